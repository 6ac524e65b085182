/*
 * Takes the start button of the popup from the press to the battle scene. TryToStart checks that
 * there is a level and energy, FlyEnergyIn shows and takes the payment, and StartBtnOnClick then
 * loads the scene, with BeginLevel as the callback.
 */
using Game.Foundation;
using Game.Online;
using Game.Templates;

namespace Game.Screens;

public sealed partial class StartPopups
{
    /// <summary>What follows every load of the battle scene from a popup.</summary>
    public static void BeginLevel()
    {
        // LevelExit.ToBattle passes this method too, so a restart also begins with the multiplier
        // at 1.
        GameMgr.getInst().curReliveAdTimeMultiply = 1;
        GameMgr.getInst().StartGame();
    }

    public void StartBtnOnClick()
    {
        var game = GameMgr.getInst();
        game.startGameType = 0;
        GameMgr.AsyncLoadScene(Scenes.Battle, BeginLevel);
        UIMgr.getInst().CloseStartPanel();
        Object.Destroy();
        if (index == FromActivity && activityInfo is not null)
            ActivityEvents.Send(activityInfo, events => events.Play);
    }

    private void TryToStart()
    {
        if (waveInfos is null)
            Words.Tip(MenuText.NoMoreLevels);
        else if (GameMgr.getInst().engryNum < 1)
            Words.Tip(MenuText.NoEnergy);
        else
            FlyEnergyIn();
    }

    private void FlyEnergyIn()
    {
        // A second press during the flight would pay twice, and closing would break off a start
        // under way.
        StartBtn.Interactable = CloseBtn.Interactable = false;
        var icon = UIMgr.getInst().StartPanel!.engryIcon;
        var flier = icon.Copy(icon.Parent);
        flier.MoveTo(StartBtn.Object.Child("engry").Position, 1).OnComplete(() =>
        {
            flier.Destroy();
            GameMgr.getInst().ReduceEngry(1);
            StartBtn.Object.ShakeScale(0.5f, 0.4f).OnComplete(StartBtnOnClick);
        });
        GameMgr.getInst().sendMessage(DataPointMgr.Main_Level_Clicktostart);
    }
}
