using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Engine;

/// <summary>A host without a window, stepped by hand. An exception that play would only log is thrown from here.</summary>
public partial class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;
    private const int LogCapacity = 20_000;

    private readonly Host host;
    private readonly ConcurrentQueue<LogEntry> log = [];
    private Exception? failure;

    /// <summary>A <see cref="ManualClock"/> among the options moves on with the frames.</summary>
    public HeadlessHost(HostOptions options) =>
        host = new(options with { Log = Record, PlaySound = voice => Sounds.Add(voice) });

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> LogLines => log;
    public List<Voice> Sounds { get; } = [];

    /// <summary>Until it quits or a newer host takes over: what the game holds is this host's only so long.</summary>
    protected bool IsCurrent => host.IsCurrent;

    /// <summary>Called after every frame.</summary>
    public Action? Stepped { get; set; }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            (App.Time as ManualClock)?.Advance(TimeSpan.FromSeconds(seconds));
            host.Frame(seconds);
            ThrowFailure();
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs for so much unscaled time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and throws if it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new TimeoutException($"Still false after {seconds} s: {what}");
            Step();
        }
    }

    public void SetPaused(bool paused)
    {
        host.SetPaused(paused);
        ThrowFailure();
    }

    /// <summary>Draws the scene as it stands. The texture's origin is bottom left, like the screen's.</summary>
    public Texture Capture(int width = Screen.Width / 2)
    {
        var picture = new Texture(width, width * Screen.Height / Screen.Width);
        using var canvas = new SKCanvas(picture.Bitmap);
        Draw(canvas, new(picture.Width, picture.Height));
        return picture;
    }

    public void Draw(SKCanvas canvas, SKSizeI size)
    {
        Renderer.Draw(canvas, size);
        ThrowFailure();
    }

    public void SavePng(string path, int width = Screen.Width / 2)
    {
        using var data = Capture(width).Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        host.Dispose();
        ThrowFailure();
    }

    private void Record(LogEntry entry)
    {
        failure ??= entry.Uncaught;
        log.Enqueue(entry);
        if (log.Count > LogCapacity)
            log.TryDequeue(out _);
    }

    private void ThrowFailure()
    {
        if (Interlocked.Exchange(ref failure, null) is { } error)
            ExceptionDispatchInfo.Throw(error);
    }
}
