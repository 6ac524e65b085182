/*
 * Reads the shipped WAV files back into signals and tests them against the Catalogue that renders
 * them. Every name is checked for staleness and headroom; then the names split into tunes, which
 * must loop smoothly, and effects, which must start and end near silence. Read and Bytes expect
 * the files in a Music folder beside the test assembly, as 16-bit samples after a header of fixed
 * length.
 */
using System.Runtime.InteropServices;

namespace Sounds.Tests;

/// <summary>Measures the files that the game ships.</summary>
public class ShippedSoundTests
{
    private static readonly string[] Tunes = ["back music1_01", "back music2_01"];

    public static TheoryData<string> AllNames => [.. Catalogue.All.Keys];

    public static TheoryData<string> TuneNames => [.. Tunes];

    /// <summary>
    /// A name added to the Catalogue is tested as an effect unless Tunes lists it.
    /// </summary>
    public static TheoryData<string> EffectNames => [.. Catalogue.All.Keys.Except(Tunes)];

    [Theory]
    [MemberData(nameof(AllNames))]
    public void A_file_is_what_its_source_renders_and_leaves_headroom(string name)
    {
        var shipped = Read(name);
        var rendered = Catalogue.All[name]();

        Assert.Equal(WaveFile.Encode(rendered)[..WaveFile.HeaderBytes], Bytes(name)[..WaveFile.HeaderBytes]);
        // Mixing in the shipped file at gain -1 leaves the difference, which may reach about 32
        // steps of a 16-bit sample.
        Assert.True(rendered.Mix(shipped, gain: -1).Peak < 0.001, "The file is stale: dotnet run --project tools/sounds");
        Assert.InRange(shipped.Peak, 0.1, 0.6);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_starts_and_ends_without_a_click(string name)
    {
        var samples = Read(name).Samples;

        Assert.Equal(0, samples[0], tolerance: 0.001);
        Assert.Equal(0, samples[^1], tolerance: 0.001);
    }

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void A_tune_is_long_and_loops_without_a_click_or_a_gap(string name)
    {
        const int Moment = Signal.Rate / 20;
        var tune = Read(name);
        var samples = tune.Samples;
        var end = new Signal(samples[^Moment..]);

        Assert.True(tune.Seconds >= 40);
        Assert.True(end.Rms > tune.Rms / 10 && new Signal(samples[..Moment]).Rms > tune.Rms / 10, "The tune falls silent at the seam.");

        // A cut shows as a sharper bend in the wave than any just before it.
        var bendsBefore = Bends(samples[^32..]);
        // The last two samples followed by the first two, as the loop plays them, give two bends,
        // and both reach across the seam.
        var bendsAcross = Bends([.. samples[^2..], .. samples[..2]]);
        Assert.InRange(bendsAcross.Max(), 0, 2 * bendsBefore.Max());
    }

    [Theory]
    [InlineData("bullet_start", 0.15)]
    [InlineData("click sound _01", 0.35)]
    [InlineData("touch sound_01", 0.35)]
    public void A_sound_that_repeats_is_short_quiet_and_dull(string name, double highestPeak)
    {
        var sound = Read(name);

        Assert.InRange(sound.Seconds, 0.05, 0.2);
        Assert.InRange(sound.Peak, 0, highestPeak);
        Assert.InRange(sound.HighPass(3000).Rms / sound.Rms, 0, 0.15);
    }

    /// <summary>
    /// Takes second differences: a straight run 0, 1, 2 gives 0 and a peak 0, 1, 0 gives 2. The
    /// outer samples lack a neighbour, so 32 samples give 30 bends.
    /// </summary>
    private static IEnumerable<double> Bends(double[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Select(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    private static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Music", name + ".wav"));

    private static Signal Read(string name)
    {
        var pcm = MemoryMarshal.Cast<byte, short>(Bytes(name).AsSpan(WaveFile.HeaderBytes)).ToArray();
        return new Signal([.. pcm.Select(sample => (double)sample / short.MaxValue)]);
    }
}
