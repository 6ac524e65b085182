namespace Sounds;

/// <summary>
/// Written music. Bars of four beats stand between "|" signs or on lines of their own, and the words of a bar share its time equally:
/// eight words are quavers, two are minims. A "-" holds the word before it and a "." is a rest.
/// </summary>
public sealed class Staff
{
    public const int BeatsPerBar = 4;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly List<Mark> marks = [];

    public Staff(string text)
    {
        foreach (var bar in text.Split(['|', '\n'], Tidy))
        {
            var words = bar.Split(' ', Tidy);
            if (!int.IsPow2(words.Length))
            {
                throw new FormatException($"The bar \"{bar}\" does not add up.");
            }

            foreach (var word in words)
            {
                Append(word, (double)BeatsPerBar / words.Length);
            }
        }
    }

    public double Beats { get; private set; }

    /// <summary>The sounding words, repeated until they fill the given length.</summary>
    public IEnumerable<Mark> Fill(double beats) =>
        from repeat in Enumerable.Range(0, beats % Beats == 0 ? (int)(beats / Beats) : throw Misfit(beats))
        from mark in marks
        where mark.Word != "."
        select mark with { Beat = mark.Beat + repeat * Beats };

    public string WordAt(double beat) => marks.Last(mark => mark.Beat <= beat).Word;

    private FormatException Misfit(double beats) => new($"A line of {Beats} beats does not fit a section of {beats}.");

    private void Append(string word, double beats)
    {
        if (word == "-")
        {
            marks[^1] = marks[^1] with { Beats = marks[^1].Beats + beats };
        }
        else
        {
            marks.Add(new Mark(word, Beats, beats));
        }

        Beats += beats;
    }

    public readonly record struct Mark(string Word, double Beat, double Beats);
}
