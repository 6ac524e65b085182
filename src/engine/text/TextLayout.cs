/*
 * Parses the letters once, then breaks them into lines anew at ever smaller font sizes until the
 * lines fit the box. Breaking works at font size 1, so the box's width is divided by the size
 * being tried.
 */
namespace Engine;

/// <summary>A text broken into lines, at the largest size up to the wanted one at which it fits its box.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.22f;
    private const float Shrink = 0.95f;
    private const float SmallestPart = 0.3f;

    public TextLayout(string text, float fontSize, Vector2 box, bool wraps, bool fits)
    {
        Letters = Letter.Parse(text);
        for (FontSize = fontSize; ; FontSize *= Shrink)
        {
            Break(wraps ? box.X / FontSize : float.PositiveInfinity);
            // A single line needs no room for the gap between lines.
            Size = new Vector2(Lines.Max(line => line.Width), 1 + (Lines.Count - 1) * LineHeight) * FontSize;
            // The floor is tested after a size is tried, so the last may lie just below it: 24
            // shrinks give 0.95^24, about 0.292 of the wanted size, and the text may still
            // overflow.
            if (!fits || (Size.X <= box.X + 0.01f && Size.Y <= box.Y + 0.01f) || FontSize <= fontSize * SmallestPart)
                break;
        }
    }

    public List<Letter> Letters { get; }

    /// <summary>Widths are at font size 1.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; }
    public Vector2 Size { get; }

    private void Break(float room)
    {
        Lines.Clear();
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].CodePoint == '\n')
            {
                AddLine(start, i);
                start = i + 1;
                continue;
            }
            if (i > start && Letters[i - 1].MayBreakBefore(Letters[i]))
                lastBreak = i;
            // A word without a break point after the line's start runs past the room instead of
            // being split. Spaces never force a break, since AddLine trims them from a line's end.
            if (lastBreak > start && Letters[i].CodePoint != ' ' && Width(start, i + 1) > room)
            {
                AddLine(start, lastBreak);
                start = lastBreak;
            }
        }
        // Runs even with no letters left, so Lines is never empty and Max in the constructor
        // cannot throw.
        AddLine(start, Letters.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].CodePoint == ' ')
            end--;
        Lines.Add((start, end, Width(start, end)));
    }

    private float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Glyph.Advance;
        return width;
    }
}
