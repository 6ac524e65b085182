using Game.Battle;
using Game.Core.Item;
using Game.Foundation;
using Utils;

namespace Game.Screens;

// What the guides are made of. Where a step finds nothing to point at, it lets the player go on instead of waiting for ever.
public sealed partial class NoviceGuideMgr
{
    public const string NormalColorCube = "NormalColorCube";

    private static IEnumerable<SceneObject> Attackers =>
        UIMgr.getInst().RunWayPanel?.allAttackers.Where(attacker => attacker.IsAlive()).Select(attacker => attacker.Object) ?? [];

    private TouchManager touchManager => field ??= Scene.Get("Settings").Get<TouchManager>();

    public static SceneObject? getPiece(string posStr, string type) => Scene.Find($"Cell {posStr} {type}");

    public static List<SceneObject> getPieceLst(ItemType itemType, string[] posArray) =>
        [.. posArray.Select(pos => getPiece(pos, itemType.ToString())).OfType<SceneObject>()];

    public void openNormalGuideMode(string[] piecePosS) =>
        noviceGuidePanel.setTargetHightLight(getPieceLst(ItemType.NormalColorCube, piecePosS));

    private void Freeze()
    {
        Clock.Scale = 0;
        noviceGuidePanel.setMaskAll(true);
    }

    private void Say(int position, Action? afterwards = null)
    {
        if (dialogMsgLanguageQueue.Count > 0)
            noviceGuidePanel.OpenDialogue(dialogMsgLanguageQueue, position, null, afterwards, false);
        else
            afterwards?.Invoke();
    }

    private void AskForClick(ButtonWidget? button, Action clicked)
    {
        if (button is null)
        {
            closeGuide();
            return;
        }
        noviceGuidePanel.setRectTargetHightLight(button.Object);
        // Pointing into the battle has hidden the hand; only this form brings it back.
        noviceGuidePanel.OpenFinger_UI(button.Object);
        noviceGuidePanel.OpenFinger_UI(button, clicked);
    }

    private void AskForCube(string cell)
    {
        var game = GameMgr.getInst();
        game.IsCanControl = true;
        if (getPiece(cell, NormalColorCube) is not { } cube)
        {
            onClickAction = () => GoOn(0.5f);
            return;
        }
        noviceGuidePanel.OpenFinger_3D(cube.Position, () =>
        {
            // The lock of the clear before cannot run out while time stands still, and would swallow this tap.
            game.IsCanTouch = true;
            Clock.Scale = 1;
            touchManager.TouchEvent(Input.Pointer);
            GoOn(0.5f);
        });
    }

    /// <summary>The player may have moved cannons already, so other slots stand in for named ones that no longer fit.</summary>
    private void AskForDrag(string fromName, string toName)
    {
        var slots = Scene.All<TowerPosItem>().Select(slot => slot.Object).ToLookup(slot => slot.FindBelow<CannonBase>() is not null);
        SceneObject? Pick(bool manned, string name) => slots[manned].FirstOrDefault(s => s.Name == name) ?? slots[manned].FirstOrDefault();
        if (Pick(true, fromName) is not { } from || Pick(false, toName) is not { } to)
        {
            onClickAction = () => GoOn(0);
            return;
        }
        noviceGuidePanel.setTargetHightLight(from, to);
        noviceGuidePanel.setMaskEventPenetrate(from);
        noviceGuidePanel.OpenFinger_3D_Move(from.Position, to.Position);
        levelGuide_5_CB = () => GoOn(0);
    }
}
