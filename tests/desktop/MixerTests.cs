/*
 * Feeds small wave files to the Mixer and compares the samples that come out, without a sound
 * device. Play writes a file, wraps it in a Voice on the shared source and starts it; Mix then
 * draws a number of samples, and that is what moves time on. Levels are whole percents of full
 * scale in both directions, so expectations read like the input. Further tests call SoundFile.Read
 * directly to check decoding, conversion and the errors for unusable files.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<LogEntry> log = [];
    private readonly Mixer mixer;
    private readonly SoundSource source = new();

    public MixerTests() => mixer = new(log.Add);

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> ShippedSounds =>
        [.. Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "content"), "*.wav", SearchOption.AllDirectories)];

    [Fact]
    public void A_loop_comes_round_on_the_exact_sample_and_waits_while_paused()
    {
        Play([10, 20, 30], loops: true);
        // The fourth sample is the first one again, so after the pause the loop must go on with
        // 20: silence does not use up samples.
        Assert.Equal([10, 20, 30, 10], Mix(4));
        source.IsPaused = true;
        Assert.Equal([0, 0], Mix(2));
        source.IsPaused = false;
        Assert.Equal([20, 30, 10], Mix(3));
        source.Stop();
        Assert.Equal([0, 0], Mix(2));
    }

    [Fact]
    public void One_shots_overlap_and_end_and_are_never_louder_than_recorded()
    {
        var tap = Play([10, 20, 30], volume: 5);
        Play([40], volume: 0.5f);
        // Volume 5 counts as 1, so the tap gives 10 and not 50; 40 at half volume adds 20, which
        // makes 30. Then the tap is alone, and the last 0 is past its end.
        Assert.Equal([30, 20, 30, 0], Mix(4));
        Assert.True(tap.HasEnded);
    }

    [Fact]
    public void A_sum_that_is_too_loud_is_bent_and_not_cut_off()
    {
        Play([30, 50, 55, -90]);
        Play([30, 50, 55, -90]);
        var mixed = Mix(4);
        Assert.Equal(60, mixed[0]);
        // The plain sums are 60, 100, 110 and -180. The first passes unchanged; the second must
        // stay below the third, which a hard cut at 100 would flatten into equal values.
        Assert.InRange(mixed[1], 80, mixed[2] - 1);
        Assert.InRange(mixed[2], 80, 99);
        Assert.InRange(mixed[3], -100, -95);
    }

    [Theory]
    [MemberData(nameof(ShippedSounds))]
    public void A_shipped_sound_plays_as_it_was_written(string file)
    {
        var samples = SoundFile.Read(file);

        // Holds only if a shipped file is one plain header followed by 16-bit mono samples, at a
        // rate that needs no conversion.
        Assert.Equal((new FileInfo(file).Length - WaveBytes.HeaderBytes) / sizeof(short), samples.Length);
        Assert.Contains(samples, sample => sample != 0);
        Assert.Empty(log);
    }

    [Fact]
    public void Chunks_that_the_mixer_does_not_need_are_skipped()
    {
        // The first extra chunk has five bytes. RIFF pads an odd chunk to an even length, so the
        // reader has to skip the pad byte as well to find the next header.
        var file = Write(WaveBytes.Pcm16([10, 20, 30], extra: [("LIST", [1, 2, 3, 4, 5]), ("fact", [9, 9, 9, 9])]));
        mixer.Play(new(source, new(file), 1, loops: false));

        Assert.Equal([10, 20, 30, 0], Mix(4));
    }

    [Theory]
    [InlineData(2, Mixer.Rate, 16, WaveBytes.Pcm)]
    [InlineData(1, Mixer.Rate / 2, 16, WaveBytes.Pcm)]
    [InlineData(1, 44_100, 16, WaveBytes.Pcm)]
    [InlineData(1, Mixer.Rate, 8, WaveBytes.Pcm)]
    [InlineData(1, Mixer.Rate, 32, WaveBytes.Pcm)]
    [InlineData(2, 48_000, 32, WaveBytes.Float)]
    [InlineData(2, 22_050, 16, WaveBytes.Extensible)]
    public void Another_rate_layout_or_sample_type_is_converted(int channels, int rate, int bits, int format)
    {
        const int Frames = 400;
        var read = SoundFile.Read(Write(WaveBytes.Steady(Frames, channels, rate, bits, format)));

        // Multiplying first keeps the integer division exact enough: at half the mixer's rate, 400
        // frames become 800, give or take 4.
        Assert.InRange(read.Length, Frames * Mixer.Rate / rate - 4, Frames * Mixer.Rate / rate + 4);
        // Forty samples at either end are left out, so only the steady middle has to meet the
        // level.
        Assert.All(read[40..^40], sample => Assert.Equal(channels == 1 ? 0.5f : 0.4f, sample, tolerance: 0.02f));
    }

    [Theory]
    [InlineData(1, 24, "24-bit")]
    [InlineData(2, 4, "format 2")]
    [InlineData(1, 16, "no data", "fmt ")]
    [InlineData(1, 16, "no format", "data")]
    public void A_file_that_cannot_be_played_is_named_with_the_reason_and_stays_silent(int format, int bits, string reason,
        string only = "")
    {
        // Room for three samples: 9 bytes at 24 bits, 6 at 16, and 1 at 4 bits, where 12 / 8
        // rounds down.
        var wave = WaveBytes.Build(format, 1, Mixer.Rate, bits, new byte[bits * 3 / 8], only);
        var file = Write(wave);
        var voice = new Voice(source, new(file), 1, loops: false);

        mixer.Play(voice);
        // Playing the voice again must not log the error again; Single below counts one entry for
        // both calls.
        mixer.Play(voice);

        Assert.Equal([0, 0], Mix(2));
        var error = Assert.Single(log);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(file, error.Message, StringComparison.Ordinal);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_that_is_not_a_wave_is_named_as_such()
    {
        var file = Write("ID3 and then some"u8.ToArray());
        var error = Assert.Throws<InvalidDataException>(() => SoundFile.Read(file));
        Assert.Contains(file, error.Message, StringComparison.Ordinal);
        Assert.Contains("not a RIFF WAVE file", error.Message, StringComparison.Ordinal);
    }

    private Voice Play(int[] percents, float volume = 1, bool loops = false)
    {
        var voice = new Voice(source, new(Write(WaveBytes.Pcm16(percents))), volume, loops);
        mixer.Play(voice);
        return voice;
    }

    private string Write(byte[] wave)
    {
        // A new name for each sound lets one test play several without overwriting a file that is
        // in use.
        var file = folder[$"{Guid.NewGuid()}.wav"];
        File.WriteAllBytes(file, wave);
        return file;
    }

    private int[] Mix(int samples)
    {
        var output = new float[samples];
        mixer.Mix(output);
        // Rounding hides the small error of storing a percentage in 16 bits, so 10 comes back as
        // 10.
        return [.. output.Select(sample => (int)MathF.Round(sample * 100))];
    }
}
