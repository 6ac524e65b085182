namespace Game.Battle;

/// <summary>
/// Finds room for the numbers of the bars, afresh in every frame. Each goes on the lowest line, counted up from where it stands, on
/// which it covers none of the numbers placed before it. Places are in the bars' pixels, from the field's middle.
/// </summary>
internal sealed class NumberLayout
{
    /// <summary>When even this many lines up are taken, a number stays where it stands.</summary>
    private const int MostLinesUp = 4;

    private Box[] placed = new Box[64];
    private int count;

    public void Clear() => count = 0;

    /// <summary>Places a number that stands at <paramref name="place"/>, and returns by how many of its lines it goes up.</summary>
    public int Place(Box place)
    {
        var lines = FreeLine(place);
        if (count == placed.Length)
            Array.Resize(ref placed, 2 * count);
        placed[count++] = place.Moved(new(0, lines * place.Size.Y));
        return lines;
    }

    private int FreeLine(Box place)
    {
        var line = place.Size.Y;
        if (line <= 0)
            return 0;
        var (free, top) = ((2u << MostLinesUp) - 1, place.Max.Y + MostLinesUp * line);
        for (var i = 0; i < count && free != 0; i++)
        {
            var other = placed[i];
            if (other.Max.X <= place.Min.X || place.Max.X <= other.Min.X || other.Max.Y <= place.Min.Y || top <= other.Min.Y)
                continue;
            // Line n covers the other where place.Min.Y + n × line lies strictly between other.Min.Y − line and other.Max.Y.
            var low = Math.Max((int)MathF.Floor((other.Min.Y - place.Min.Y) / line), 0);
            var high = Math.Min((int)MathF.Ceiling((other.Max.Y - place.Min.Y) / line) - 1, MostLinesUp);
            if (low <= high)
                free &= ~((2u << high) - (1u << low));
        }
        return free == 0 ? 0 : BitOperations.TrailingZeroCount(free);
    }
}
