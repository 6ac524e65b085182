/*
 * Provides the board's basic building blocks: CellTemplate returns the cell directly, while Define
 * registers the bases of items and panels and the rolling logs. The bases have no picture, only a
 * sprite view wired to their component for later use.
 */
using Game.Core.Board;
using Game.Core.Item;
using Game.Core.ItemPanel;
using Game.Mechanics;
using Utils;

namespace Game.Templates;

/// <summary>The cell, and the templates that items and panels are built on.</summary>
public sealed class BoardItems : ITemplateSet
{
    /// <summary>Board art is drawn at this many pixels to a unit of the board.</summary>
    public const float PixelsPerCell = 100;

    /// <summary>
    /// Text is laid out in a box of 100 by 100 and scaled by 1 / 100, so it fills the same single
    /// unit as the pick box.
    /// </summary>
    public static Template CellTemplate() =>
        Node("Cell", Text("Label", "", 30, 100, 100).Scaled(1 / PixelsPerCell))
            .Tagged(TouchManager.CellCollider).WithBox(ColliderRole.Pick, 1, 1)
            .With<Cell>(cell => cell.LabelText = cell.Object.Child<TextWidget>("Label"));

    public void Define()
    {
        Assets.Define("Prefabs/Item/ItemBase", () =>
            Node("ItemBase", Art("Sprite", null, 0, PixelsPerCell)).With<FallAnimation>().With<ItemBase>(item =>
                (item.SpriteRenderer, item.FallAnimation) = (item.Object.Child<SpriteView>("Sprite"), item.Object.Get<FallAnimation>())));

        // Order 1 puts a panel's picture above an item base's, which has 0.
        Assets.Define("Prefabs/Item/ItemPanelBase", () =>
            Node("ItemPanelBase", Art("Sprite", null, 1, PixelsPerCell))
                .With<ItemPanelBase>(panel => panel.SpriteRenderer = panel.Object.Child<SpriteView>("Sprite")));

        foreach (var cells in new[] { 1, 2, 3 })
        {
            // Declared inside the loop, so each factory captures its own name.
            var name = $"RollingLog{cells}";
            Assets.Define("Prefabs/Item/" + name, () => Art(name, $"items/log{cells}", DrawOrder.BoardRails, PixelsPerCell));
        }
    }
}
