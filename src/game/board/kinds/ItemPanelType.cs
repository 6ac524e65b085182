namespace Game.Core.ItemPanel;

/// <summary>What lies under the item of a cell. The numbers are the ids of the item-panel table.</summary>
public enum ItemPanelType
{
    None = 0,
    Pop = 1,
}
