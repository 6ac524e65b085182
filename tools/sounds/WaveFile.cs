/*
 * Builds the header and the samples in memory, in the little-endian order that BinaryWriter uses.
 */
namespace Sounds;

/// <summary>Writes 16-bit mono PCM.</summary>
public static class WaveFile
{
    public const int HeaderBytes = 44;
    /// <summary>
    /// A short on purpose: Write then emits two bytes, where an int would emit four and push the
    /// rest of the header out of place.
    /// </summary>
    private const short SampleBytes = sizeof(short);

    public static byte[] Encode(Signal signal)
    {
        var dataBytes = signal.Samples.Length * SampleBytes;
        using var stream = new MemoryStream(HeaderBytes + dataBytes);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // RIFF's size leaves out its own first eight bytes: 36 plus the data.
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format chunk
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in signal.Samples)
        {
            // A sample of 1 becomes 32767; one clearly beyond full scale throws OverflowException
            // instead of wrapping round into a loud click.
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }

        return stream.ToArray();
    }
}
