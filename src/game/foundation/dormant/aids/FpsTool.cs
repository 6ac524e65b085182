/*
 * Requests the target frame rate on creation, builds a text overlay at the start, and then
 * averages the frame rate over windows of unscaled time. OnFrame counts frames until a window has
 * lasted m_UpdateShowDeltaTime, then stores the rate and starts the next window. Pausing or
 * slowing the game's time does not distort the figure.
 */
using Game.Templates;

namespace Game.Foundation;

/// <summary>Sets the frame rate that the game asks for, and shows the one that it gets.</summary>
public sealed class FpsTool : Component
{
    public bool IsOpenFps;
    public int targetFPS = 60;
    public float m_UpdateShowDeltaTime = 1;

    private float m_LastUpdateShowTime;
    private int m_FrameUpdate;
    private TextWidget label = null!;

    public float m_FPS { get; private set; }

    protected override void OnCreate() => App.TargetFrameRate = targetFPS;

    protected override void OnStart()
    {
        m_LastUpdateShowTime = Clock.UnscaledTime;
        var overlay = CanvasRoot("FpsOverlay", DrawOrder.Pointer,
                Text("Label", "", 40, 100, 100).Anchored(0, 1).Pivoted(0, 1).At(Screen.Width / 2 + 100, 0).Tinted(new(0, 0, 1)))
            .OnLayer(Layers.Ui).Create();
        overlay.SetParent(Object);
        label = overlay.Child<TextWidget>("Label");
        (label.OutlineWidth, label.Alignment) = (0, new(0, 1));
        ShowRate();
    }

    protected override void OnFrame()
    {
        // Set before the early return, so that switching IsOpenFps off also hides the label.
        label.Enabled = IsOpenFps;
        if (!IsOpenFps)
            return;
        m_FrameUpdate++;
        var elapsed = Clock.UnscaledTime - m_LastUpdateShowTime;
        // The true length of the window is the divisor, not the nominal one: 61 frames in 1.02
        // seconds give 59.8.
        if (elapsed < m_UpdateShowDeltaTime)
            return;
        (m_FPS, m_FrameUpdate, m_LastUpdateShowTime) = (m_FrameUpdate / elapsed, 0, Clock.UnscaledTime);
        ShowRate();
    }

    private void ShowRate() => label.Text = FormattableString.Invariant($"FPS: {m_FPS:0.0}");
}
