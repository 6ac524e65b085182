namespace Engine;

/// <summary>A component that can let the pointer pass through the widgets on and below its object.</summary>
public interface IPointerFilter
{
    bool Blocks(Vector2 screenPoint);
}
