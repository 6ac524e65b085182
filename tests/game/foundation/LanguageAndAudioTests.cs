/*
 * Checks how the language is picked at a first start, how text and picture widgets react when it
 * changes, and how the music and sound switches gate playback. Each test starts its own TestGame,
 * acts through the managers behind getInst(), then reads widgets or the list of playing voices.
 */
namespace Game.Tests.Foundation;

public sealed class LanguageAndAudioTests
{
    [Theory]
    [InlineData("zh", 0)]
    [InlineData("zh-Hant-TW", 0)]
    [InlineData("en-GB", 1)]
    [InlineData("de", 1)]
    public void Only_the_first_run_follows_the_device(string tag, int language)
    {
        using var first = TestGame.Start(options => options with { Language = tag });
        Assert.Equal("", LanguageMgr.getInst().getLanguageTxt(1));
        // Texts are still empty before the first frame; the language is settled only by this step.
        first.Step();
        Assert.Equal(language, LanguageMgr.getInst().languageId);

        // The restart gets a device tag of the opposite language. After "zh" gave 0, the second
        // run is told "en", so an id of 1 would show that the device was asked again.
        using var second = first.Restart(adjust: options => options with { Language = language == 0 ? "en" : "zh" }).Loaded();
        Assert.Equal(language, LanguageMgr.getInst().languageId);
    }

    [Fact]
    public void Widgets_follow_the_language_and_hidden_ones_catch_up()
    {
        using var game = TestGame.Start().Loaded();
        Tables.GetLanguageData().languageAllData.Add(new() { Id = 99999, languageLst = ["cubes/red", "cubes/blue"] });
        var label = Kit.Label("label", "", 40, 100).Says(99999).Create();
        var picture = Fill("picture", Color.White)
            .With<LanguageImage>(c => c.languageInfos = [new() { keyID = 99999, img = c.Object.Get<ImageWidget>() }]).Create();
        picture.SetActive(false);

        LanguageMgr.getInst().setLanguageId(0);

        // The visible label switches at once and shows the raw table entry. The hidden picture
        // still has entry 1, "blue", until it is activated.
        Assert.Equal(("cubes/red", "blue"), (label.Get<TextWidget>().Text, picture.Get<ImageWidget>().Sprite!.Name));
        picture.SetActive(true);
        Assert.Equal("red", picture.Get<ImageWidget>().Sprite!.Name);
    }

    [Fact]
    public void Music_and_sounds_obey_their_own_switches()
    {
        using var game = TestGame.Start().Loaded();
        var audio = AudioMgr.getInst();
        Manager.isMusic = false;
        audio.playMusic(GameConst.PATH_Music_BGM_1);
        audio.playSound(GameConst.PATH_Music_coin, 1);
        audio.playSound(GameConst.PATH_Music_click, 0.5f);
        Assert.Equal([(false, 0.5f), (false, 0.5f)], game.Sounds.Select(voice => (voice.Loops, voice.Gain)));

        game.Sounds.Clear();
        (Manager.isMusic, Manager.isSound) = (true, false);
        audio.playMusic();
        // An unknown name must neither stop nor replace the music. The call without a name plays
        // BGM_1, the track asked for while music was off.
        audio.playMusic("no such track");
        audio.playSound(GameConst.PATH_Music_coin, 1);
        var music = Assert.Single(game.Sounds);
        Assert.Equal((true, false, ResourcesMgr.loadAudioClip(GameConst.PATH_Music_BGM_1)), (music.Loops, music.HasEnded, music.Clip));

        audio.stopMusic();
        Assert.True(music.HasEnded);
    }
}
