namespace Sounds;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
public static class Pitch
{
    private const string Keyboard = "C D EF G A B";

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    public static double Hertz(string note) => Hertz(Parse(note));

    /// <summary>Reads a note such as "G4", "F#5" or "Eb3".</summary>
    public static int Parse(string note) => SplitLetter(note) is (var semitone, [>= '0' and <= '9' and var octave])
        ? semitone + 12 * (octave - '0' + 1)
        : throw new FormatException($"\"{note}\" is not a note.");

    /// <summary>Splits the leading letter and its sharp or flat, as semitones above C, from the rest of a name.</summary>
    public static (int Semitone, string Suffix) SplitLetter(string name)
    {
        var semitone = Keyboard.IndexOf(name[0]);
        return name switch
        {
            _ when semitone < 0 => throw new FormatException($"\"{name}\" does not start with a note letter."),
            [_, '#', .. var suffix] => (semitone + 1, suffix),
            [_, 'b', .. var suffix] => (semitone - 1, suffix),
            _ => (semitone, name[1..]),
        };
    }

    /// <summary>Moves a pitch by octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
