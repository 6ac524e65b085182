/*
 * Clicks through the menu, a battle and a defeat and checks that a press makes the server receive
 * the event with the expected name. ServedGame supplies the game together with a server to ask,
 * and the login has to come first. Press handles the button and event pairs strictly in order.
 */
using Game.Tests.Online;
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class MenuEventTests
{
    [Fact]
    public void The_server_hears_what_the_player_pressed()
    {
        using var served = new ServedGame();
        var game = served.Game;
        served.AwaitLogin();
        Manager.curLevel = 5;
        game.OpenMenuWithoutTutorial();
        var stage = Activity(ActivityType.StageActivity).activityExcelProps.id;
        // The order is a route: a button has to be on the screen that the one before it left open.
        Press(served,
            ("setBtn", "Main_Setting_Click"),
            ("musicOn/Button", "Main_Music_On"),
            ("soundOn/Button", "Main_Sound_Off"),
            ("rateUsBtn/Button", "Main_Rate_Us"),
            ("closeButton", "Main_Language_Set_English"),
            ("engry/Button", "Main_EnergyShop_Popup"),
            ("buyButton", "Shop_Energy_Coinstoget"),
            ("CloseBtn", "Shop_Close"),
            ("Stage", $"Main_LongternReward_{stage}_Click"),
            ("nextButton", "Main_Level_Popup"),
            ("StartPopups/bg/StartBtn", $"Main_LongternReward_{stage}_Clicktoplay"));

        game.RunUntil(() => game.CanTap);
        Press(served,
            ("btn_SpeedUp", "Playing_Level_5_2x_speed_Cilck"),
            ("PauseButton", "Playing_Pause_Click"),
            ("musicOff/Button", "Playing_Music_Off"),
            ("soundOff/Button", "Playing_Sound_Off"),
            ("goOnBtn", "Playing_Continue_Click"));
        Manager.ReduceLifeNum(Manager.curLifeNum);
        game.Run(seconds: 3);
        Press(served, ("GameOverPopups/bg/CloseBtn", "Failed_Level_5_Close"));
    }

    private static void Press(ServedGame served, params (string Button, string Event)[] presses)
    {
        // Waits for the event before the next press, so a missing one points to its button.
        foreach (var (button, name) in presses)
        {
            served.Game.Push(button);
            served.Game.Run(seconds: 1.5f);
            served.AwaitEvent(name);
        }
    }
}
