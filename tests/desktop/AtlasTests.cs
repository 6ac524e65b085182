using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// On the graphics card a picture is drawn alone the first time it shows, and from the next frame on batched from the atlas: the
/// two frames must look the same, whatever tints, flashes and fades the pictures have.
/// </summary>
public sealed class AtlasTests : IDisposable
{
    private const int Width = Screen.Width / 2, Height = Screen.Height / 2;

    private static readonly Color Sky = Color.Rgb(0x3366CC), Leaf = new(0.3f, 0.9f, 0.2f), Ember = new(1, 0.35f, 0.3f);

    private readonly Display display = new();
    private readonly TempFolder data = new();
    private readonly HeadlessHost host;

    public AtlasTests()
    {
        _ = SetEnvironment(Native("DISPLAY"), Native(display.Variable.Split('=')[1]), 1);
        host = new(new() { DataFolder = data.Path });
        Node("Camera").At(0, 0, -10).Persistent().With<Camera>().Create();
    }

    public void Dispose()
    {
        host.Dispose();
        data.Dispose();
        display.Dispose();
    }

    [LinuxFact]
    public void Pictures_look_the_same_batched_from_the_atlas_as_drawn_alone()
    {
        Lay();
        using var window = new Window();
        using var alone = Frame(window);
        using var batched = Frame(window);
        // The two round the picture's colour at different steps.
        var difference = Difference(alone, batched);
        Assert.True(difference <= 2, $"A pixel of the batched frame differs by {difference} in a channel.");
    }

    /// <summary>The atlas's page holds the pixels; a new atlas, as after a full one or on another window, paints them again.</summary>
    [LinuxFact]
    public void Pictures_in_the_atlas_keep_no_pixels_beside_it_and_are_painted_again_for_a_new_one()
    {
        Lay();
        AssertHeldNowhereAndTheSameInANewWindow("monsters/snail/body", "cubes/red");
    }

