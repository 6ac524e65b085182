/*
 * Turns a whole wave file into samples in memory. Chunks walks the file for its format and data,
 * Format translates the header into SDL's terms, and Convert has SDL produce the mixer's layout.
 * Each step refuses a file by throwing an InvalidDataException that holds the reason alone, and
 * Read wraps it with the path. Errors from reading the disk pass through as they are, and
 * Mixer.Read catches both kinds.
 */
using System.Buffers.Binary;

namespace Desktop;

/// <summary>Reads a wave file as the mixer plays it: mono float samples at its rate. SDL converts other layouts, rates and types.</summary>
public static unsafe class SoundFile
{
    private const int PcmFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;
    private const int MostChannels = 8;

    /// <exception cref="InvalidDataException">The file cannot be played; the message names it and says why.</exception>
    public static float[] Read(string path)
    {
        try
        {
            var (format, data) = Chunks(File.ReadAllBytes(path));
            return Convert(format, data);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"The sound {path} cannot be played: {error.Message}", error);
        }
    }

    private static (SDL_AudioSpec Format, byte[] Data) Chunks(ReadOnlySpan<byte> file)
    {
        // Bytes 4 to 7 hold the size of the whole, which is not compared with the file's real
        // length.
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("it is not a RIFF WAVE file.");
        SDL_AudioSpec? format = null;
        byte[]? data = null;
        // Format and data may come in either order, and of a repeated chunk the last counts. Other
        // chunks are passed over, as are fewer than 8 bytes at the end, too few for a chunk's
        // header.
        for (long at = 12; at + 8 <= file.Length;)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file[(int)(at + 4)..]);
            // A writer that could not go back to fill in the size leaves the last chunk running to the end.
            var body = file.Slice((int)(at + 8), (int)Math.Min(size, file.Length - at - 8));
            if (file.Slice((int)at, 4).SequenceEqual("fmt "u8))
                format = Format(body);
            else if (file.Slice((int)at, 4).SequenceEqual("data"u8))
                data = body.ToArray();
            // Chunks start at even offsets, so an odd size is followed by a padding byte: a body
            // of 5 bytes in a chunk at 12 puts the next at 12 + 8 + 5 + 1 = 26.
            at += 8 + size + (size & 1);
        }
        return (format ?? throw new InvalidDataException("it has no format chunk."),
            data ?? throw new InvalidDataException("it has no data chunk."));
    }

    private static SDL_AudioSpec Format(ReadOnlySpan<byte> chunk)
    {
        // The last field read below, the bits per sample, ends at byte 16.
        if (chunk.Length < 16)
            throw new InvalidDataException("its format chunk is too short.");
        int tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        // Read as signed, so a rate beyond the range of int turns negative and is refused below.
        var rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        if (tag == ExtensibleFormat && chunk.Length >= 26)
            tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]); // the first two bytes of the sub-format's GUID
        // The supported pairs must stand before the general arm: 24-bit PCM falls through to it
        // and is refused by its bit count, not as an unknown format.
        var type = (tag, bits) switch
        {
            (PcmFormat, 8) => SDL_AudioFormat.SDL_AUDIO_U8,
            (PcmFormat, 16) => SDL_AudioFormat.SDL_AUDIO_S16LE,
            (PcmFormat, 32) => SDL_AudioFormat.SDL_AUDIO_S32LE,
            (FloatFormat, 32) => SDL_AudioFormat.SDL_AUDIO_F32LE,
            (PcmFormat or FloatFormat, _) => throw new InvalidDataException($"{bits}-bit {(tag == PcmFormat ? "PCM" : "float")} samples are not supported."),
            _ => throw new InvalidDataException($"its samples are in format {tag}, which is neither PCM nor float."),
        };
        if (channels is 0 or > MostChannels || rate <= 0)
            throw new InvalidDataException($"{channels} channels at {rate} Hz are not supported.");
        return new() { format = type, channels = channels, freq = rate };
    }

    private static float[] Convert(SDL_AudioSpec format, byte[] data)
    {
        var frameBytes = format.channels * (int)SDL_AUDIO_BYTESIZE(format.format);
        var target = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.Rate };
        // Drops an unfinished last frame: 16-bit stereo has 4 bytes a frame, so 1003 bytes become
        // 1000.
        var length = data.Length - data.Length % frameBytes;
        // An empty result is no error: Mixer.Play adds no voice for it, and nothing is logged.
        if (length == 0)
            return [];
        byte* converted = null;
        var convertedBytes = 0;
        fixed (byte* samples = data)
        {
            if (!SDL_ConvertAudioSamples(&format, samples, length, &target, &converted, &convertedBytes))
                throw new InvalidDataException(SDL_GetError());
        }
        try
        {
            // Copied into a managed array, because SDL's buffer is freed just below.
            return new ReadOnlySpan<float>(converted, convertedBytes / sizeof(float)).ToArray();
        }
        finally
        {
            SDL_free(converted);
        }
    }
}
