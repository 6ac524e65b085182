using Game.Mechanics;

namespace Game.Core.Item;

/// <summary>The parts of the item template that every kind of item takes over.</summary>
public sealed class ItemBase : Component
{
    public SpriteView SpriteRenderer = null!;
    public FallAnimation FallAnimation = null!;
}
