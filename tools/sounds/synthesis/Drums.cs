/*
 * Each drum is rendered once, when the class is initialised, and that one signal is shared by the
 * tunes and effects. Pass it to Mix as the argument only: Mix writes into its receiver, which
 * would alter the drum for every later hit.
 */
using static Sounds.Oscillator;

namespace Sounds;

/// <summary>One hit of each drum, all at the same peak.</summary>
public static class Drums
{
    public static Signal Kick { get; } = Hit(Sine(0.25, Glide(170, 54, 0.022)).Decaying(0.06));

    public static Signal Tom { get; } = Hit(Harmonics(0.35, Glide(220, 131, 0.03), 1, 0.2).Decaying(0.08));

    public static Signal Snare { get; } =
        Hit(Noise(0.22).BandPass(_ => 2600, 0.7).Decaying(0.045).Mix(Sine(0.22, Glide(290, 196, 0.015)).Decaying(0.03), 0.6));

    public static Signal Shaker { get; } = Hit(Noise(0.1, seed: 2).BandPass(_ => 6500, 1.6).Decaying(0.022).Faded(0.012, 0.02));

    public static Signal WoodBlock { get; } = Hit(Struck(0.1, 880, (1, 1, 0.016), (2.57, 0.35, 0.008)));

    public static Signal Cymbal { get; } = Hit(Noise(1.6, seed: 3).BandPass(Glide(7500, 5000, 0.4), 1.1).Decaying(0.35));

    /// <summary>
    /// The peak is set last because the fades can lower it; a gain given to Song.Beat is then the
    /// true peak of an accented hit.
    /// </summary>
    private static Signal Hit(Signal sound) => sound.Faded(0.001, 0.03).WithPeak(1);
}
