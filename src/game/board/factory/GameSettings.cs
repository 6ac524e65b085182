namespace Settings;

/// <summary>Asks for the frame rate that falls are tuned to.</summary>
public sealed class GameSettings : Component
{
    protected override void OnCreate() => App.TargetFrameRate = 60;
}
