namespace Game.Tests.Battle;

/// <summary>A long road without cannons.</summary>
internal static class OpenRoad
{
    private const string Field = """
        > > > > > > > v
        . . . . . . . v
        v < < < < < < <
        v . . . . . . .
        > > > > > > > E
        """;

    /// <summary>Returns at the moment when the first attacker appears.</summary>
    public static TestGame Start(string waves, out Attacker first, string board = "", int level = TestGame.PlainLevel)
    {
        var game = TestGame.InLevel(board, Field, waves, level: level);
        game.RunUntil(() => game.Lanes.allAttackers.Count > 0);
        first = game.Lanes.allAttackers[0];
        return game;
    }
}
