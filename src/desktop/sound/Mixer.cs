using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Adds the playing voices into one mono signal. The game's thread starts voices; the sound device's thread mixes them.</summary>
public sealed class Mixer
{
    /// <summary>Every sound is 16-bit mono at this rate, as <c>tools/sounds</c> writes it.</summary>
    public const int Rate = 32_000;

    private const int HeaderBytes = 44;
    private const int MostVoices = 32;

    /// <summary>Louder than this, the sum is bent towards 1 instead of being cut off.</summary>
    private const float Knee = 0.7f;

    private readonly Dictionary<SoundClip, byte[]> files = [];
    private readonly List<(Voice Voice, byte[] File, int Position)> playing = [];
    private readonly Lock gate = new();

    public void Play(Voice voice)
    {
        if (!files.TryGetValue(voice.Clip, out var file))
            files[voice.Clip] = file = File.ReadAllBytes(voice.Clip.File);
        lock (gate)
        {
            if (file.Length > HeaderBytes + 1 && (voice.Loops || playing.Count < MostVoices))
                playing.Add((voice, file, 0));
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
                    Add(slot.Voice, MemoryMarshal.Cast<byte, short>(slot.File.AsSpan(HeaderBytes)), ref slot.Position, output);
            }
            playing.RemoveAll(static slot => slot.Voice.HasEnded);
        }
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    private static void Add(Voice voice, ReadOnlySpan<short> samples, ref int position, Span<float> output)
    {
        var gain = Maths.Clamp01(voice.Gain) / short.MaxValue;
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
