using System.IO.Compression;

namespace Game.Online;

/// <summary>Gzip for data that cannot be trusted.</summary>
public static class Gzip
{
    /// <exception cref="InvalidDataException">The data is damaged, or unpacks to more than the limit.</exception>
    public static byte[] Unpack(ArraySegment<byte> packed, int limit)
    {
        using var source = new GZipStream(new MemoryStream(packed.Array ?? [], packed.Offset, packed.Count), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        Span<byte> chunk = stackalloc byte[256];
        while (source.Read(chunk) is > 0 and var count)
        {
            if (unpacked.Length + count > limit)
                throw new InvalidDataException($"The data unpacks to more than {limit} bytes.");
            unpacked.Write(chunk[..count]);
        }
        return unpacked.ToArray();
    }
}
