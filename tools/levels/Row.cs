/*
 * Lays out one level's results as a Markdown table row, with cells in the order of the header.
 */
using System.Globalization;

/// <summary>What every test player did on one level.</summary>
internal sealed record Row(int Level, Result Skilled, double Waiting, Result Placer, int NoSkillItemWins, int NoFlaskWins,
    Result Greedy, Result Careless, int IdleWins)
{
    public const string Header = "| level | skilled wins | lives | seconds | waiting % | placer wins | lives | no skill item wins "
        + "| no flask wins | greedy wins | lives | seconds | careless wins | lives | seconds | idle wins |";

    /// <summary>
    /// The header's 17 bars enclose 16 columns, hence one less, and a last bar closes the line.
    /// </summary>
    public static string Rule => string.Concat(Enumerable.Repeat("|--:", Header.Count(c => c == '|') - 1)) + "|";

    /// <summary>
    /// A Result prints itself as three cells; the placer has no seconds column, so its two are
    /// written singly.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"| {Level} | {Skilled} | {100 * Waiting:0} | {Placer.Wins} | {Placer.Lives:0.0} | {NoSkillItemWins} | {NoFlaskWins} "
        + $"| {Greedy} | {Careless} | {IdleWins} |");
}
