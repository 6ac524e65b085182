/*
 * Turns a frequency and a held time into a newly rendered note, in the shape that Song and
 * InterfaceSounds call through the delegate. The struck instruments ring at fixed decay rates, so
 * the held time only moves the point where they are cut off. The sustained ones are shaped by
 * fades measured from the ends of the note.
 */
using static Sounds.Oscillator;

namespace Sounds;

/// <summary>Plays one note that is held for the given time; the sound may ring on for longer.</summary>
public delegate Signal Instrument(double hertz, double seconds);

/// <summary>The toy band.</summary>
public static class Instruments
{
    public static Signal Marimba(double hertz, double seconds) =>
        Struck(seconds + 0.6, hertz, (1, 1, 0.26), (2, 0.1, 0.14), (4, 0.28, 0.05), (9.2, 0.05, 0.015));

    public static Signal Chime(double hertz, double seconds) =>
        Struck(seconds + 1.2, hertz, (1, 1, 0.38), (2, 0.18, 0.2), (3, 0.08, 0.12), (5.4, 0.06, 0.04));

    public static Signal Ukulele(double hertz, double seconds) => Struck(
        seconds + 0.08, hertz, (1, 1, 0.3), (2, 0.6, 0.2), (3, 0.35, 0.13), (4, 0.14, 0.09), (5, 0.12, 0.06), (7, 0.06, 0.035));

    // Strong second and third harmonics keep the line audible on small speakers.
    public static Signal Bass(double hertz, double seconds) =>
        Struck(seconds + 0.02, hertz, (1, 1, 0.55), (2, 0.6, 0.3), (3, 0.3, 0.18), (4, 0.14, 0.1), (5, 0.07, 0.06));

    public static Signal Flute(double hertz, double seconds) =>
        Harmonics(seconds + 0.04, Vibrato(hertz), 1, 0.22, 0.1, 0.03)
            .Mix(Noise(seconds).BandPass(_ => hertz * 2, 5).Decaying(0.1), 0.35)
            .Decaying(1.6)
            .Faded(0.03, 0.09);

    public static Signal Clarinet(double hertz, double seconds) =>
        Harmonics(seconds, Vibrato(hertz), 1, 0.08, 0.42, 0.06, 0.16, 0.02, 0.05).LowPass(3200).Decaying(1.1).Faded(0.015, 0.06);

    /// <summary>
    /// The cutoff follows the pitch: for 440 Hz it opens from 572 Hz to about 1900 Hz within 40 ms,
    /// then sinks back, which gives the brassy attack.
    /// </summary>
    public static Signal Horn(double hertz, double seconds) =>
        Saw(seconds + 0.02, Vibrato(hertz))
            .LowPass(time => hertz * (1.3 + 3.2 * Math.Min(1, time / 0.04) * Math.Exp(-time / 0.7)))
            .Decaying(1.2)
            .Faded(0.018, 0.07);

    /// <summary>
    /// Two saws 0.4% apart beat slowly against each other. The fades need 0.48 s together, so a
    /// note held for less than 0.23 s never reaches full level.
    /// </summary>
    public static Signal Strings(double hertz, double seconds) =>
        Saw(seconds + 0.25, _ => hertz * 0.998).Mix(Saw(seconds + 0.25, Vibrato(hertz * 1.002)), 0.6).LowPass(1300).Faded(0.18, 0.3);
}
