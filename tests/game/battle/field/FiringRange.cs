namespace Game.Tests.Battle;

/// <summary>A field with one cannon in its middle, and attackers that stand where a test puts them.</summary>
internal static class FiringRange
{
    public const float DummyHp = 1000;

    /// <summary>The cannon holds its fire until the test unlocks it.</summary>
    public static TestGame Open(CannonType type, out CannonBase cannon, string? waves = null)
    {
        var game = TestGame.InLevel(waves: waves, field: $"""
            > E . . . . . .
            . . . . . . . .
            . . . . . . . .
            . . . . . . . .
            . . . . . {type.ToString()[0]} . .
            . . . . . . . .
            . . . . . . . .
            """);
        cannon = game.Cannon(type);
        cannon.isLockState = true;
        game.RunUntil(() => game.Lanes.allAttackers.Count > 0);
        return game;
    }

    public static Attacker Dummy(this TestGame game, Vector3 at, int lane = 0)
    {
        var dummy = game.Lanes.allSpawner[lane].createAttackEvent(Tables.getMonsterProps(1)!, 0.2f);
        (dummy.Object.Position, dummy.hp, dummy.defense) = (at, DummyHp, 0);
        return dummy;
    }

    public static Attacker Dummy(this TestGame game, Component near, float x, float y) =>
        game.Dummy(near.Object.Position + new Vector3(x, y, 0));

    /// <summary>Fires one bullet, and returns when it is gone.</summary>
    public static void Shoot(this TestGame game, CannonBase cannon, Attacker target)
    {
        cannon.ToAttack(target);
        game.RunUntil(() => Scene.First<TowerBullet>() is null, seconds: 1);
    }

    public static float Lost(this Attacker dummy) => DummyHp - dummy.hp;
}
