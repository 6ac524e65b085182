namespace Engine;

/// <summary>An upright box grown by a radius, which covers boxes, circles and points with one test.</summary>
internal readonly record struct Outline(Vector2 Centre, Vector2 HalfSize, float Radius)
{
    public bool Touches(in Outline other)
    {
        var gap = Vector2.Max(Vector2.Abs(Centre - other.Centre) - HalfSize - other.HalfSize, Vector2.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}