    /// <summary>
    /// A full atlas starts over with what was last drawn, on its own page, and nothing is painted again: a second page would hold
    /// as much memory again while the pictures were copied.
    /// </summary>
    [LinuxFact]
    public void A_full_atlas_starts_over_on_its_page_with_what_is_shown_without_painting_it_again()
    {
        Lay();
        using var window = new Window();
        Frame(window).Dispose();
        using var before = Frame(window);
        var painter = typeof(Sprite).Assembly.GetType("Engine.Renderer")!.GetField("Painter", BindingFlags.Static | BindingFlags.NonPublic)!
            .GetValue(null)!;
        var full = painter.GetType().GetField("atlas", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(painter)!;
        var page = full.GetType().GetField("surface", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(full);
        full.GetType().GetProperty("IsFull")!.SetValue(full, true);
        using var after = Frame(window);
        var now = painter.GetType().GetField("atlas", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(painter)!;
        Assert.Same(page, now.GetType().GetField("surface", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(now));
        Assert.False((bool)now.GetType().GetProperty("IsFull")!.GetValue(now)!);
        Assert.Empty(HeldPictures("monsters/snail/body"));
        Assert.Empty(HeldPictures("cubes/red"));
        Assert.Equal(0, Difference(before, after));
    }

    /// <summary>
    /// A picture too large for the atlas is drawn from a texture of its own, and keeps no pixels beside it; another window, with a
    /// graphics context of its own, makes that texture anew.
    /// </summary>
    [LinuxFact]
    public void Pictures_too_large_for_the_atlas_keep_no_pixels_beside_their_texture()
    {
        var ui = CanvasRoot("Canvas", 0).Create();
        Fill("ground", Sky).Stretched().Create(ui);
        Image("tower", "menu/tower").At(-100.5f, 200).Create(ui);
        Image("tinted", "menu/tower").At(250, -300).Set<ImageWidget>(i => (i.Color, i.Flash) = (Leaf, Ember with { A = 0.4f })).Create(ui);
        AssertHeldNowhereAndTheSameInANewWindow("menu/tower");
    }

    /// <summary>Skia's cache of textures would otherwise stay full of pictures that were drawn once, such as a number since changed.</summary>
    [LinuxFact]
    public void A_texture_that_nothing_has_drawn_for_a_second_is_freed()
    {
        using var window = new Window();
        using var pixels = new SKBitmap(300, 300, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Orange);
        using var picture = SKImage.FromBitmap(pixels);
        window.Present((canvas, _) => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default));
        var drawn = CacheBytes(window);
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(1.2))
        {
            window.Present((canvas, _) => canvas.Clear(SKColors.White));
            Thread.Sleep(50);
        }
        Assert.True(CacheBytes(window) <= drawn - pixels.ByteCount, $"The cache holds {CacheBytes(window)} bytes, against {drawn} with the picture.");
    }

    private static long CacheBytes(Window window)
    {
        var skia = (GRContext)typeof(Window).GetField("skia", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(window)!;
        skia.GetResourceCacheUsage(out _, out var bytes);
        return bytes;
    }

    /// <summary>
    /// Once a window has drawn a frame, none of the sprites' pictures holds pixels of its own; the frame after it looks the same in a
    /// window made anew, whose graphics context has none of the old one's textures.
    /// </summary>
    private void AssertHeldNowhereAndTheSameInANewWindow(params string[] sprites)
    {
        SKBitmap first, again;
        using (var window = new Window())
        {
            Frame(window).Dispose();
            first = Frame(window);
            Assert.All(sprites, sprite => Assert.Empty(HeldPictures(sprite)));
        }
        using (var window = new Window())
        {
            Frame(window).Dispose();
            again = Frame(window);
        }
        using (first)
        using (again)
            Assert.Equal(0, Difference(first, again));
    }

    /// <summary>The sprite's pictures that hold pixels of their own.</summary>
    private static SKImage[] HeldPictures(string sprite)
    {
        var levels = (SKImage?[])typeof(Sprite).GetField("levels", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(Assets.Sprite("Textures/" + sprite))!;
        var holds = typeof(Sprite).Assembly.GetType("Engine.Pixels")!.GetMethod("Holds", BindingFlags.Static | BindingFlags.Public)!;
        return [.. levels.OfType<SKImage>().Where(picture => (bool)holds.Invoke(null, [picture])!)];
    }

    private static void Lay()
    {
        var ui = CanvasRoot("Canvas", 0).Create();
        Fill("ground", Sky).Stretched().Create(ui);
        // Each row is one look; a row's pictures follow one another, as an attacker's parts do.
        (Color Tint, Color Flash, bool Greyed)[] looks =
        [
            (Color.White, Color.Clear, false),
            (Color.White, Color.White with { A = 0.35f }, false),
            (Color.White, Sky with { A = 0.25f }, false),
            (Leaf, Color.Clear, false),
            (Leaf, Color.White with { A = 0.35f }, false),
            (Color.White with { A = 0.5f }, Color.White with { A = 0.35f }, false),
            (Ember, Ember with { A = 0.7f }, false),
            (Color.White, Color.Clear, true),
        ];
        for (var row = 0; row < looks.Length; row++)
        {
            var (tint, flash, greyed) = looks[row];
            var y = 800 - row * 220;
            // Off the pixel grid, each picture's edges are smoothed with what lies around it.
            for (var part = 0; part < 3; part++)
            {
                Art("part", part == 2 ? "cubes/red" : "monsters/snail/body", pixelsPerUnit: 1).At(-420.7f + part * 170, y + 0.5f)
                    .Set<SpriteView>(v => (v.Color, v.Flash, v.Greyed) = (tint, flash, greyed)).Create(ui);
            }
            Image("bar", "bars/fill").Sized(260, 14).At(300, y + 40)
                .Set<ImageWidget>(i => (i.Color, i.Flash, i.Greyed, i.FillAmount) = (tint, flash, greyed, 0.6f)).Create(ui);
            Image("frame", "bars/frame").Sized(260, 20).At(300, y - 40)
                .Set<ImageWidget>(i => (i.Color, i.Flash, i.Greyed) = (tint, flash, greyed)).Create(ui);
            Image("stretched", "bars/fill").Sized(100, 60).At(90, y)
                .Set<ImageWidget>(i => (i.Color, i.Flash, i.Greyed, i.FillAmount) = (tint, flash, greyed, 0.8f)).Create(ui);
        }
    }

    private SKBitmap Frame(Window window)
    {
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        window.Present((canvas, _) =>
        {
            using var offscreen = SKSurface.Create(canvas.Context!, false, picture.Info);
            host.Step();
            host.Draw(offscreen.Canvas, new(Width, Height));
            offscreen.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        });
        return picture;
    }

    /// <summary>The largest difference in any channel of any pixel.</summary>
    private static int Difference(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<byte> first = a.GetPixelSpan(), second = b.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < first.Length; i++)
            most = Math.Max(most, Math.Abs(first[i] - second[i]));
        return most;
    }

    /// <summary>The display library reads the process's own environment, which the runtime keeps apart from its copy.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(byte[] name, byte[] value, int overwrite);

    private static byte[] Native(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
