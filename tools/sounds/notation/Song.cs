namespace Sounds;

/// <summary>
/// Arranges a looping tune. <see cref="Section"/> starts a stretch of bars by giving its chords; the calls after it add players to that
/// stretch, each repeating its <see cref="Staff"/> as often as fits.
/// </summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">How late the off-beats come, in beats.</param>
public sealed class Song(double tempo, double swing = 0)
{
    private const double TailSeconds = 4;
    private const double StrumSeconds = 0.009;

    private readonly List<(Signal Sound, double Gain, double At)> hits = [];
    private Staff chords = new("");
    private double sectionStart;

    public Song Section(string chordSymbols)
    {
        sectionStart += chords.Beats;
        chords = new Staff(chordSymbols);
        return this;
    }

    public Song Melody(Instrument instrument, double gain, string notes, int octave = 0) =>
        Play(instrument, gain, notes, mark => [Pitch.Parse(mark.Word) + 12 * octave]);

    /// <summary>Plays a figure (see <see cref="Chord.Pick"/>) on whichever chord is sounding, from the note given upwards.</summary>
    public Song Backing(Instrument instrument, double gain, string lowest, string figure) =>
        Play(instrument, gain, figure, mark => new Chord(chords.WordAt(mark.Beat)).Pick(mark.Word, Pitch.Parse(lowest)));

    /// <summary>An "X" is an accented hit and an "x" a light one.</summary>
    public Song Beat(Signal drum, double gain, string pattern)
    {
        hits.AddRange(new Staff(pattern).Fill(chords.Beats).Select(mark => (drum, mark.Word == "X" ? gain : gain / 2, TimeOf(mark.Beat))));
        return this;
    }

    public Signal Render(double wetness)
    {
        var seconds = TimeOf(chords.Beats);
        var mix = Signal.Silence(seconds + TailSeconds);
        foreach (var (sound, gain, at) in hits)
        {
            mix.Mix(sound, gain, at);
        }

        return mix.HighPass(35).InRoom(wetness).Looped(seconds);
    }

    private Song Play(Instrument instrument, double gain, string text, Func<Staff.Mark, int[]> pitchesOf)
    {
        foreach (var mark in new Staff(text).Fill(chords.Beats))
        {
            var start = TimeOf(mark.Beat);
            var seconds = TimeOf(mark.Beat + mark.Beats) - start;
            var stress = mark.Beat % 2 == 0 ? 1 : mark.Beat % 1 == 0 ? 0.9 : 0.78;
            hits.AddRange(pitchesOf(mark).Select((pitch, i) =>
                (instrument(Pitch.Hertz(pitch), seconds), gain * stress, start + i * StrumSeconds)));
        }

        return this;
    }

    private double TimeOf(double beat) => (sectionStart + beat + (beat % 1 == 0.5 ? swing : 0)) * 60 / tempo;
}
