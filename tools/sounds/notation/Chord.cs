namespace Sounds;

/// <summary>A chord symbol such as "G", "Em" or "D7".</summary>
public sealed class Chord
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
    };

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        (root, var kind) = Pitch.SplitLetter(symbol);
        intervals = Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{symbol}\" is not a chord.");
    }

    /// <summary>
    /// The pitches that one word of an accompaniment stands for: "1", "3", "5" and "8" are degrees counted from the root, and "x" is
    /// the whole chord, in whichever inversion fits one octave so that the voices move little.
    /// </summary>
    public int[] Pick(string word, int lowest) => word switch
    {
        "x" => [.. intervals.Select(interval => Pitch.Above(lowest, root + interval)).Order()],
        "1" or "3" or "5" => [Pitch.Above(lowest, root) + intervals[(word[0] - '1') / 2]],
        "8" => [Pitch.Above(lowest, root) + 12],
        _ => throw new FormatException($"\"{word}\" is not a tone of a chord."),
    };
}
