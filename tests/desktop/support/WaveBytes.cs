/*
 * Builds wave files in memory as byte arrays. Pcm16 and Steady turn levels into little-endian
 * samples and hand them to Build, which wraps them in RIFF chunks, with the body of the format
 * chunk coming from FormatChunk. A caller with sample bytes of its own can go straight to Build.
 * No state is kept between calls.
 */
using System.Buffers.Binary;

namespace Desktop.Tests;

/// <summary>Wave files of every layout, written by hand so that a test can say what is in them.</summary>
internal static class WaveBytes
{
    /// <summary>
    /// 12 bytes of RIFF header, 8 + 16 of format chunk and 8 of data chunk header. It holds only
    /// without extra chunks and for formats other than Extensible, whose format chunk has 40 bytes.
    /// </summary>
    public const int HeaderBytes = 44;
    public const int Pcm = 1;
    public const int Float = 3;
    public const int Extensible = 0xFFFE;

    /// <summary>16-bit mono at the mixer's rate, given in hundredths of full scale.</summary>
    public static byte[] Pcm16(int[] percents, params (string Id, byte[] Body)[] extra)
    {
        var data = new byte[percents.Length * sizeof(short)];
        // Integer arithmetic cuts towards zero: 50 gives 50 * 32767 / 100 = 16383. Values beyond
        // 100 either way do not fit a short.
        for (var i = 0; i < percents.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * sizeof(short)), (short)(percents[i] * short.MaxValue / 100));
        return Build(Pcm, 1, Mixer.Rate, 16, data, extra: extra);
    }

    /// <summary>A steady level: 0.5 on one channel; with more, 0.6 on the first and 0.2 on the second, and 0.4 on the rest.</summary>
    public static byte[] Steady(int frames, int channels, int rate, int bits, int format)
    {
        var bytes = bits / 8;
        var data = new byte[frames * channels * bytes];
        for (var i = 0; i < frames * channels; i++)
        {
            var level = channels == 1 ? 0.5 : (i % channels) switch { 0 => 0.6, 1 => 0.2, _ => 0.4 };
            var at = data.AsSpan(i * bytes);
            // Extensible goes by bits to the integer branches, as its sub-format is PCM. 8-bit
            // samples are unsigned around 128, so 0.5 becomes 191. The last branch writes four
            // bytes a sample, which fits 32 bits.
            if (format == Float)
                BinaryPrimitives.WriteSingleLittleEndian(at, (float)level);
            else if (bits == 8)
                at[0] = (byte)(128 + level * 127);
            else if (bits == 16)
                BinaryPrimitives.WriteInt16LittleEndian(at, (short)(level * short.MaxValue));
            else
                BinaryPrimitives.WriteInt32LittleEndian(at, (int)(level * int.MaxValue));
        }
        return Build(format, channels, rate, bits, data);
    }

    /// <param name="only">"fmt " or "data" to leave the other chunk out.</param>
    public static byte[] Build(int format, int channels, int rate, int bits, byte[] data, string only = "",
        params (string Id, byte[] Body)[] extra)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVE"u8);
        foreach (var (id, body) in extra)
            Chunk(id, body);
        if (only != "data")
            Chunk("fmt ", FormatChunk(format, channels, rate, bits));
        if (only != "fmt ")
            Chunk("data", data);
        writer.Flush();
        var wave = stream.ToArray();
        // The size is known only now, so it replaces the 0 written at offset 4. It leaves out the
        // 8 bytes of "RIFF" and the size itself.
        BinaryPrimitives.WriteInt32LittleEndian(wave.AsSpan(4), wave.Length - 8);
        return wave;

        void Chunk(string id, byte[] body)
        {
            writer.Write(System.Text.Encoding.ASCII.GetBytes(id));
            writer.Write(body.Length);
            writer.Write(body);
            // Chunks start at even offsets. The pad byte is not in the chunk's own length, but
            // counts in the file's: a body of 3 takes 8 + 3 + 1 bytes.
            if (body.Length % 2 == 1)
                writer.Write((byte)0);
        }
    }

    private static byte[] FormatChunk(int format, int channels, int rate, int bits)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((short)format);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write((short)bits);
        if (format == Extensible)
        {
            // The bytes still to come: 2 + 4 + 16.
            writer.Write((short)22);
            writer.Write((short)bits);
            writer.Write(0);
            writer.Write(new Guid("00000001-0000-0010-8000-00aa00389b71").ToByteArray());
        }
        writer.Flush();
        return stream.ToArray();
    }
}
