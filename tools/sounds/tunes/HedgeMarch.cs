/*
 * Lays out four sections of eight bars: the theme twice, a chorus and a lull. Marching opens the
 * first three with a shared rhythm section, while the lull calls Section directly and brings its
 * own, lighter players. At 132 beats a minute the 128 beats loop after about 58.2 s.
 */
using static Sounds.Drums;
using static Sounds.Instruments;

namespace Sounds;

/// <summary>The battle tune: a cheeky quick march in A minor, with a brave chorus and a tiptoeing lull.</summary>
public static class HedgeMarch
{
    private const string ThemeChords = "Am | Am | F | G | Am | C | Dm E7 | Am";

    private const string Theme = """
        A4 . A4 C5 E5 - D5 C5 | E5 . A5 . E5 - . .   | F5 . F5 E5 C5 - A4 C5 | D5 - B4 - G4 - . .
        A4 . A4 C5 E5 - A5 B5 | C6 - B5 A5 G5 - E5 - | F5 - E5 D5 E5 - G#5 - | A5 - - - . . . .
        """;

    /// <summary>
    /// The bars mix crotchets, minims and quavers: four words, two or eight share the same four
    /// beats. Extra spaces only align the columns.
    /// </summary>
    private const string HornLine = """
        E4 - C4 E4 | A4 - - - . E4 F4 G4 | A4 - F4 -  | G4 - - - . D4 C4 B3
        C4 - E4 -  | E4 - G4 -           | A4 - B4 - | C5 - A4 - E4 - . .
        """;

    private const string ChorusChords = "F | G | Em | Am | F | G | C | E7";

    /// <summary>
    /// Written at flute pitch; the horn plays it an octave lower.
    /// </summary>
    private const string Chorus = """
        A5 - - G5 F5 - A5 - | B5 - - A5 G5 - D5 - | G5 - - F5 E5 - G5 - | A5 - E5 - C5 - . .
        A5 - - G5 F5 - C6 - | B5 - - A5 G5 - B5 - | C6 - G5 - E5 - G5 - | G#5 - B5 - E5 - . .
        """;

    private const string LullChords = "Dm | Am | Dm | Am | F | C | Dm | E7";

    private const string Lull = """
        D5 F5 A5 . F5 . D5 . | C5 E5 A5 . E5 . . . | D5 F5 A5 . D6 . A5 . | C6 B5 A5 . E5 . . .
        F5 A5 C6 . A5 . F5 . | E5 G5 C6 . G5 . E5 . | F5 . E5 . D5 . F5 . | E5 . D5 . B4 . G#4 .
        """;

    /// <summary>
    /// Spelled out over all eight bars because a pattern repeats until it fills the section: a lone
    /// "X" would crash the cymbal in every bar.
    /// </summary>
    private const string FirstBeat = "X | . | . | . | . | . | . | .";
    /// <summary>
    /// Seven bars of rest, then sixteen semiquavers. The hits start at beat 30 of 32 and lead into
    /// the chorus, or from the lull back to the start of the loop.
    /// </summary>
    private const string ClosingRoll = ". | . | . | . | . | . | . | . . . . . . . . x . x x X x X X";

    public static Signal Render() => new Song(tempo: 132)
        .Marching(ThemeChords)
        .Melody(Clarinet, 0.42, Theme)
        .Melody(Marimba, 0.3, Theme)

        .Marching(ThemeChords)
        .Melody(Marimba, 0.7, Theme)
        .Melody(Chime, 0.14, Theme, octave: 1)
        .Melody(Horn, 0.24, HornLine)
        .Beat(Tom, 0.4, ClosingRoll)

        .Marching(ChorusChords)
        .Melody(Horn, 0.36, Chorus, octave: -1)
        .Melody(Flute, 0.32, Chorus)
        .Backing(Strings, 0.06, "E4", "x")
        .Beat(Cymbal, 0.2, FirstBeat)

        .Section(LullChords)
        .Melody(Marimba, 0.7, Lull)
        .Backing(Strings, 0.07, "A3", "x")
        .Backing(Bass, 0.6, "E2", "1 - . 1 5 - 8 .")
        .Beat(Kick, 0.5, "X . x .")
        .Beat(WoodBlock, 0.22, ". . X . . x X .")
        .Beat(Shaker, 0.13, "x X x X x X x X")
        .Beat(Snare, 0.36, ClosingRoll)
        .Render(wetness: 0.3);

    /// <summary>
    /// Each pattern must divide the section's 32 beats exactly, or Staff.Fill throws. The one-bar
    /// lines repeat eight times; kick and snare take two bars and repeat four times, with two light
    /// snare strokes closing every second bar.
    /// </summary>
    private static Song Marching(this Song song, string chords) => song
        .Section(chords)
        .Backing(Ukulele, 0.2, "A3", ". x . x . x . x")
        .Backing(Bass, 0.62, "E2", "1 . 5 . 1 . 5 8")
        .Beat(Kick, 0.6, "X . X . | X . . x X . . .")
        .Beat(Snare, 0.34, ". X . X | . . . . X . . . . . . . X . x x")
        .Beat(Shaker, 0.14, "x X x X x X x X");
}
