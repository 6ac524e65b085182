using static Sounds.Instruments;
using static Sounds.Oscillator;

namespace Sounds;

/// <summary>Taps, rewards and announcements. The pitched ones keep to notes that suit both tunes.</summary>
public static class InterfaceSounds
{
    /// <summary>Two quick knocks on wood, the second higher.</summary>
    public static Signal Button() => Run(0.25, (hertz, _) => Struck(0.16, hertz, (1, 1, 0.024), (3.9, 0.18, 0.007)), 0.04, "D5 A5");

    /// <summary>A bubble popping.</summary>
    public static Signal CubeTap() =>
        Harmonics(0.18, Glide(280, 880, 0.035), 1, 0.12).Decaying(0.03).Faded(0.003, 0.03)
            .Mix(Noise(0.03).BandPass(_ => 1800, 1.5).Decaying(0.004), 0.35);

    /// <summary>A handful of coins tumbling into a purse.</summary>
    public static Signal Coins() =>
        Run(1.2, (hertz, _) => Struck(0.7, hertz, (1, 1, 0.1), (2.32, 0.3, 0.05), (4.25, 0.1, 0.02)), 0.055, "G6 D6 A6 E6 B6 D7")
            .InRoom(0.25);

    /// <summary>A rising sparkle.</summary>
    public static Signal SkillItem() =>
        Run(1.6, Chime, 0.05, "C5 E5 G5 C6 E6 G6").Decaying(0.5)
            .Mix(Noise(0.5).BandPass(Glide(2000, 7000, 0.25), 4).Faded(0.2, 0.3), 0.5)
            .InRoom(0.35);

    /// <summary>A bugle call over a drum.</summary>
    public static Signal WaveFanfare()
    {
        const double Step = 0.13;
        var call = Run(2.2, (hertz, seconds) => Horn(hertz, seconds).Mix(Drums.Snare, 0.35), Step, "G4 E4 G4 A4");
        foreach (var note in (string[])["C4", "E4", "G4", "C5"])
        {
            call.Mix(Horn(Pitch.Hertz(note), 0.55), 0.5, at: 4 * Step);
        }

        return call.Mix(Drums.Tom, 0.8, at: 4 * Step).Mix(Drums.Cymbal, 0.25, at: 4 * Step).InRoom(0.35);
    }

    private static Signal Run(double seconds, Instrument instrument, double step, string notes)
    {
        var run = Signal.Silence(seconds);
        foreach (var (i, note) in notes.Split(' ').Index())
        {
            run.Mix(instrument(Pitch.Hertz(note), step), at: i * step);
        }

        return run;
    }
}
