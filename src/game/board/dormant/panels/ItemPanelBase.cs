namespace Game.Core.ItemPanel;

/// <summary>The part of the panel template that every kind of panel takes over.</summary>
public sealed class ItemPanelBase : Component
{
    public SpriteView SpriteRenderer = null!;
}
