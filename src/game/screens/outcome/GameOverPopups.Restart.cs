/*
 * Handles another try after a lost level. TryAgain picks a routine by the energy left:
 * PayAndRestart takes one energy and reloads the battle, RefuseAndGoHome shows a tip and then
 * closes.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

public sealed partial class GameOverPopups
{
    public void ReStartBtnOnClick()
    {
        var game = GameMgr.getInst();
        // StartPopups sets 0 here for a first start.
        game.startGameType = 1;
        UIMgr.getInst().RunWayPanel?.DestoryAllAttacker();
        StartBtnOnClick();
        game.sendMessage(DataPointMgr.Failed_Level_Num_ReStart, game.curLevel);
    }

    public void StartBtnOnClick()
    {
        Object.Destroy();
        LevelExit.ToBattle();
    }

    private void TryAgain()
    {
        reStartBtn.Interactable = false;
        Run(GameMgr.getInst().engryNum > 0 ? PayAndRestart() : RefuseAndGoHome());
    }

    private IEnumerator<Wait> RefuseAndGoHome()
    {
        // The popup lives while time stands still, so the clock is set going before the wait.
        Clock.Scale = 1;
        Words.Tip(MenuText.NoEnergy);
        yield return Wait.Seconds(1);
        // Raising the click runs GoHome, just as if the player had pressed the button.
        CloseBtn.Clicked?.Invoke();
    }

    private IEnumerator<Wait> PayAndRestart()
    {
        // Or the player could leave after paying and get nothing for it.
        CloseBtn.Interactable = false;
        var tr_StartEngry = reStartBtn.Object.Child("engry");
        var flying = tr_StartEngry.Copy(tr_StartEngry.Parent);
        flying.Position = Engry.Position;
        yield return Wait.For(flying.MoveLocalTo(tr_StartEngry.LocalPosition, 1).Unscaled());
        flying.Destroy();
        GameMgr.getInst().ReduceEngry(1);
        yield return Wait.For(reStartBtn.Object.ShakeScale(1, 0.4f).Unscaled());
        ReStartBtnOnClick();
    }
}
