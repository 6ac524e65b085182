/*
 * Checks the wire outlines of a cannon's reach and of its bullet's splash, and the shape of the
 * search for an attacker's neighbours, on a range with dummies placed by hand.
 */
namespace Game.Tests.Battle;

public sealed class RangeTests
{
    [Fact]
    public void Wires_outline_a_cannons_reach_and_the_splash_of_its_bullet_while_that_flies()
    {
        using var game = FiringRange.Open(CannonType.Yellow, out var cannon);
        var wires = new SceneObject("wires").Add<RangeWires>();
        cannon.ToAttack(game.Dummy(cannon, -3, 0));
        game.Step(2);
        Assert.Equal([Rounded(cannon.Reach), Rounded(CannonBase.attackeRangeRatio * (0.5f + cannon.cannonInfo.attackvValues[0]))], Radii());
        game.Run(1);
        Assert.Equal([Rounded(cannon.Reach)], Radii());

        static float Rounded(float radius) => MathF.Round(radius, 3);

        // A radius is half the width of a wire's points. Wires without points are skipped, because
        // Max would throw on them.
        IEnumerable<float> Radii() => wires.Object.AllBelow<LineView>().Where(wire => wire.Points.Count > 0)
            .Select(wire => Rounded((wire.Points.Max(point => point.X) - wire.Points.Min(point => point.X)) / 2));
    }

    [Fact]
    public void The_neighbour_search_covers_a_cross()
    {
        using var game = FiringRange.Open(CannonType.Red, out var cannon);
        var centre = game.Dummy(cannon, -1, 0);
        // A neighbour counts within 0.75 along one axis if it is near the other: 0.7 with 0.1 is
        // in, 0.5 with 0.5 is out, and so is 0.8.
        Attacker[] inside = [game.Dummy(centre, 0.7f, 0.1f), game.Dummy(centre, 0.1f, -0.7f)];
        game.Dummy(centre, 0.5f, 0.5f);
        game.Dummy(centre, -0.8f, 0.1f);
        Assert.Equal(inside, centre.FindEnemyRectRandom(0.75f));
    }
}
