/*
 * Decodes typed values from the body of a reply. Each read takes its bytes through TryTake, which
 * moves the cursor and charges them to the open record, and then converts them from little-endian.
 * Nothing in the data names a field, so reads must follow the order in which the server wrote
 * them.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Game.Online;

// A read past the end of the body or of the open record logs a line and yields zero or null; the action goes on with that.
public sealed partial class NetReader
{
    /// <summary>
    /// The .NET ticks, of 100 nanoseconds each, from the year 1 to the start of 1970.
    /// </summary>
    public const long UnixEpoch = 621355968000000000;

    public static readonly DateTime UnixEpochDateTime = new(UnixEpoch, DateTimeKind.Utc);

    public byte getByte() => TryTake(1, "getBYTE", out var bytes, bodyLabel: " NetReader: getBYTE ") ? bytes[0] : default;

    public sbyte getSByte() => TryTake(1, "getSByte", out var bytes, bodyLabel: " NetReader: getSByte ") ? (sbyte)bytes[0] : default;

    public short getShort() => TryTake(2, "getShort", out var bytes) ? ReadInt16LittleEndian(bytes) : default;

    public ushort getUShort() => TryTake(2, "getUShort", out var bytes) ? ReadUInt16LittleEndian(bytes) : default;

    public int getInt() => TryTake(4, $"getInt{ActionId}", out var bytes) ? ReadInt32LittleEndian(bytes) : 0;

    public uint getUInt() => TryTake(4, "getUInt", out var bytes) ? ReadUInt32LittleEndian(bytes) : 0;

    public float getFloat() => TryTake(4, "getFloat", out var bytes) ? ReadSingleLittleEndian(bytes) : 0;

    public double getDouble() => TryTake(8, "getDouble", out var bytes) ? ReadDoubleLittleEndian(bytes) : 0;

    public ulong getULong() => TryTake(8, "getULong", out var bytes) ? ReadUInt64LittleEndian(bytes) : 0;

    public long readInt64() => TryTake(8, "readInt64", out var bytes) ? ReadInt64LittleEndian(bytes) : 0;

    public long getLong() => readInt64();

    /// <summary>Seconds since 1970, as local time.</summary>
    public DateTime getDateTime() => TryTake(8, "getDateTime", out var bytes)
        ? TimeZoneInfo.ConvertTimeFromUtc(UnixEpochDateTime.AddSeconds(ReadInt64LittleEndian(bytes)), App.Time.LocalTimeZone)
        : DateTime.MinValue;

    /// <summary>
    /// Zero gives an empty string, but a negative length makes TryTake throw.
    /// </summary>
    public string? getString(int length) => TryTake(length, "getString", out var bytes) ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// Past the body the result is null; past only the open record it is an empty array. With 10
    /// bytes left in the body and 4 in the record, a length of 12 gives null and 6 gives an empty
    /// array.
    /// </summary>
    public byte[]? readBytes(int length)
    {
        // Worked out first, because TryTake moves the cursor and so changes Remaining.
        var isInBody = length <= Remaining;
        return TryTake(length, "readBytes", out var bytes, bodyLabel: "NetReader: getString") ? bytes.ToArray() : isInBody ? [] : null;
    }

    /// <summary>
    /// If the length itself cannot be read, getInt gives 0 and the result is an empty string, not
    /// null.
    /// </summary>
    public string? readString() => getString(getInt());

    public byte[]? readBytes() => readBytes(getInt());

    /// <summary>A big-endian integer.</summary>
    public int ReverseInt() => ReverseEndianness(getInt());

    /// <summary>
    /// Only the length is big-endian: bytes 00 00 00 05 are first read as 0x05000000, then swapped
    /// to 5.
    /// </summary>
    public string? ReadReverseString() => getString(ReverseInt());
}
