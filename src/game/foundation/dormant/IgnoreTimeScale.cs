namespace Game.Foundation;

/// <summary>Plays a clip by the real time since the game began, so that it goes on while play is paused.</summary>
public sealed class IgnoreTimeScale : Component
{
    public string targetAnim = "";

    private ClipPlayer animation = null!;
    private Clip animState = null!;
    private float lastFrameTime;
    private float progressTime;

    protected override void OnStart()
    {
        animation = Object.Get<ClipPlayer>();
        animState = animation.Clips[targetAnim];
    }

    protected override void OnFrame()
    {
        progressTime += Clock.UnscaledTime - lastFrameTime;
        lastFrameTime = Clock.UnscaledTime;
        var fraction = progressTime / animState.Length;
        animation.Sample(targetAnim, animState.Loops ? fraction % 1 : MathF.Min(fraction, 1));
    }
}
