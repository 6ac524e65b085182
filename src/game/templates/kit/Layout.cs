using Game.Foundation;

namespace Game.Templates;

/// <summary>
/// Where things stand in the battle scene. From the top: the bar, seven road rows, a strip for buttons, eight board rows.
/// The origin is the centre of the screen and y points up.
/// </summary>
public static class Layout
{
    /// <summary>One canvas pixel in world units.</summary>
    public const float Pixel = 1f / 192;

    public const float FieldTop = 820 * Pixel;
    public const float FieldHalfWidth = 450 * Pixel;
    public const float TopRow = 764 * Pixel;

    /// <summary>Low enough for a boss's crown, bar and name to stand clear of the top bar.</summary>
    public const float BossRow = 480 * Pixel;

    /// <summary>Milk cartons land 0.45 above this line, which is the middle of the lowest road row.</summary>
    public const float FieldBottom = 6 * Pixel;

    /// <summary>The middle of the strip, 112 pixels high, between the road and the board.</summary>
    public const float StripCentre = -20 * Pixel;

    public const float BoardStep = 107 * Pixel;
    public const float BoardCentre = -516 * Pixel;
    public const float BoardTop = BoardCentre + 4 * BoardStep;
    public const float BoardBottom = BoardCentre - 4 * BoardStep;

    /// <summary>Centres the road grid and puts its rows 9.5 to 15.5 at 92 to 764 pixels.</summary>
    public static readonly Vector3 RoadOrigin = new(6.6f * Pixel, -536 * Pixel, 0);

    /// <summary>The middle of a lane, which is that of a road column.</summary>
    public static float LaneX(int lane) => (lane - 3.5f) * GameDetailCfg.roadItemDelatX * Pixel;
}
