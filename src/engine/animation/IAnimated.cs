namespace Engine;

/// <summary>A component that moves on in the frame's animation phase.</summary>
internal interface IAnimated
{
    bool Unscaled { get; }

    void Advance(float seconds);
}
