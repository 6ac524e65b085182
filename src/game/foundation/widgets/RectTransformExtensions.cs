/*
 * Turns presets into anchor and pivot coordinates, where x grows from left to right and y from
 * bottom to top, both from 0 to 1. The nine point presets are computed from their enum number; the
 * stretch presets are spelled out as a lower-left and an upper-right corner.
 */
namespace Game.Foundation;

/// <summary>Sets a rectangle's anchors or pivot by preset.</summary>
public static class RectTransformExtensions
{
    public static void SetAnchor(this SceneObject source, AnchorPresets preset, int x = 0, int y = 0)
    {
        var rect = source.Rect;
        // The offset is written for any preset, even an unknown one, which leaves the anchors as
        // they were.
        rect.AnchoredPosition = new(x, y);
        (rect.AnchorMin, rect.AnchorMax) = preset switch
        {
            <= AnchorPresets.BottomRight => (GridPoint((int)preset), GridPoint((int)preset)),
            AnchorPresets.VertStretchLeft => Between(0, 0, 0, 1),
            AnchorPresets.VertStretchRight => Between(1, 0, 1, 1),
            AnchorPresets.VertStretchCenter => Between(0.5f, 0, 0.5f, 1),
            AnchorPresets.HorStretchTop => Between(0, 1, 1, 1),
            AnchorPresets.HorStretchMiddle => Between(0, 0.5f, 1, 0.5f),
            AnchorPresets.HorStretchBottom => Between(0, 0, 1, 0),
            AnchorPresets.StretchAll => Between(0, 0, 1, 1),
            _ => (rect.AnchorMin, rect.AnchorMax),
        };
    }

    /// <summary>
    /// For example, MiddleRight is 5: x is 5 % 3 * 0.5 = 1, and y is 1 - 5 / 3 * 0.5 = 0.5, since
    /// the integer division gives 1.
    /// </summary>
    public static void SetPivot(this SceneObject source, PivotPresets preset) => source.Rect.Pivot = GridPoint((int)preset);

    /// <summary>Both kinds of preset begin with the same nine points, in reading order.</summary>
    private static Vector2 GridPoint(int index) => new(index % 3 * 0.5f, 1 - index / 3 * 0.5f);

    private static (Vector2, Vector2) Between(float left, float bottom, float right, float top) => (new(left, bottom), new(right, top));
}
