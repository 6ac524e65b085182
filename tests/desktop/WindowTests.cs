/*
 * Drives the real program with window actions, clicks and signals, and judges it by its save file,
 * its sound output and the events that the server hears. Tests that need positions first play a
 * headless game to the same state, note where the widgets are and leave its save for the real one.
 * That save must be in place before the game starts. As events arrive late, the tests wait for
 * them, and where nothing should happen they pause before checking.
 */
using System.Diagnostics;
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
        // Clears away earlier saves, so the file found at the end must come from quitting.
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
        // DropSave removed the file just before, so its return shows that minimising saved.
        game.Await(() => File.Exists(game.SaveFile));
        game.Restore();
        game.Await(() => game.HasHeard(DataPointMgr.Main_Music_On), repeating: [music]);

        for (var click = 0; click < 10; click++)
            game.Make(sound);
        // This click comes after the ten, so once the server has heard it they should have been
        // dealt with and can be counted: ten toggles make 5 off and 5 on.
        game.Make(rate);
        game.Await(() => game.HasHeard(DataPointMgr.Main_Rate_Us));
        Assert.Equal((5, 5), (game.Heard(DataPointMgr.Main_Sound_Off).Count(), game.Heard(DataPointMgr.Main_Sound_On).Count()));
    }

    [LinuxFact]
    public void A_button_clicked_after_a_storm_of_clicks_answers_at_once()
    {
        var (settings, music, _, _) = SkipTutorial(out var backdrop);
        game.Start();
        game.Await(() => game.HasHeard(DataPointMgr.Main_Setting_Click), repeating: [settings]);

        game.Storm(backdrop, 1000);
        game.Make(music);
        game.Await(() => MusicClicks() > 0, patience: TimeSpan.FromSeconds(3));
        // Gives a second, unwanted answer time to arrive before the count must be exactly 1.
        Thread.Sleep(500);
        Assert.Equal(1, MusicClicks());

        // A click reports on or off depending on the state before it, so both are counted.
        int MusicClicks() => game.Heard(DataPointMgr.Main_Music_On).Count() + game.Heard(DataPointMgr.Main_Music_Off).Count();
    }

    [LinuxFact]
    public void A_drag_on_the_pause_popup_leaves_the_cannon_behind_it_alone()
    {
        Gesture start, play, pause, drag, goOn;
        int level;
        // The headless game goes the same way as the real one will and records its gestures at
        // each stage; it is disposed before the real game starts.
        using (var headless = SaveOfTutorialSkipper())
        {
            start = Gesture.On("startPanel/StartBtn");
            headless.Click(start.From);
            headless.Run(seconds: 1);
            play = Gesture.On("StartPopups/bg/StartBtn");
            headless.Click(play.From);
            headless.RunUntil(() => headless.CanTap);
            level = GameMgr.getInst().curLevel;
            pause = Gesture.On("PauseButton");
            var cannon = RoadMgr.Instance.cannonDic.Values.First().Object;
            var freeSlot = Scene.All<TowerPosItem>().First(slot => slot.Object.FindBelow<CannonBase>() is null).Object;
            drag = new(Screen.PointOf(cannon), Screen.PointOf(freeSlot));
            headless.Click(pause.From);
            headless.Run(seconds: 1);
            goOn = Gesture.On("pausePopups/bg/goOnBtn");
            // Makes sure that something of the popup covers the cannon; otherwise the drag would
            // not test what lies behind it.
            Assert.NotNull(PointerRouter.WidgetAt(drag.From));
        }
        var (pickedUp, put) = (Named(DataPointMgr.Playing_Level_Num_Mobileturret_Cilck), Named(DataPointMgr.Playing_Level_Num_Putdownturret_Cilck));
        game.Start("SDL_AUDIO_DRIVER=dummy");
        game.Await(() => game.HasHeard(DataPointMgr.Main_Level_Click), repeating: [start]);
        game.Await(() => game.HasHeard(Named(DataPointMgr.Level_Num_Play)), repeating: [play]);
        game.Await(() => game.HasHeard(DataPointMgr.Playing_Pause_Click), repeating: [pause]);

        for (var turn = 0; turn < 3; turn++)
            game.Make(drag);
        // Events of a wrongly accepted drag would need a moment to reach the server.
        Thread.Sleep(1000);
        Assert.False(game.HasHeard(pickedUp) || game.HasHeard(put));

        game.Await(() => game.HasHeard(DataPointMgr.Playing_Continue_Click), repeating: [goOn]);
        // The same drag works once the popup is gone, which shows that its silence before was not
        // due to wrong positions.
        game.Await(() => game.HasHeard(pickedUp) && game.HasHeard(put), repeating: [drag]);

        string Named(string format) => string.Format(CultureInfo.InvariantCulture, format, level);
    }

    [LinuxFact]
    public void The_music_reaches_the_sound_device()
    {
        var device = game.Data["sound.raw"];
        game.Start("SDL_AUDIO_DRIVER=disk", "SDL_AUDIO_DISK_OUTPUT_FILE=" + device);
        // The file may still be growing; the cast ignores an odd last byte. Silence is written as
        // zeros, so one other sample proves that sound came through.
        game.Await(() => File.Exists(device) && MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(device)).ContainsAnyExcept((short)0));
    }

    /// <summary>A new day and leaving the first scene save too, one soon after the other; only a later save may count.</summary>
    private void DropSave()
    {
        game.Await(() => File.Exists(game.SaveFile));
        // Ends only after three seconds without a new save. Deleting one restarts the watch, and
        // the sleep in the loop header also runs on "continue".
        for (var quiet = Stopwatch.StartNew(); quiet.Elapsed < TimeSpan.FromSeconds(3); Thread.Sleep(20))
        {
            if (!File.Exists(game.SaveFile))
                continue;
            File.Delete(game.SaveFile);
            quiet.Restart();
        }
    }

    /// <summary>Gives the game the save of a player who has seen every guide, and answers where that player finds the settings.</summary>
    private (Gesture Settings, Gesture Music, Gesture Sound, Gesture Rate) SkipTutorial() => SkipTutorial(out _);

    /// <summary>The same, and where the settings popup's dimmed backdrop answers nothing.</summary>
    private (Gesture Settings, Gesture Music, Gesture Sound, Gesture Rate) SkipTutorial(out Gesture backdrop)
    {
        using var headless = SaveOfTutorialSkipper();
        var settings = Gesture.On("up/setBtn");
        headless.Click(settings.From);
        headless.Run(seconds: 1);
        backdrop = new(new(Screen.Width / 2, 80), new(Screen.Width / 2, 80));
        // The point must lie on the popup yet have no handler, so a thousand clicks there reach
        // the game but change nothing.
        Assert.Equal<(string?, SceneObject?)>(("settingPopups", null), (PointerRouter.WidgetAt(backdrop.From)?.Object.Name, PointerRouter.HandlerAt(backdrop.From)));
        return (settings, Gesture.On("bg/musicOn/Button"), Gesture.On("bg/soundOn/Button"), Gesture.On("bg/rateUsBtn/Button"));
    }

    /// <summary>Gives the game the save of a player who has seen every guide, and answers the headless game that made it, at the menu.</summary>
    private TestGame SaveOfTutorialSkipper()
    {
        var headless = TestGame.Start();
        headless.OpenMenuWithoutTutorial();
        headless.Run(seconds: 2);
        // Pausing makes the headless game write its save, so the copy has to follow it.
        headless.SetPaused(true);
        // Copying throws if a save is already there, so this must run once and before the real
        // game starts. The caller disposes the headless game that is returned.
        File.Copy(Path.Join(headless.DataFolder, ArchiveMgr.ArchiveName), game.SaveFile);
        headless.SetPaused(false);
        return headless;
    }
}
