namespace Sounds;

public sealed partial class Signal
{
    // Lengths with no common factor, so that the echoes never pile up on one pitch.
    private static readonly int[] WallDelays = [811, 937, 1031, 1129, 1237, 1361];
    private static readonly int[] ScatterDelays = [401, 163, 59];

    public Signal LowPass(double hertz) => LowPass(_ => hertz);

    public Signal LowPass(Func<double, double> hertzAt) => Filter(hertzAt, 0.7, (_, low, _) => low);

    public Signal HighPass(double hertz) => Filter(_ => hertz, 0.7, (input, low, band) => input - low - band);

    public Signal BandPass(Func<double, double> hertzAt, double sharpness) => Filter(hertzAt, sharpness, (_, _, band) => band);

    /// <summary>Adds a small, warm room. The signal should end in enough silence to hold the tail.</summary>
    public Signal InRoom(double wetness)
    {
        // Bass stays dry: in a reverb it only turns to mud.
        var source = HighPass(250);
        var room = Silence(Seconds);
        foreach (var delay in WallDelays)
        {
            room.Mix(source.Echoes(delay), 1.0 / WallDelays.Length);
        }

        return ScatterDelays.Aggregate(room, (wet, delay) => wet.Scattered(delay)).Shaped(_ => wetness).Mix(this);
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private Signal Filter(Func<double, double> hertzAt, double sharpness, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return Map((input, time) =>
        {
            var gain = Math.Tan(Math.PI * Math.Min(hertzAt(time), Rate * 0.45) / Rate);
            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / sharpness));
            var low = lowState + gain * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return output(input, low, band / sharpness);
        });
    }

    private Signal Echoes(int delay)
    {
        var echoes = new double[Samples.Length];
        var dulled = 0.0;
        for (var i = delay; i < echoes.Length; i++)
        {
            dulled += (echoes[i - delay] - dulled) * 0.6;
            echoes[i] = Samples[i - delay] + dulled * 0.8;
        }

        return new Signal(echoes);
    }

    private Signal Scattered(int delay)
    {
        var output = new double[Samples.Length];
        for (var i = 0; i < output.Length; i++)
        {
            output[i] = (i < delay ? 0 : Samples[i - delay] + 0.5 * output[i - delay]) - 0.5 * Samples[i];
        }

        return new Signal(output);
    }
}
