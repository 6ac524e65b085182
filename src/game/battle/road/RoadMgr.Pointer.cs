using Game.Foundation;
using Game.Online;
using Game.Screens;
using Game.Templates;

namespace Game.Battle;

public sealed partial class RoadMgr
{
    public bool isDown;

    private Camera camera3D = null!;
    private AttackerBase? curSelectAttackerBase;
    private SceneObject? cacheTouchTr;
    private Vector3 cacheOrginPos;

    /// <summary>The attacker last tapped, which the cannons prefer.</summary>
    public AttackerBase? CurSelectAttackerBase => curSelectAttackerBase.OrNull();

    /// <summary>Only gestures that begin on the field: a press on the UI, a popup's backdrop included, is not for the battle.</summary>
    protected override void OnFrame()
    {
        foreach (var change in Input.Changes)
        {
            if (change.OnUi)
                continue;
            if (change.IsDown)
                Press(change.Point);
            else
                Release(change.Point);
        }
        if (Input.HeldOnField && cacheTouchTr is not null)
            cacheTouchTr.Position = camera3D.ToWorld(Input.Pointer, cacheTouchTr.Position.Z);
    }

    private static void Report(string analyticsEvent) => GameMgr.getInst().sendMessage(analyticsEvent, GameMgr.getInst().curLevel);

    private static void Seat(SceneObject cannon, SceneObject slot)
    {
        cannon.SetParent(slot, keepWorld: false);
        cannon.Position = slot.Position;
    }

    private T? Under<T>(Vector2 point) where T : Component =>
        Physics.Raycast(camera3D, point).Select(hit => hit.Object.Find<T>()).FirstOrDefault(found => found is not null);

    private void Press(Vector2 point)
    {
        isDown = true;
        if (cacheTouchTr is null && Under<CannonBase>(point) is { } cannon)
        {
            (cacheTouchTr, cacheOrginPos) = (cannon.Object, cannon.Object.Position);
            cannon.isLockState = true;
            cannon.showRangeTip();
            cannon.RotateTr.LocalScale += new Vector3(0.5f);
            cannon.Object.Get<DrawGroup>().Order = DrawOrder.Pointer;
            Report(DataPointMgr.Playing_Level_Num_Mobileturret_Cilck);
        }
        if (Under<AttackerBase>(point) is { } attacker)
        {
            CurSelectAttackerBase?.setSelectActive(false);
            curSelectAttackerBase = attacker;
            attacker.setSelectActive(true);
        }
    }

    private void Release(Vector2 point)
    {
        isDown = false;
        if (cacheTouchTr?.Get<CannonBase>() is not { } cannon)
            return;
        cannon.Object.Position = cacheOrginPos;
        (cacheTouchTr, cacheOrginPos) = (null, default);
        cannon.isLockState = false;
        cannon.hideRangeTip();
        cannon.RotateTr.LocalScale = Vector3.One;
        cannon.Object.Get<DrawGroup>().Order = DrawOrder.Cannons;
        if (Under<TowerPosItem>(point) is { } slot)
            Drop(cannon.Object, slot.Object);
    }

    private static void Drop(SceneObject cannon, SceneObject slot)
    {
        var occupant = slot.FindBelow<CannonBase>();
        if (occupant is not null)
            Seat(occupant.Object, cannon.Parent!);
        Seat(cannon, slot);
        if (occupant is null)
            NoviceGuideMgr.Instance.levelGuide_5_CB?.Invoke();
        Report(DataPointMgr.Playing_Level_Num_Putdownturret_Cilck);
    }
}
