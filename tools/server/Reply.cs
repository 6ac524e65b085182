/*
 * Builds the bytes of an answer: ToPackage puts a fixed head before the body, and Gzipped and
 * Framed wrap bytes for sending.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Game.DevServer;

/// <summary>A status and a body of texts, integers and raw bytes.</summary>
public sealed record Reply(int Status, string Description, params object[] Body)
{
    /// <summary>From 10000 up, both transports treat a status as an error.</summary>
    public const int Refusal = 10002;

    public static Reply Ok(params object[] body) => new(0, "", body);

    public static Reply Refused(string reason) => new(Refusal, reason);

    public static byte[] Gzipped(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // This stream must be closed before ToArray, because closing it writes the last compressed
        // bytes.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>
    /// The length leaves out its own four bytes: 30 bytes get the prefix 30.
    /// </summary>
    public static byte[] Framed(byte[] bytes) => Encode(bytes.Length, bytes);

    public byte[] ToPackage(int msgId, int actionId)
    {
        var rest = Encode([Status, msgId, Description, actionId, DateTime.Now.ToString("s", CultureInfo.InvariantCulture), .. Body]);
        // Unlike in Framed, the length counts itself: 30 bytes after it give 34.
        return Encode(sizeof(int) + rest.Length, rest);
    }

    /// <summary>
    /// Integers take four little-endian bytes, raw bytes go in without a prefix, and a text gets
    /// its UTF-8 length in front. A value of another type fails the cast.
    /// </summary>
    private static byte[] Encode(params object[] values)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var value in values)
        {
            if (value is int number)
                writer.Write(number);
            else
                writer.Write(value as byte[] ?? Framed(Encoding.UTF8.GetBytes((string)value)));
        }
        return bytes.ToArray();
    }
}
