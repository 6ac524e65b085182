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
        (string Button, string Event)[] presses =
        [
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
            ("StartPopups/bg/StartBtn", $"Main_LongternReward_{stage}_Clicktoplay"),
        ];
        foreach (var (button, name) in presses)
        {
            game.Push(button);
            game.Run(seconds: 1.5f);
            served.AwaitEvent(name);
        }
    }
}
