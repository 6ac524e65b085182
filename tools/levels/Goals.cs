/*
 * Judges the finished rows in two passes: first each row alone against the goals whose level range
 * covers it, then the totals and averages of levels 11 to 15 and 16 to 20. Each failed check
 * becomes one text in the returned list, so an empty list means that no checked goal was missed.
 */
using System.Globalization;

/// <summary>What the levels are meant to ask of a player, out of ten seeds; each goal names itself when a row misses it.</summary>
internal static class Goals
{
    /// <summary>
    /// Ranges overlap, and each matching goal is checked by itself: at level 16, 7 greedy wins miss
    /// both the limit of 6 and that of 3, while 5 miss only the second.
    /// </summary>
    private static readonly (string Goal, Func<Row, bool> Applies, Func<Row, bool> Holds)[] EachLevel =
    [
        ("skilled wins at least 9", r => r.Level <= 10, r => r.Skilled.Wins >= 9),
        ("skilled wins at least 8", r => r.Level >= 11, r => r.Skilled.Wins >= 8),
        ("skilled lasts 90 to 240 s", _ => true, r => r.Skilled.Seconds is >= 90 and <= 240),
        ("skilled waits under 30 %", _ => true, r => r.Waiting < 0.3),
        ("greedy wins at least 8", r => r.Level <= 5, r => r.Greedy.Wins >= 8),
        ("greedy wins at most 6", r => r.Level >= 11, r => r.Greedy.Wins <= 6),
        ("greedy wins at most 3", r => r.Level >= 16, r => r.Greedy.Wins <= 3),
        ("careless wins at most 4", r => r.Level >= 12, r => r.Careless.Wins <= 4),
        ("idle wins none", r => r.Level >= 3, r => r.IdleWins == 0),
        ("placer wins at most 5", r => r.Level >= 13, r => r.Placer.Wins <= 5),
        ("placer wins at most 3", r => r.Level >= 17, r => r.Placer.Wins <= 3),
    ];

    private static readonly int[] Early = [11, 12, 13, 14, 15];
    private static readonly int[] Late = [16, 17, 18, 19, 20];

    /// <summary>The goals that the rows miss; those over several levels only when all of them were played.</summary>
    public static List<string> Missed(List<Row> rows)
    {
        List<string> missed = [.. from row in rows
                                  from goal in EachLevel
                                  where goal.Applies(row) && !goal.Holds(row)
                                  select $"level {row.Level}: {goal.Goal}"];
        var (early, late) = (rows.Where(r => Early.Contains(r.Level)).ToList(), rows.Where(r => Late.Contains(r.Level)).ToList());
        // A run of a few chosen levels gives fewer rows than this, and the comparison is left out.
        if (late.Count == Late.Length)
        {
            var skilled = late.Sum(r => r.Skilled.Wins);
            // Doubling one side keeps the half exact in integers: against 41 skilled wins, 20 pass
            // and 21 miss, since 42 > 41.
            if (2 * late.Sum(r => r.NoSkillItemWins) > skilled)
                missed.Add("levels 16 to 20: without skill items wins at most half as often as skilled");
            if (2 * late.Sum(r => r.NoFlaskWins) > skilled)
                missed.Add("levels 16 to 20: without the flask wins at most half as often as skilled");
        }
        // The counts are tested first because Average throws on an empty list. Equal averages are
        // a miss too.
        if (late.Count == Late.Length && early.Count == Early.Length
            && late.Average(r => r.Skilled.Lives) >= early.Average(r => r.Skilled.Lives))
        {
            missed.Add(string.Create(CultureInfo.InvariantCulture,
                $"skilled keeps fewer lives on 16 to 20 than on 11 to 15: {late.Average(r => r.Skilled.Lives):0.0} against "
                + $"{early.Average(r => r.Skilled.Lives):0.0}"));
        }
        return missed;
    }
}
