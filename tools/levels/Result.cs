using System.Globalization;
using Game.Testing;

/// <summary>One player on the ten seeds of a level: wins, and the means of lives left and seconds.</summary>
internal sealed record Result(int Wins, double Lives, double Seconds)
{
    public static Result Of(List<Outcome> outcomes) =>
        new(outcomes.Count(o => o.IsWon), outcomes.Average(o => o.Lives), outcomes.Average(o => o.Seconds));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Wins} | {Lives:0.0} | {Seconds:0}");
}
