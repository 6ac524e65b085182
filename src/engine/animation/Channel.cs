namespace Engine;

/// <summary>What a track moves. Position and rotation add to the rest pose, scale multiplies it, the others replace it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Visible,
}
