/*
 * Parses vectors and string maps from text. The vector methods go through Numbers, which reads a
 * decimal point the same way under any system language.
 */
namespace Game.Foundation;

/// <summary>Vectors and maps from text.</summary>
public static class ConvertTool
{
    public static Vector3 StringToVector3(string text, char separator, bool hasBrackets) => new(Numbers(text, separator, hasBrackets, 3));

    public static Vector2 StringToVector2(string text, char separator, bool hasBrackets) => new(Numbers(text, separator, hasBrackets, 2));

    public static Vector3[]? StringToVector3Array(string? text, char outer, char inner) =>
        string.IsNullOrEmpty(text) ? null : [.. text.Split(outer).Select(part => StringToVector3(part, inner, true))];

    /// <summary>Reads "{a:1,b:2}" with the separator ',' and the braces as start and end.</summary>
    public static Dictionary<string, string> ToDictionary(string text, char separator, char? start = null, char? end = null)
    {
        // If the start character is missing, IndexOf gives -1 and the cut begins at 0, which keeps
        // the whole text.
        if (start is { } first)
            text = text[(text.IndexOf(first) + 1)..];
        if (end is { } last && text.Contains(last))
            text = text[..text.LastIndexOf(last)];
        // Each part needs a colon and a key of its own, or this throws. Spaces stay in keys and
        // values.
        return text.Split(separator).Select(part => part.Split(':')).ToDictionary(pair => pair[0], pair => pair[1]);
    }

    public static bool IsOdd(int n) => int.IsOddInteger(n);

    /// <summary>
    /// Brackets are cut off by position, whatever they are: "(1,2.5,3)" gives 1, 2.5 and 3. Surplus
    /// numbers are ignored.
    /// </summary>
    private static float[] Numbers(string text, char separator, bool hasBrackets, int count) =>
        [.. (hasBrackets ? text[1..^1] : text).Split(separator).Take(count)
            .Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
}
