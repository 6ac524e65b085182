namespace Engine;

/// <summary>An upright rectangle; <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The box of the given size whose pivot (0 to 1 on each axis) lies at the origin.</summary>
    public static Box FromPivot(Vector2 pivot, Vector2 size) => new(-pivot * size, (Vector2.One - pivot) * size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Box other) => other.Min.X < Max.X && Min.X < other.Max.X && other.Min.Y < Max.Y && Min.Y < other.Max.Y;

    public Box Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest box that holds both.</summary>
    public Box Including(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
