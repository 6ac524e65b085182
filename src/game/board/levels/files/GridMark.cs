namespace LevelEditor;

/// <summary>One word of a grid in a level file, at its column and its row from the bottom.</summary>
internal readonly record struct GridMark(string Text, int X, int Y)
{
    /// <summary>The last line is <paramref name="bottomRow"/>, so a short grid rests on the bottom.</summary>
    public static List<GridMark> Read(string?[] lines, int bottomRow) =>
    [
        .. lines.SelectMany((line, index) => (line ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((word, x) => new GridMark(word, x, bottomRow + lines.Length - 1 - index))),
    ];

    public Vector3 Position => new(X + 0.5f, 0, Y + 0.5f);

    public override string ToString() => $"\"{Text}\" at {X}:{Y}";
}
