using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>The real window, used from outside as a desktop uses it.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly RealGame game = new();

    public void Dispose() => game.Dispose();

    [LinuxTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData(null)]
    public void A_signal_or_closing_the_window_quits_quietly_and_saves(string? signal)
    {
        game.Start();
        DropSave();
        if (signal is null)
            game.Close();
        else
            game.Process.Signal(signal);
        game.AwaitCleanExit();
        Assert.True(File.Exists(game.SaveFile));
    }

    [LinuxFact]
    public void Every_instant_click_lands_once_in_a_letterboxed_window_and_minimising_only_pauses()
    {
        var (settings, music, sound, rate) = SkipTutorial();
        game.Start();
        Assert.Equal(Screen.Size / 2, game.WindowSize);
        game.Resize(1100, 700);
        game.Await(() => game.HasHeard(DataPointMgr.Main_Setting_Click), repeating: [settings]);

        DropSave();
        game.Minimise();
        game.Await(() => File.Exists(game.SaveFile));
        game.Restore();
        game.Await(() => game.HasHeard(DataPointMgr.Main_Music_On), repeating: [music]);

        for (var click = 0; click < 10; click++)
            game.Make(sound);
        game.Make(rate);
        game.Await(() => game.HasHeard(DataPointMgr.Main_Rate_Us));
        Assert.Equal((5, 5), (game.Heard(DataPointMgr.Main_Sound_Off).Count(), game.Heard(DataPointMgr.Main_Sound_On).Count()));
    }

    [LinuxFact]
    public void The_music_reaches_the_sound_device()
    {
        var device = game.Data["sound.raw"];
        game.Start("SDL_AUDIO_DRIVER=disk", "SDL_AUDIO_DISK_OUTPUT_FILE=" + device);
        game.Await(() => File.Exists(device) && MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(device)).ContainsAnyExcept((short)0));
    }

    /// <summary>Leaving the first scene saves too; only a later save may count.</summary>
    private void DropSave()
    {
        game.Await(() => File.Exists(game.SaveFile));
        File.Delete(game.SaveFile);
    }

    /// <summary>Gives the game the save of a player who has seen every guide, and answers where that player finds the settings.</summary>
    private (Gesture Settings, Gesture Music, Gesture Sound, Gesture Rate) SkipTutorial()
    {
        using var headless = TestGame.Start();
        headless.OpenMenuWithoutTutorial();
        headless.Run(seconds: 2);
        var settings = Gesture.On("up/setBtn");
        headless.Click(settings.From);
        headless.Run(seconds: 1);
        headless.SetPaused(true);
        File.Copy(Path.Join(headless.DataFolder, ArchiveMgr.ArchiveName), game.SaveFile);
        return (settings, Gesture.On("bg/musicOn/Button"), Gesture.On("bg/soundOn/Button"), Gesture.On("bg/rateUsBtn/Button"));
    }
}
