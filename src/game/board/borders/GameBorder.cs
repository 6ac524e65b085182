/*
 * Keeps one cell's border sprites in five arrays and switches them by enum value. OnCreate fills
 * the arrays from the named child groups and hides every sprite, so a setter called earlier finds
 * nothing to show. The enum value is the index, so the sprites collected from a group must come in
 * the order of its enum.
 */
using Game.Core.Board;

namespace Game.Core.Level;

/// <summary>The floor and the rails of one cell, in five groups of sprites that all start hidden.</summary>
public sealed class GameBorder : Component
{
    public Cell? master;
    public SpriteView[] GO_LineArrs = [], GO_CornerArrs = [], GO_InteriorArrs = [], GO_OutCornerArrs = [], GO_OutLineArrs = [];

    public void SetActiveByCBT(CornerBorderType type, bool active) => Show(GO_CornerArrs, (int)type, active);

    public void SetActiveByLBT(LineBorderType type, bool active) => Show(GO_LineArrs, (int)type, active);

    public void SetActiveByIBT(InteriorBorderType type, bool active) => Show(GO_InteriorArrs, (int)type, active);

    public void SetActiveByOCBT(OutCornerBorderType type, bool active) => Show(GO_OutCornerArrs, (int)type, active);

    public void SetActiveByOLBT(OutLineBorderType type, bool active) => Show(GO_OutLineArrs, (int)type, active);

    public void hideAll_OCBT_N()
    {
        // Relies on the four N corners standing next to each other in the enum.
        for (var type = OutCornerBorderType.OCBT_LeftTop_N; type <= OutCornerBorderType.OCBT_RightBottom_N; type++)
            SetActiveByOCBT(type, false);
    }

    protected override void OnCreate()
    {
        GO_LineArrs = Collect("Line");
        GO_CornerArrs = Collect("Corner");
        GO_InteriorArrs = Collect("Interior");
        GO_OutCornerArrs = Collect("kuang");
        GO_OutLineArrs = Collect("OutLine");
    }

    /// <summary>
    /// An index past the end of the group is ignored, so a missing sprite raises no error.
    /// </summary>
    private static void Show(SpriteView[] group, int index, bool active) => group.ElementAtOrDefault(index)?.Object.SetActive(active);

    private SpriteView[] Collect(string group)
    {
        // A group that is not there gives an empty array.
        var sprites = Object.FindChild(group)?.AllBelow<SpriteView>() ?? [];
        sprites.ForEach(sprite => sprite.Object.SetActive(false));
        return [.. sprites];
    }
}
