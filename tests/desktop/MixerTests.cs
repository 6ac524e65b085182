using System.Runtime.InteropServices;

namespace Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Mixer mixer = new();
    private readonly SoundSource source = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_loop_comes_round_on_the_exact_sample_and_waits_while_paused()
    {
        Play([10, 20, 30], loops: true);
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
        Assert.InRange(mixed[1], 80, mixed[2] - 1);
        Assert.InRange(mixed[2], 80, 99);
        Assert.InRange(mixed[3], -100, -95);
    }

    private Voice Play(int[] percents, float volume = 1, bool loops = false)
    {
        var file = folder[$"{Guid.NewGuid()}.wav"];
        short[] samples = [.. percents.Select(percent => (short)(percent * short.MaxValue / 100))];
        File.WriteAllBytes(file, [.. new byte[44], .. MemoryMarshal.AsBytes(samples.AsSpan())]);
        var voice = new Voice(source, new(file), volume, loops);
        mixer.Play(voice);
        return voice;
    }

    private int[] Mix(int samples)
    {
        var output = new float[samples];
        mixer.Mix(output);
        return [.. output.Select(sample => (int)MathF.Round(sample * 100))];
    }
}
