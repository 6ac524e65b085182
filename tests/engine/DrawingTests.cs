/*
 * Draws small scenes on the headless host and checks the colours that come out. Most tests read
 * single points through Pixel, while those on text and on kept pictures capture the full width and
 * go through it pixel by pixel, two of them with StepsApart. Points count in screen pixels from
 * the centre with y up, and one world unit is 192 of them. Some drawing paths start only after a
 * scene has stood still, so those tests let frames or time pass before they compare.
 */
namespace Engine.Tests;

public sealed class DrawingTests : Stage
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Sprites_sort_by_order_and_groups_by_height()
    {
        Art("top", "square", 5).Tinted(Red).At(-2, 0).Create();
        Art("later but lower", "square", 4).Tinted(Blue).At(-2, 0).Create();
        // The lower group stands in front, though its art has order -9 against 9: an order inside
        // a group does not reach outside it.
        Node("near", Art("art", "square", -9).Tinted(Green)).At(2, -0.1f).Grouped(1, byHeight: true).Create();
        Node("far", Art("art", "square", 9).Tinted(Blue)).At(2, 0).Grouped(1, byHeight: true).Create();
        Assert.Equal((Red, Green), (Pixel(-384, 0), Pixel(384, 0)));
    }

    /// <summary>
    /// Order outranks depth: in the last pair the first sprite lies farther off, at z 3 against -3,
    /// and still shows, as its order is 0 against -1. Depth decides between equal orders, with the
    /// smaller z in front, and creation decides when both are equal.
    /// </summary>
    [Fact]
    public void The_nearer_sprite_is_in_front_on_either_side_of_the_camera_plane_and_then_the_higher_order_and_the_later()
    {
        // Each pair is drawn over one spot: the first of it shows, though the second comes later.
        (float X, float FirstZ, int FirstOrder, float SecondZ, int SecondOrder)[] pairs =
        [
            (-2, -0.5f, 0, 0.5f, 0),
            (-1, -2, 0, -1, 0),
            (0, 1, 0, 2, 0),
            (1, 0, 1, 0, -1),
            (2, 3, 0, -3, -1),
        ];
        foreach (var (x, firstZ, firstOrder, secondZ, secondOrder) in pairs)
        {
            Art("first", "square", firstOrder).Tinted(Red).At(x, -3, firstZ).Create();
            Art("second", "square", secondOrder).Tinted(Blue).At(x, -3, secondZ).Create();
        }
        Art("later", "square").Tinted(Red).At(0, 3).Create();
        Art("later still", "square").Tinted(Blue).At(0, 3).Create();
        Assert.Equal([Red, Red, Red, Red, Red, Blue], [.. pairs.Select(pair => Pixel((int)(pair.X * 192), -3 * 192)), Pixel(0, 3 * 192)]);
    }

    [Fact]
    public void A_backdrop_that_was_kept_as_one_picture_still_shows_every_change()
    {
        // The tiles overlap, 0.1 units apart, so the point at 740 (y = 3.85) is covered by
        // several. Taking away the top one uncovers the next.
        var tiles = Enumerable.Range(0, 40).Select(i => Art("tile", "square").Tinted(Red).At(0, i * 0.1f).Create()).ToList();
        foreach (var (change, expected) in new (Action, Color)[]
        {
            (() => tiles[39].Get<SpriteView>().Color = Blue, Blue),
            (() => tiles[39].SetActive(false), Red),
            (() => tiles[38].Get<SpriteView>().Flash = Green, Green),
            (() => tiles[38].Position = default, Red),
        })
        {
            // Captures without a change let the tiles be kept as one picture, so that each change
            // meets a kept one. The changes add up: tile 39 is already hidden when tile 38
            // flashes, and once 38 has left, the red of tile 37 shows.
            for (var frame = 0; frame < 35; frame++)
                Host.Capture();
            change();
            Assert.Equal(expected, Pixel(0, 740));
        }
    }

    [Fact]
    public void A_sprite_that_moves_among_kept_ones_is_drawn_as_if_nothing_were_kept()
    {
        // Forty tiles in rows, and in the middle of their order a blue one that never stands still.
        SceneObject Tile(int i) => Art("tile", "square").Tinted(Red).At(-2 + i % 5, -4 + i / 5).Create();
        // The mover is created between tiles 19 and 20, which sets its place in the order. It is
        // not in the list, so tiles[30] is still tile 30. The grid spans x from -2 to 2, so the
        // mover's first place, at x = 3, is beside it.
        var tiles = Enumerable.Range(0, 20).Select(Tile).ToList();
        var mover = Art("mover", "square").Tinted(Blue).At(3, 3).Create();
        tiles.AddRange(Enumerable.Range(20, 20).Select(Tile));
        foreach (var (place, expected) in new (Vector3, Color)[]
        {
            (new(3, 3, 0), Blue),
            // Under a tile that comes later, over one that comes earlier.
            (tiles[30].Position, Red),
            (tiles[5].Position, Blue),
        })
        {
            for (var frame = 0; frame < 40; frame++)
            {
                // A shift of 0.01 units, about 2 pixels, every other frame keeps the mover from
                // ever counting as still, yet leaves it over the point that is read.
                mover.Position = place + new Vector3(frame % 2 * 0.01f, 0, 0);
                Host.Capture();
            }
            // The second point is the centre of tile 0, which must stay red wherever the mover
            // goes.
            Assert.Equal((expected, Red), (Pixel((int)(place.X * 192), (int)(place.Y * 192)), Pixel(-384, -768)));
        }
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_and_a_radial_fill_runs_clockwise()
    {
        Image("frame", "frame").Sized(800, 200).At(0, 400).Create(Ui);
        Fill("dial", Green).Sized(400, 400).Set<ImageWidget>(i => (i.FillMode, i.FillAmount) = (FillMode.Clockwise, 0.25f)).Create(Ui);
        // The frame's left edge is at -400. Red 10 pixels in and blue 30 pixels in show that the
        // border was not stretched with the width.
        Assert.Equal((Red, Blue), (Pixel(-390, 400), Pixel(-370, 400)));
        Assert.Equal(Green, Pixel(100, 100));
        // A quarter clockwise from the top fills the upper right. The upper left would be filled
        // by a turn the other way, the lower right by more than a quarter.
        Assert.DoesNotContain(Green, new[] { Pixel(-100, 100), Pixel(100, -100) });
    }

    /// <summary>
    /// The real ring has a fill of 0 and shows nothing, while the copy's half fill would cover the
    /// point at (100, 100). Green there would mean that the copy got onto the screen.
    /// </summary>
    [Fact]
    public void A_rehearsed_copy_is_drawn_once_two_frames_after_its_start_without_showing_or_running_a_hook()
    {
        Probed("dial", Fill("ring", Green).Sized(400, 400).Set<ImageWidget>(i => (i.FillMode, i.FillAmount) = (FillMode.Clockwise, 0)),
                Fill("unseen", Color.Clear))
            .Rehearsed(copy => copy.Child<ImageWidget>("ring").FillAmount = 0.5f)
            .Create(Ui);
        // Drops what the dial's own creation reported, so that a "create" at the end could only
        // come from the copy.
        Take();

        var drawn = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            Assert.NotEqual(Green, Pixel(100, 100));
            drawn.Add(Rehearsal.Drawn);
        }
        Assert.Equal([0, 0, 1, 0], drawn);
        Assert.DoesNotContain("create", Take());
    }

    [Theory]
    [InlineData(FillMode.Rightwards, 1, 0)]
    [InlineData(FillMode.Upwards, 0, 1)]
    public void A_straight_fill_shows_as_much_of_a_nine_slice_as_it_covers_with_its_borders(FillMode mode, int x, int y)
    {
        Image("frame", "frame").Sized(800, 800).Set<ImageWidget>(i => (i.FillMode, i.FillAmount) = (mode, 0.25f)).Create(Ui);
        // Turns the axes so that one set of points serves both modes: along follows the fill,
        // across is at right angles to it.
        Color At(int along, int across) => Pixel(x * along + y * across, y * along + x * across);

        // A quarter of 800 covers from -400 to -200. Within it the near border and both side
        // borders show at full width, and at -150 there is nothing of the frame.
        Assert.Equal([Red, Blue, Red, Red], [At(-390, 0), At(-250, 0), At(-250, 390), At(-250, -390)]);
        Assert.DoesNotContain(At(-150, 0), new[] { Red, Blue });
    }

    [Fact]
    public void A_nine_slice_that_keeps_its_size_looks_the_same_drawn_from_one_picture()
    {
        Image("frame", "frame").Sized(301.3f, 123.7f).At(0.4f, 300.2f).Create(Ui);
        Image("filled", "frame").Sized(500, 90).At(-0.3f, -200.6f).Set<ImageWidget>(i => i.FillAmount = 0.63f).Create(Ui);
        // Taken before any time has run, while the frames are still drawn slice by slice.
        var bySlices = Host.Capture(Screen.Width);
        // Longer than a nine-slice must keep its size to be drawn from one picture.
        Host.Run(1.5f);
        var (worst, apart) = StepsApart(bySlices, Host.Capture(Screen.Width));
        // Laid out at the next whole size up and shrunk as it is drawn, the picture is sampled once more than the slices: a few
        // pixels along its edges move by a step or two of colour, which also shows that it was drawn.
        Assert.InRange(worst, 0, 16);
        Assert.InRange(apart, 1, 2000);
    }

    [Fact]
    public void Shaders_textures_meshes_lines_and_particles_all_have_y_up()
    {
        var material = new Material(Assets.Shader("spot"));
        material.Set("_Center", new Vector4(0, 600, 0, 0));
        material.Set("_Radius", 50);
        Fill("spot", Color.White).Stretched().Set<ImageWidget>(i => i.Material = material).Create(Ui);
        // Row 0 is the bottom one, so blue belongs above green wherever this texture is shown.
        var texture = new Texture(1, 2) { [0, 0] = Green, [0, 1] = Blue };
        Node("raw").At(-400, 0).With<TextureWidget>(w => w.Texture = texture).Create(Ui);
        var quad = new Mesh
        {
            Vertices = [new(1, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0)],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        new SceneObject("mesh").Add(new MeshView { Mesh = quad, Material = new() { MainTexture = texture } });
        new SceneObject("line").Add(new LineView { Color = Red, Points = { new(0, -1, 0), new(0, -2, 0) } });
        Particles("up", "square", 1, p => (p.Burst, p.Speed, p.Direction, p.Life, p.Color) = (1, (300, 300), (90, 90), (9, 9), Green))
            .Create();
        Host.Run(1);

        // Every point would have another colour if its part were upside down. The quad reaches
        // from 0 to 192 in height and is read near its ends, away from where the two colours meet.
        // The particle rises at 300 a second for one second.
        Assert.Equal([Red, Blue, Green, Blue, Green, Red, Green],
            [Pixel(0, 600), Pixel(-400, 40), Pixel(-400, -40), Pixel(300, 180), Pixel(300, 10), Pixel(0, -300), Pixel(0, 300)]);
    }

    /// <summary>
    /// The English text can break at spaces. The Chinese one has none, so it has to break between
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("Clear groups of cubes, and the cannon of that colour grows stronger.")]
    [InlineData("消除同色的方块，同色的炮台就会变得更强。消除同色的方块，同色的炮台就会变得更强。")]
    public void Long_text_wraps_and_shrinks_into_its_box(string text)
    {
        var label = Text("label", text, 80, 500, 160).Tinted(Red).Create(Ui).Get<TextWidget>();
        var picture = Host.Capture(Screen.Width);
        var inked = (from x in Enumerable.Range(0, Screen.Width)
                     from y in Enumerable.Range(760, 400)
                     where picture[x, y] == Red
                     select new Vector2(x, y)).ToList();
        Assert.InRange(label.FittedFontSize, 30, 60);
        // Without this the next check would pass on an empty picture, as TrueForAll holds for an
        // empty list.
        Assert.True(inked.Count > 2000);
        Assert.True(inked.TrueForAll(Box.Around(Screen.Size / 2, new(504, 176)).Contains));
    }

    [Fact]
    public void A_number_drawn_letter_by_letter_looks_as_its_whole_picture_does()
    {
        // A colour tag keeps a text from being drawn letter by letter, so the two ways stand one above the other.
        Text("number", "-1234", 60, 400, 100).Tinted(Red).At(0, 200).Create(Ui);
        Text("tagged", "<color=#FF0000>-1234</color>", 60, 400, 100).At(0, -200).Create(Ui);
        var picture = Host.Capture(Screen.Width);
        var (centre, filled, differing) = (Screen.Size / 2, 0, 0);
        for (var x = (int)centre.X - 200; x < centre.X + 200; x++)
        {
            for (var y = (int)centre.Y - 250; y < centre.Y - 150; y++)
            {
                // The tagged text stands 400 pixels below the plain one, so the same spot in the
                // other is at y + 400.
                var (whole, letters) = (picture[x, y] == Red, picture[x, y + 400] == Red);
                filled += whole ? 1 : 0;
                differing += whole != letters ? 1 : 0;
            }
        }
        // Ensures that there is text to compare. Two blank areas would not differ either.
        Assert.True(filled > 1000);
        Assert.InRange(differing, 0, filled / 10);
    }

    [Fact]
    public void A_number_that_stays_as_it_is_looks_the_same_drawn_from_one_picture()
    {
        Text("number", "-1234", 37, 400, 100).Tinted(Red).At(0.3f, 200.6f).Create(Ui);
        Text("small", "90", 23, 400, 100).At(-0.4f, -100.2f).Create(Ui);
        var byLetter = Host.Capture(Screen.Width);
        // Longer than a number must stay as it is to be drawn from one picture.
        Host.Run(1.5f);
        var (worst, apart) = StepsApart(byLetter, Host.Capture(Screen.Width));
        // Laid one over another first, the letters' colours round once more: a few pixels where outlines overlap move by one step,
        // which also shows that the picture was drawn.
        Assert.InRange(worst, 0, 1.01f);
        Assert.InRange(apart, 1, 500);
    }

    /// <summary>The most that any channel of a pixel differs between two pictures, in steps of 255, and how many pixels differ.</summary>
    private static (float Worst, int Apart) StepsApart(Texture before, Texture after)
    {
        var (worst, apart) = (0f, 0);
        for (var x = 0; x < before.Width; x++)
        {
            for (var y = 0; y < before.Height; y++)
            {
                var (a, b) = (before[x, y], after[x, y]);
                // The channel that differs most speaks for the pixel: from 100/255 to 102/255
                // makes 2 steps. Differences up to half a step count as rounding and not as a
                // pixel apart, though they still enter the worst. Both pictures must have the same
                // size.
                var most = 255 * MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)),
                    MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A)));
                (worst, apart) = (MathF.Max(worst, most), apart + (most > 0.5f ? 1 : 0));
            }
        }
        return (worst, apart);
    }

    /// <summary>
    /// Captures anew on each call, so a check of two points draws two frames. The picture has half
    /// the screen's width and height, hence the division by 2 once the centre is added.
    /// </summary>
    private Color Pixel(int x, int y) => Host.Capture()[(Screen.Width / 2 + x) / 2, (Screen.Height / 2 + y) / 2];
}
