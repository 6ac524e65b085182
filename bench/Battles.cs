namespace Bench;

/// <summary>The battles that are measured.</summary>
public static class Battles
{
    public const int BusiestLevel = 18;

    /// <summary>A full board, and so many attackers on the road, none of which dies or gets home.</summary>
    public static TestGame Crowd(int attackers)
    {
        var board = string.Join('\n', Enumerable.Repeat("? ? ? ? ? ? ? ?", 8));
        var gap = 40f / attackers - 0.2f;
        var game = TestGame.InLevel(board,
            waves: $$"""{ "monsters": "1x{{attackers}}", "speed": 0.05, "gap": [{{gap}}, {{gap}}], "hp": 99999, "time": 999 }""");
        game.RunUntil(() => game.Lanes.allAttackers.Count == attackers, seconds: 60);
        return game;
    }
}
