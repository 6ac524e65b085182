namespace Sounds;

/// <summary>The raw material: tones built from sine waves, and noise.</summary>
public static class Oscillator
{
    // Partials above this would fold back as out-of-tune whistles.
    private const double HighestHertz = Signal.Rate * 0.45;

    public static Signal Sine(double seconds, Func<double, double> hertzAt) => Harmonics(seconds, hertzAt, 1);

    /// <summary>A tone with the given strengths of its first, second, third… harmonic.</summary>
    public static Signal Harmonics(double seconds, Func<double, double> hertzAt, params double[] strengths)
    {
        var phase = 0.0;
        return Signal.Of(seconds, time =>
        {
            var hertz = hertzAt(time);
            var value = 0.0;
            for (var n = 1; n <= strengths.Length && n * hertz < HighestHertz; n++)
            {
                value += strengths[n - 1] * Math.Sin(n * phase);
            }

            phase += Math.Tau * hertz / Signal.Rate;
            return value;
        });
    }

    public static Signal Saw(double seconds, Func<double, double> hertzAt) =>
        Harmonics(seconds, hertzAt, [.. Enumerable.Range(1, 14).Select(n => 1.0 / n)]);

    /// <summary>Something struck or plucked: each mode rings at its own multiple of the pitch and dies away at its own pace.</summary>
    public static Signal Struck(double seconds, double hertz, params (double Ratio, double Strength, double Decay)[] modes)
    {
        var sound = Signal.Silence(seconds);
        foreach (var (ratio, strength, decay) in modes)
        {
            sound.Mix(Sine(seconds, _ => hertz * ratio).Decaying(decay), strength);
        }

        return sound.Faded(0.002, Math.Min(0.06, seconds / 2));
    }

    /// <summary>White noise, the same on every run.</summary>
    public static Signal Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Signal.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>A pitch that slides quickly at first and then settles.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-time / seconds);

    /// <summary>A pitch that starts straight and warms into a vibrato, as a player's does.</summary>
    public static Func<double, double> Vibrato(double hertz) =>
        time => hertz * (1 + 0.006 * Math.Min(1, time / 0.4) * Math.Sin(Math.Tau * 5.3 * time));
}
