namespace Engine;

/// <summary>A component beside a camera that reworks all that the camera has drawn. It runs on the CPU, so it is slow.</summary>
public interface IFrameFilter
{
    /// <summary>Only what this draws into <paramref name="destination"/> is shown.</summary>
    void Filter(Texture source, Texture destination);
}
