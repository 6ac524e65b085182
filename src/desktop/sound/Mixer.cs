using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Adds the playing voices into one mono signal. The game's thread starts voices; the sound device's thread mixes them.</summary>
/// <param name="log">Hears once of each file that cannot be played, which then stays silent.</param>
public sealed class Mixer(Action<LogEntry> log)
{
    /// <summary>The rate of the mix. <c>tools/sounds</c> writes at it, so the game's own sounds need no converting.</summary>
    public const int Rate = 32_000;

    private const int MostVoices = 32;

    /// <summary>Louder than this, the sum is bent towards 1 instead of being cut off.</summary>
    private const float Knee = 0.7f;

    private readonly Dictionary<SoundClip, float[]> files = [];
    private readonly List<(Voice Voice, float[] Samples, int Position)> playing = [];
    private readonly Lock gate = new();

    public void Play(Voice voice)
    {
        if (!files.TryGetValue(voice.Clip, out var samples))
            files[voice.Clip] = samples = Read(voice.Clip);
        lock (gate)
        {
            if (samples.Length > 0 && (voice.Loops || playing.Count < MostVoices))
                playing.Add((voice, samples, 0));
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var slot in CollectionsMarshal.AsSpan(playing))
            {
                if (slot.Voice is { HasEnded: false, IsPaused: false })
                    Add(slot.Voice, slot.Samples, ref slot.Position, output);
            }
            playing.RemoveAll(static slot => slot.Voice.HasEnded);
        }
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    private float[] Read(SoundClip clip)
    {
        try
        {
            return SoundFile.Read(clip.File);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log(new(LogLevel.Error, error.Message));
            return [];
        }
    }

    private static void Add(Voice voice, ReadOnlySpan<float> samples, ref int position, Span<float> output)
    {
        var gain = Maths.Clamp01(voice.Gain);
        foreach (ref var sample in output)
        {
            sample += samples[position] * gain;
            position = (position + 1) % samples.Length;
            if (position == 0 && !voice.Loops)
            {
                voice.HasEnded = true;
                return;
            }
        }
    }
}
