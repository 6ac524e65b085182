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

    /// <summary>
    /// The numbers of the bars, and above them the damage numbers: over every bar, so that a crowding neighbour's bar never hides
    /// one, and together, so that the bars of a crowd are drawn in a few calls instead of two for each.
    /// </summary>
    public const int BarNumbers = 36;

    public const int Tips = 37;

    /// <summary>What the player reads on the field, such as the cannons' levels: over the crowd that walks past and its numbers.</summary>
    public const int Labels = 38;

    public const int Effects = 40;
    public const int Controls = 50;
    public const int Pointer = 100;
}
