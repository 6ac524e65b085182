using static Sounds.Oscillator;

namespace Sounds;

/// <summary>Shots and blasts, all of them toys: round and dull rather than sharp.</summary>
public static class BattleSounds
{
    /// <summary>A cork gun. Four cannons fire it all level long, so it is short and has no treble.</summary>
    public static Signal CannonShot() =>
        Harmonics(0.14, Glide(560, 170, 0.022), 1, 0.2).Decaying(0.028)
            .Mix(Noise(0.08).LowPass(1400).Decaying(0.012), 0.9)
            .Faded(0.003, 0.03);

    public static Signal Dart() =>
        Sine(0.18, Glide(1300, 380, 0.045)).Decaying(0.04).Mix(Noise(0.12).BandPass(Glide(2400, 900, 0.04), 2).Decaying(0.025), 0.8);

    /// <summary>A thump, then a whoosh with a rising whistle in it.</summary>
    public static Signal Rocket() =>
        Noise(0.75).BandPass(Glide(450, 3000, 0.35), 2.2).LowPass(5000)
            .Mix(Sine(0.75, Glide(520, 1750, 0.4)), 0.07)
            .Faded(0.08, 0.55)
            .Mix(Drums.Tom, 0.25);

    /// <summary>A boom, and clods of earth pattering down after it.</summary>
    public static Signal Bomb()
    {
        var blast = Noise(1.4).LowPass(Glide(3600, 260, 0.09)).Decaying(0.24)
            .Mix(Harmonics(1, Glide(160, 48, 0.06), 1, 0.35, 0.12).Decaying(0.16), 0.6);
        foreach (var (i, at) in ((double[])[0.22, 0.31, 0.37, 0.48, 0.62]).Index())
        {
            blast.Mix(Noise(0.08, seed: i).BandPass(_ => 1300 - 130 * i, 3).Decaying(0.012), 0.4 - 0.05 * i, at);
        }

        return blast.InRoom(0.25);
    }

    /// <summary>A warbling, crackling hum.</summary>
    public static Signal Lightning() =>
        Saw(0.7, time => 220 + 160 * time + 35 * Math.Sin(Math.Tau * 23 * time)).BandPass(Glide(2400, 900, 0.3), 1.4)
            .Mix(Noise(0.7).BandPass(_ => 3600, 2).Shaped(time => Math.Pow(Math.Sin(110 * time + 2 * Math.Sin(41 * time)), 8)), 0.9)
            .Faded(0.015, 0.45);

    public static Signal SmokePuff() =>
        Noise(0.8).LowPass(Glide(2600, 450, 0.15)).Decaying(0.16).Faded(0.025, 0.2)
            .Mix(Sine(0.3, Glide(240, 90, 0.04)).Decaying(0.05), 0.3);
}
