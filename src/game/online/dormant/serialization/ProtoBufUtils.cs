/*
 * Writes objects as protobuf and reads them back, from byte arrays or files, through one model
 * shared with ProtoObject. Serialize adds the gzip envelope when asked to and when the encoding is
 * long enough. Deserialize recognises an envelope by its first bytes and opens it, so a reader
 * need not know how the data was written.
 */
using System.IO.Compression;
using System.Runtime.Serialization;
using Game.Online;
using ProtoBuf.Meta;

namespace Brindle.Framework.Common.Serialization;

/// <summary>Protobuf encoding. A large one travels in an envelope: four zero bytes, then its gzip.</summary>
public static class ProtoBufUtils
{
    public const int MostEnvelopes = 8;
    public const int MostUnpackedBytes = 16 << 20;

    private const int EnvelopeMark = 4;
    private const int UsualCompressOutLength = 10240;

    internal static readonly RuntimeTypeModel typeModel = RuntimeTypeModel.Create();

    static ProtoBufUtils()
    {
        // Otherwise protobuf-net leaves out members that are zero, and a reader whose constructor
        // sets another value would keep that one.
        typeModel.UseImplicitZeroDefaults = false;
        App.Starting += () => CompressOutLength = UsualCompressOutLength;
    }

    /// <summary>Longer encodings go into an envelope; 0 turns that off.</summary>
    public static int CompressOutLength { get; set; } = UsualCompressOutLength;

    /// <summary>
    /// Plain protobuf cannot start with a zero byte, as field number 0 is not allowed, so the mark
    /// is unambiguous. Null gives false.
    /// </summary>
    public static bool IsCompressed(byte[] data) => data is { Length: >= 14 } and [0, 0, 0, 0, 0x1F, 0x8B, ..];

    public static byte[] Serialize(object obj, bool autoUseGzip)
    {
        using var plain = new MemoryStream();
        typeModel.Serialize(plain, obj);
        // With the usual limit, 10240 bytes stay plain and 10241 are packed.
        if (!autoUseGzip || CompressOutLength <= 0 || plain.Length <= CompressOutLength)
            return plain.ToArray();

        using var envelope = new MemoryStream();
        envelope.Write(new byte[EnvelopeMark]);
        // The gzip stream has to be closed before the envelope is read, or its last bytes would be
        // missing. ToArray still works on the closed memory stream.
        using (var gzip = new GZipStream(envelope, CompressionMode.Compress))
            plain.WriteTo(gzip);
        return envelope.ToArray();
    }

    public static object? Deserialize(byte[] data, Type type)
    {
        try
        {
            for (var opened = 0; IsCompressed(data); opened++)
            {
                // Eight nested envelopes are opened and a ninth is refused. The size limit is
                // passed along for each envelope separately.
                if (opened == MostEnvelopes)
                    throw new InvalidDataException($"The data lies in more than {MostEnvelopes} envelopes.");
                data = Gzip.Unpack(new ArraySegment<byte>(data)[EnvelopeMark..], MostUnpackedBytes);
            }
            return typeModel.Deserialize(new MemoryStream(data), null, type);
        }
        catch (Exception error)
        {
            // Refusals from the loop are wrapped as well, so callers catch one type and find the
            // cause inside.
            throw new SerializationException($"ProtoBuf deserialize type:{type.Name} error", error);
        }
    }

    public static T? Deserialize<T>(byte[] data) => (T?)Deserialize(data, typeof(T));

    public static byte[] ProtobufSerialize<T>(T obj) where T : notnull => Serialize(obj, autoUseGzip: true);

    public static T? ProtobufDeserialize<T>(byte[] data) => Deserialize<T>(data);

    /// <summary>
    /// A file is written without an envelope whatever its size, though reading accepts both forms.
    /// </summary>
    public static void Serialize(object obj, string path) => File.WriteAllBytes(path, Serialize(obj, autoUseGzip: false));

    public static object? Deserialize(string path, Type type) => Deserialize(File.ReadAllBytes(path), type);
}
