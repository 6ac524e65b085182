namespace Game.Tests.Screens;

/// <summary>Playing the menu with the pointer.</summary>
internal static class MenuPlay
{
    /// <summary>The menu without the tutorial. <paramref name="prepare"/> changes the player before it opens.</summary>
    public static TestGame AtMenu(int level = 5, Action? prepare = null, string language = "en", bool testLevel = false,
        IReadOnlyDictionary<string, string>? content = null)
    {
        var game = TestGame.Start(options => options.WithSettings(("test-level", testLevel.ToString())) with
        {
            Language = language,
            ExtraContent = content ?? options.ExtraContent,
        });
        return game.Prepared(() =>
        {
            game.Step(2);
            Manager.curLevel = level;
            prepare?.Invoke();
            game.OpenMenuWithoutTutorial();
            game.Run(seconds: 0.4f);
        });
    }

    /// <summary>Clicks each in turn, and gives what it opens the time to pop in.</summary>
    public static void Push(this TestGame game, params string[] paths)
    {
        foreach (var path in paths)
        {
            game.Click(path);
            game.Run(seconds: 0.35f);
        }
    }

    /// <summary>Presses an ad button once ads are loaded, and watches the ad to its end or skips it.</summary>
    public static void PlayAd(this TestGame game, string button, bool skip = false)
    {
        game.Run(seconds: 2);
        game.Push(button);
        if (skip)
            game.Click("adCard/bg/skipBtn");
        game.RunUntil(() => !IsShown("adCard"));
        game.Step(2);
    }

    public static string Tip => Ui.PopoutLayer.Children.Last(popup => popup.Name == "tipsPopups").Child<TextWidget>("bg/Text").Text;

    public static int Stock(int propId) => Manager.propDic.GetValueOrDefault(propId)?.num ?? 0;

    public static int Detail(GameDetailData id) => (int)Tables.getGameDetailProps(id)!.number;
}
