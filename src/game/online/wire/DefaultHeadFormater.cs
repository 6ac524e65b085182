/*
 * Splits a reply into a PackageHead and a body, from JSON text or from binary data, and builds the
 * heartbeat request. NetReader calls the overload that fits the content type and keeps the head.
 * Bad JSON, a wrong total length and data that ends too soon come back as false with a null head,
 * not as exceptions.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Game.Online;

/// <summary>The head layout that the game servers use.</summary>
public sealed class DefaultHeadFormater : IHeadFormater
{
    public const int HeartbeatAction = 1;

    public bool TryParse(string data, NetworkType type, [NotNullWhen(true)] out PackageHead? head, out object? body)
    {
        (head, body) = (null, null);
        try
        {
            if (JsonSerializer.Deserialize<ResponseBody>(data, NetReader.JsonOptions) is not { } reply)
                return false;
            (head, body) = (new() { StatusCode = reply.StateCode, Description = reply.StateDescription ?? "" }, reply.Data);
            return true;
        }
        catch (JsonException error)
        {
            // The error's own message may quote the reply.
            Log.Warning($"The JSON reply cannot be read at line {error.LineNumber}, byte {error.BytePositionInLine}.");
            return false;
        }
    }

    /// <summary>
    /// The layout is little-endian: total length, status, message id, description, action id, time,
    /// then the body. Each text has a four-byte length in front, so with both texts empty the head
    /// takes 24 bytes, and a 30-byte reply has a 6-byte body.
    /// </summary>
    public bool TryParse(byte[]? data, [NotNullWhen(true)] out PackageHead? head, out byte[] body)
    {
        (head, body) = (null, []);
        if (data is null)
            return false;
        using var reader = new BinaryReader(new MemoryStream(data));
        try
        {
            // The stated length counts its own four bytes, so it must equal the whole array.
            if (reader.ReadInt32() != data.Length)
                return false;
            head = new()
            {
                StatusCode = reader.ReadInt32(),
                MsgId = reader.ReadInt32(),
                Description = ReadText(reader),
                ActionId = reader.ReadInt32(),
                StrTime = ReadText(reader),
            };
            body = data[(int)reader.BaseStream.Position..];
            return true;
        }
        catch (EndOfStreamException)
        {
            return false;
        }
    }

    public byte[] BuildHearbeatPackage(int serverID)
    {
        // This is the server's shared writer: fields already written to it go out with the
        // heartbeat, and resetData then drops them and takes a new message id.
        var writer = NetWriter.GetNetWriter(serverID);
        writer.writeInt32("actionId", HeartbeatAction);
        var heartbeat = writer.PostData();
        writer.resetData();
        return heartbeat;
    }

    private static string ReadText(BinaryReader reader)
    {
        // Checked up front because ReadBytes returns a short array at the end of the data instead
        // of throwing. A length of zero or less gives an empty text.
        var length = reader.ReadInt32();
        if (length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException();
        return length < 1 ? "" : Encoding.UTF8.GetString(reader.ReadBytes(length));
    }
}
