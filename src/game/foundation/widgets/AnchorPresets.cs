/*
 * Names the anchor layouts that SetAnchor applies; it computes the first nine from their numbers,
 * so their order must stay.
 */
namespace Game.Foundation;

/// <summary>Where a rectangle hangs from its parent.</summary>
public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottonCenter,
    BottomRight,
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}
