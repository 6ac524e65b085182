/*
 * Runs the sweep, bomb and beam effects for a set time and reads position, active children,
 * callbacks and lifetime from the scene. Each test opens its own level, creates an effect from its
 * template through Make, starts it with that effect's Init and then advances the clock. Init has
 * to come before any stepping, since it supplies the direction, callback or end points that are
 * checked.
 */
namespace Game.Tests.Battle;

public class ItemEffectTests
{
    [Theory]
    [InlineData(RockerItemDuration.Up, 0, 1)]
    [InlineData(RockerItemDuration.Down, 0, -1)]
    [InlineData(RockerItemDuration.Left, -1, 0)]
    [InlineData(RockerItemDuration.Right, 1, 0)]
    public void A_sweep_runs_its_way_and_ends_at_the_boards_edge(RockerItemDuration direction, int x, int y)
    {
        using var game = TestGame.InLevel(". . . R\n. . . G\n. . . B\n. . . Y");
        var item = game.ItemAt(3, 3)!;
        var sweep = Make<RockerItemEffect>("RockerItemEffect");
        sweep.Init(item, direction, default);
        game.Step(5);
        Assert.InRange(Vector3.Distance(item.Object.Position + new Vector3(x, y, 0), sweep.Object.Position), 0, 0.001f);
        Assert.Equal(direction.ToString(), sweep.Object.Children.Single(child => child.IsActive).Name, ignoreCase: true);
        game.Step(12);
        Assert.False(sweep.IsAlive());
    }

    [Fact]
    public void A_bomb_calls_back_once_after_its_burst()
    {
        using var game = TestGame.InLevel();
        var (bomb, calls) = (Make<BombItemEffect>("BombEffect"), 0);
        bomb.Init(default, 3, () => calls++);
        game.Run(0.6f);
        // At 0.6 s the burst is showing but the callback is still due. By 1.1 s it has run, and
        // the count of 1 also rules out a repeat.
        Assert.Equal((0, false, true), (calls, bomb.Object.Child("Bomb").IsActive, bomb.Object.Child("effects_zhadan").IsActive));
        game.Run(0.5f);
        Assert.Equal((1, false), (calls, bomb.IsAlive()));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-2, -0.5f)]
    public void A_beam_is_drawn_from_end_to_end(float x, float y)
    {
        using var game = TestGame.InLevel();
        var beam = Make<BallEffect>("BallEffect");
        beam.Object.LocalScale = new(ItemEffects.BeamScale);
        beam.Init(default, new(x, y, 0), isCard: false);
        game.Run(0.3f);
        var bolt = beam.Object.FindBelow<SpriteView>()!;
        // The part of the sprite above its pivot is height times (1 - pivot Y). Dividing by pixels
        // per unit turns it into local units, and ToWorld adds the beam's scale and rotation,
        // which gives the far end.
        var tip = bolt.Object.ToWorld(new(0, bolt.Sprite!.Size.Y * (1 - bolt.Sprite.Pivot.Y) / bolt.PixelsPerUnit, 0));
        Assert.InRange(Vector3.Distance(tip, new(x, y, 0)), 0, 0.07f);
        game.Run(0.6f);
        Assert.False(beam.IsAlive());
    }

    private static T Make<T>(string template) where T : Component => Assets.Template("Prefabs/Effect/" + template).Create().Get<T>();
}
