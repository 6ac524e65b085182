using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Game;

namespace Desktop;

/// <summary>Puts the window, the speaker and the log together and runs the game in them until it quits.</summary>
public static class DesktopGame
{
    public const string FirstFrameLine = "The first frame is shown.";
    private const int PausedPollMilliseconds = 100;

    public static void Run(IReadOnlyDictionary<string, string> settings)
    {
        // The runtime would end the process on these before SDL heard of them, and without a save.
        using var quit = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);

        var dataFolder = settings[SettingsReader.DataDir.Name];
        var level = Enum.Parse<LogLevel>(settings[SettingsReader.LogLevel.Name], ignoreCase: true);
        using var log = new LogFile(dataFolder, level, Terminal.Say);
        NativeHeap.MapLargeBlocks();
        using var window = new Window();
        using var speaker = new Speaker(log.Write);
        using var frames = FrameLog.Open(settings);
        using var host = new Host(new()
        {
            DataFolder = dataFolder,
            Settings = settings,
            Seed = Random.Shared.Next(),
            Language = Window.PreferredLanguage(),
            DeviceModel = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}",
            ScreenSize = Window.DisplaySize(),
            IsOnline = () => IsLocal(LaunchOptions.Server.Value) || NetworkInterface.GetIsNetworkAvailable(),
            Log = log.Write,
            Tell = Terminal.Say,
            PlaySound = speaker.Play,
        });
        NativeHeap.TrimBetweenScenes();
        // The drawings are read in the background while the first scene is built; the first of them alone, which readies the
        // SVG library, would otherwise cost the first frame a sixth of a second.
        Assets.WarmUp();
        // Start-up's own writes wait for the first frame; just after a build, flushing a file can take over half a second.
        SafeFile.Hold();
        GameStart.Run();
        window.Show();
        Loop(host, window, speaker, frames, quit.Token);

        void AskToQuit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            quit.Cancel();
        }
    }

    private static void Loop(Host host, Window window, Speaker speaker, FrameLog? frames, CancellationToken quit)
    {
        var pacer = new FramePacer();
        while (!quit.IsCancellationRequested && !App.IsQuitting && !window.IsClosed)
        {
            window.PumpEvents();
            host.SetPaused(window.IsMinimised);
            speaker.IsPaused = window.IsMinimised;
            if (window.IsMinimised)
            {
                Thread.Sleep(PausedPollMilliseconds);
                pacer.Restart();
                continue;
            }
            var seconds = pacer.WaitForNextFrame(App.TargetFrameRate);
            frames?.Begin();
            NativeHeap.TrimIfDue();
            window.Present((canvas, size) => host.Frame(seconds, canvas, size));
            frames?.End();
            if (Clock.Frame > 1)
                continue;
            Log.Debug(FirstFrameLine);
            SafeFile.LetGo();
        }
    }

    private static bool IsLocal(string server) => Uri.TryCreate(server, UriKind.Absolute, out var url) && url.IsLoopback;
}
