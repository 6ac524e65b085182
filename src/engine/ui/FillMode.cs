namespace Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
