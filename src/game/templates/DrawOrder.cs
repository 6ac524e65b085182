namespace Game.Templates;

/// <summary>Sorting orders in the battle scene. Hand rails take −1, milk cartons −9 and 0, board items 3 to 10.</summary>
public static class DrawOrder
{
    public const int Ground = -100;
    public const int Lanes = -90;
    public const int Road = -50;
    public const int Slots = -40;
    public const int BoardFrame = -30;
    public const int GroundEffects = -15;
    public const int BoardRails = 11;
    public const int Cannons = 19;
    public const int Actors = 20;
    public const int Bullets = 30;
    public const int Bars = 35;

    /// <summary>Damage numbers, above every bar, so that the bar of a crowding neighbour never hides one.</summary>
    public const int Tips = 36;
    public const int Effects = 40;
    public const int Controls = 50;
    public const int Pointer = 100;
}
