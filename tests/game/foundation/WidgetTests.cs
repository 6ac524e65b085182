/*
 * Checks three widgets by what they show after the host has advanced: a wave-filled gauge, a
 * sprite flip book and a clip that ignores the time scale. The gauge is measured in its texture's
 * pixels, the flip book by its sprite names and the clip by its object's scale.
 */
namespace Game.Tests.Foundation;

public sealed class WidgetTests : EmptyStage
{
    [Fact]
    public void The_gauge_is_filled_to_a_moving_wave_and_is_flat_when_full()
    {
        var liquid = new Texture(20, 100);
        liquid.Fill(0, 0, 20, 100, Color.White);
        var gauge = Node("gauge").With<TextureWidget>(w => w.Texture = liquid).With<RawImageWaterWave>().Create();
        var wave = gauge.Get<RawImageWaterWave>();
        Host.Step();
        var first = Levels();
        Assert.Equal((40, 59), (first.Min(), first.Max()));

        wave.setPercent(-0.1f);
        Host.Run(1);
        Assert.NotEqual(first, Levels());
        Assert.InRange(Levels().Average(), 45, 55);

        gauge.SetActive(false);
        // Set while inactive and read without a step, so activation alone must redraw the gauge. A
        // value above 1 counts as full.
        wave.setPercent(1.5f);
        gauge.SetActive(true);
        Assert.All(Levels(), level => Assert.Equal(100, level));

        wave.Remove();
        Host.Step();
        Assert.Same(liquid, gauge.Get<TextureWidget>().Texture);

        // Counts the visible pixels in each of the 20 columns, which gives the liquid's height
        // there from 0 to 100.
        int[] Levels() =>
            [.. Enumerable.Range(0, 20).Select(x => Enumerable.Range(0, 100).Count(y => gauge.Get<TextureWidget>().Texture![x, y].A > 0))];
    }

    [Fact]
    public void The_flip_book_cycles_through_all_but_its_last_sprite()
    {
        string[] names = ["red", "blue", "green"];
        Sprite[] sprites = [.. names.Select(name => Assets.Sprite("Textures/cubes/" + name))];
        var image = Fill("book", Color.White).With<ImageSwitchUnit>(book => book.allSp = sprites).Create().Get<ImageWidget>();
        List<string> shown = [];
        for (var i = 0; i < 36; i++)
        {
            Host.Step();
            // Records a sprite only when it changes, so the list holds the order and not the
            // frames each one lasted.
            if (shown.LastOrDefault() != image.Sprite!.Name)
                shown.Add(image.Sprite.Name);
        }
        Assert.Equal(["red", "blue", "red", "blue"], shown.Take(4));
    }

    [Fact]
    public void A_real_time_clip_plays_while_the_game_stands_still()
    {
        var pulsing = Node("pulsing").Animated("ui").With<IgnoreTimeScale>(c => c.targetAnim = "pulse").Create();
        Clock.Scale = 0;
        // On game time the clip would stand still and leave the scale at 1.
        Host.Run(Assets.Clips("ui")["pulse"].Length * 1.5f);
        Assert.NotEqual(1, pulsing.LocalScale.X, 0.005);
    }
}
