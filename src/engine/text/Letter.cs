namespace Engine;

/// <summary>A letter of a text, with the colour that a tag gave it.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color)
{
    private const string NeverFirst = "，。！？、：；）》」』”’…,.!?:;)%";

    /// <summary>Chinese breaks between any two letters.</summary>
    private bool IsWide => CodePoint >= 0x2E80;

    /// <summary>Splits a text into letters, honouring <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
    public static List<Letter> Parse(ReadOnlySpan<char> text)
    {
        List<Letter> letters = [];
        Color? color = null;
        while (!text.IsEmpty)
        {
            var used = text.IndexOf('>') + 1;
            if (used > 0 && text.StartsWith("<color=") && Engine.Color.TryParse(text[7..(used - 1)], out var tagged))
                color = tagged;
            else if (text.StartsWith("</color>"))
                color = null;
            else
            {
                System.Text.Rune.DecodeFromUtf16(text, out var rune, out used);
                letters.Add(new(rune.Value, Fonts.For(rune.Value < ' ' ? ' ' : rune.Value), color));
            }
            text = text[used..];
        }
        return letters;
    }

    public bool MayBreakBefore(Letter next) =>
        (CodePoint == ' ' || IsWide || next.IsWide) && next.CodePoint != ' ' && !NeverFirst.Contains((char)next.CodePoint);
}
