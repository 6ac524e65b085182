/*
 * Lays out three sections of eight bars: two verses on the same chords, then a bridge. Every call
 * after a section starts adds a player to that section, and Song collects the hits until its
 * Render mixes them. The result is 96 beats at 108 a minute, a loop of about 53.3 s.
 */
using static Sounds.Drums;
using static Sounds.Instruments;

namespace Sounds;

/// <summary>The menu tune: an easy swing in G major.</summary>
public static class GardenStroll
{
    private const string ThemeChords = "G | Em7 | Am7 | D7 | G | C | Am7 D7 | G";

    private const string Theme = """
        D5 - B4 D5 G5 - A5 B5 | G5 - E5 - B4 - . .  | C5 - E5 G5 A5 - G5 E5   | F#5 - A5 - D5 - . .
        D5 - B4 D5 G5 - A5 B5 | C6 - B5 A5 G5 - E5 - | A5 - E5 G5 F#5 - D5 F#5 | G5 - - - - - . .
        """;

    // Fills the gaps that the theme leaves at the end of each phrase.
    private const string Answer = """
        B4 G4 | G4 - - - . G4 A4 B4 | A4 C5 | A4 - - - . C5 B4 A4
        B4 D5 | E5 C5               | C5 A4 | B4 - D5 - . G4 A4 B4
        """;

    /// <summary>
    /// The melody's accidentals belong to these chords, E flat to Cm and C sharp to A7, so change
    /// the two together.
    /// </summary>
    private const string BridgeChords = "C | D | Bm | Em | Am7 | Cm | G Em | A7 D7";

    private const string Bridge = """
        E5 - - G5 C6 - B5 - | A5 - - F#5 D5 - . .    | D5 - - F#5 B5 - A5 - | G5 - - E5 B4 - . .
        C5 - E5 - A5 - G5 - | G5 - Eb5 - C5 - Eb5 - | D5 - G5 - B5 - G5 E5 | E5 - C#5 - D5 - . .
        """;

    public static Signal Render() => new Song(tempo: 108, swing: 0.12)
        .Verse()
        .Melody(Marimba, 0.9, Theme)

        .Verse()
        .Melody(Flute, 0.5, Theme)
        .Melody(Marimba, 0.42, Answer)
        .Beat(Kick, 0.5, "X . x .")

        .Section(BridgeChords)
        .Melody(Flute, 0.42, Bridge)
        .Melody(Chime, 0.16, Bridge, octave: 1)
        .Backing(Strings, 0.07, "G3", "x x")
        .Backing(Ukulele, 0.26, "G3", "1 3 5 8 5 8 5 3")
        .Backing(Bass, 0.55, "E2", "1 - - 5 1 - - .")
        .Beat(Shaker, 0.13, "x . X x x . X x")
        .Beat(Kick, 0.4, "X . . .")
        .Render(wetness: 0.4);

    /// <summary>
    /// Starts the section before adding players, since Backing and Beat read the current chords and
    /// their length. The bass strikes its root again on the third beat, so in the bar "Am7 D7" it
    /// moves from A to D.
    /// </summary>
    private static Song Verse(this Song song) => song
        .Section(ThemeChords)
        .Backing(Ukulele, 0.17, "G3", ". . x - . x x -")
        .Backing(Bass, 0.6, "E2", "1 - - . 1 - 5 .")
        .Beat(Shaker, 0.15, "X x X x X x X x")
        .Beat(WoodBlock, 0.2, ". X . X | . . X . . x X .");
}
