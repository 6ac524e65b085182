namespace Engine;

/// <summary>A group whose widgets draw in the order of the tree. Within another canvas it counts only if it overrides sorting.</summary>
public sealed class Canvas : DrawGroup
{
    /// <summary>Setting it moves the canvas to the lowest layer of that camera.</summary>
    public Camera? Camera
    {
        get => Camera.Seeing(Object);
        set => Object.Layer = value is null ? 0 : BitOperations.TrailingZeroCount(value.Layers);
    }
}
