namespace Sounds;

/// <summary>A stretch of mono sound. Operations return new signals, except <see cref="Mix"/>.</summary>
public sealed partial class Signal(double[] samples)
{
    public const int Rate = 32000;

    public double[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public double Rms => Math.Sqrt(Samples.Average(sample => sample * sample));

    public static Signal Silence(double seconds) => new(new double[Count(seconds)]);

    /// <summary>Samples a function of time, in order.</summary>
    public static Signal Of(double seconds, Func<double, double> valueAt) => Silence(seconds).Map((_, time) => valueAt(time));

    /// <summary>Adds another signal to this one; whatever runs past the end is lost.</summary>
    public Signal Mix(Signal other, double gain = 1, double at = 0)
    {
        var start = Count(at);
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[start + i] += other.Samples[i] * gain;
        }

        return this;
    }

    public Signal Shaped(Func<double, double> gainAt) => Map((sample, time) => sample * gainAt(time));

    /// <summary>Dies away exponentially, to about a third in the given time.</summary>
    public Signal Decaying(double seconds) => Shaped(time => Math.Exp(-time / seconds));

    public Signal Faded(double fadeIn, double fadeOut) =>
        Shaped(time => Math.Min(1, time / fadeIn) * Math.Min(1, (Seconds - time) / fadeOut));

    public Signal WithPeak(double peak) => Silence(Seconds).Mix(this, peak / Peak);

    /// <summary>Drops the inaudible end.</summary>
    public Signal Trimmed()
    {
        var floor = Peak / 500;
        return new Signal(Samples[..(Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) + 1)]);
    }

    /// <summary>Folds everything after the given length back onto the start, so that the last notes ring on into the repeat.</summary>
    public Signal Looped(double seconds)
    {
        var loop = Silence(seconds);
        for (var i = 0; i < Samples.Length; i++)
        {
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        }

        return loop;
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    private Signal Map(Func<double, double, double> change) =>
        new([.. Samples.Select((sample, i) => change(sample, (double)i / Rate))]);
}
