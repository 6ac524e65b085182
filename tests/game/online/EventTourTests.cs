/*
 * Checks which analytics events each click or stretch of play produces, and in what order. The
 * constructor logs in, opens the menu and throws away the events of the start. After that Press
 * clicks and waits, Pass lets time run, and both compare everything that arrived since the last
 * look through News.
 */
namespace Game.Tests.Online;

/// <summary>Plays by pointer with a server listening, and compares what it hears.</summary>
public sealed class EventTourTests : IDisposable
{
    private readonly ServedGame served = new(new(UseTcp: true));
    /// <summary>
    /// Counts the printed lines already looked at, markers included. It also numbers the markers,
    /// which keeps each one distinct.
    /// </summary>
    private int heard;

    public EventTourTests()
    {
        served.AwaitLogin();
        served.Game.OpenMenuWithoutTutorial();
        served.Game.Run(seconds: 2);
        News();
    }

    public void Dispose() => served.Dispose();

    [Fact]
    public void The_menu_and_the_shop_report_what_the_player_does()
    {
        Press("up/setBtn", "Main_Language_Set_English", "Main_Setting_Click");
        Press("bg/musicOn/Button", "Main_Music_On");
        Press("bg/soundOn/Button", "Main_Sound_Off");
        Press("bg/closeButton");

        var gold = Manager.gold;
        Press("up/gold/Button", "Main_CoinsShop_Popup", "Main_Coins_Click");
        Press("bg/adGoldsButton", "Ads_Play", "Shop_Coins_Ads_Play", "Shop_Coins_Adstoget");
        // One second more than the card's length lets the ad finish, and the 150 gold is checked
        // after its reward event.
        Pass(AdCard.Seconds + 1, "Ads_Impression", "Shop_Coins_Ads_Impression");
        Assert.Equal(gold + 150, Manager.gold);
        Press(Scene.First<ShopPopoups>()!.Object.Child("bg/CloseBtn"), "Shop_Close");

        served.Game.SetPaused(true);
        Assert.Equal(["Game_Exit"], News());
    }

    [Fact]
    public void A_level_reports_from_its_start_to_its_reward()
    {
        Press("startPanel/StartBtn", "Main_Level_Popup", "Main_Level_Click");
        Press("bg/StartBtn", "Main_Level_Clicktostart");
        served.Game.RunUntil(() => served.Game.CanTap && Manager.curWaveNum > 0);
        // A subset check, because other events may arrive during this stretch of play, whose
        // length is not fixed.
        Assert.Superset(new HashSet<string> { "Level_1_Play", "Playing_Level_1_1x_speed_Cilck", "Playing_Level_1_Wave_1_Popup" },
            News().ToHashSet());

        Press("up/PauseButton", "Playing_Pause_Click");
        Press("bg/goOnBtn", "Playing_Continue_Click");
        served.Game.PressKey(Key.J);
        served.Game.Run(seconds: 8);
        Assert.Contains("Level_1_Victory", News());

        Press("bg/adButton", "Ads_Play", "Victory_Level_1_Reward_Ads_Play");
        Pass(AdCard.Seconds + 1, "Ads_Impression", "Victory_Level_1_Reward_Ads_Impression", "Victory_Level_1_Reward_Ads_Claim");
    }

    private void Press(string button, params string[] events) => Press(Scene.Get(button), events);

    private void Press(SceneObject button, params string[] events)
    {
        served.Game.Click(button);
        Pass(seconds: 0.6f, events);
    }

    private void Pass(float seconds, params string[] events)
    {
        served.Game.Run(seconds);
        // The whole list is compared in order, so an event too many fails the test just like a
        // missing one.
        Assert.Equal(events, News());
    }

    /// <summary>The events since the last look. A marker sent behind them shows when all have arrived.</summary>
    private string[] News()
    {
        var marker = $"marker{heard}";
        GameTools.NormalGameRecord(marker);
        served.AwaitEvent(marker);
        // The name is the second word of a printed line. With 5 lines heard, marker5 is sent; if
        // two events came before it, three lines are new, heard becomes 8 and the two events are
        // returned without the marker.
        string[] news = [.. served.Printed.Skip(heard).Select(line => line.Split(' ')[1])];
        heard += news.Length;
        return news[..^1];
    }
}
