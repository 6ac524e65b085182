/*
 * Drives the settings popup and the rating prompt by their buttons and compares the screen with
 * the state in Manager. The settings tests cover the sound switches, a language change on open and
 * hidden screens, and a popup closed in the middle of its opening animation. The rating test
 * checks the number of lit stars and the flag that the choice leaves behind.
 */
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_turn_music_and_sound_off_and_on()
    {
        using var game = AtMenu();
        game.Push("setBtn", "musicOn/Button", "soundOn/Button");
        Assert.Equal((false, false), (Manager.isMusic, Manager.isSound));
        // Drops what was heard before the switch, so the list holds only what the next two pushes
        // play while sound is off.
        game.Sounds.Clear();
        game.Push("quitBtn", "setBtn");
        Assert.Empty(game.Sounds);

        game.Push("musicOff/Button", "soundOff/Button", "closeButton");
        Assert.Equal((true, true), (Manager.isMusic, Manager.isSound));
        Assert.NotEmpty(game.Sounds);
        Assert.False(IsShown("settingPopups"));
    }

    [Fact]
    public void A_new_language_reaches_open_screens_at_once_and_hidden_ones_when_they_return()
    {
        using var game = AtMenu();
        game.Push("setBtn", "Dropdown", "Option 0");
        Assert.Equal(("第5关", "开", "已满"), (Read("StartBtn/Text"), Read("musicOn/Button/Text"), Read("TimeCDTxt")));
        Assert.Equal("离线", Read("UserId/Text (1)"));

        // The panel is hidden while the language changes, so its text can only be right if it is
        // refreshed on reopening.
        Ui.StartPanel!.Object.SetActive(false);
        game.Push("Dropdown", "Option 1");
        Ui.OpenStartPanel();
        Assert.Equal("Level 5", Read("StartBtn/Text"));
    }

    [Fact]
    public void Closing_the_settings_while_they_pop_in_does_not_leave_them_small()
    {
        using var game = AtMenu();
        Ui.OpenSettingPopups();
        // One frame leaves the pop-in unfinished, so closing now catches the popup below full
        // size.
        game.Step();
        Scene.First<SettingPopups>()!.CloseView();
        game.Push("setBtn");
        Assert.Equal(1, Scene.Get("settingPopups/bg").LocalScale.X, precision: 3);
    }

    [Theory]
    [InlineData("star2", 2, false)]
    [InlineData("star3", 3, true)]
    [InlineData("star5", 5, false)]
    [InlineData("closeButton", 0, true)]
    public void The_rating_decides_whether_the_prompt_may_return(string button, int lit, bool mayReturn)
    {
        // The flag starts as the opposite of what is expected, so the case passes only if the
        // pushed button writes it.
        using var game = AtMenu(prepare: () => Manager.isCanAgainEvaluate = !mayReturn);
        Ui.OpenEvaluatePopups();
        game.Run(seconds: 0.4f);
        game.Push(button);
        Assert.Equal((lit, mayReturn), (Scene.All<EvaluateStar>().Count(star => star.isLight), Manager.isCanAgainEvaluate));
        game.Run(seconds: 0.2f);
        Assert.Empty(Ui.PopoutLayer.Children);
    }
}
