/*
 * Collects a request as query text and turns it into the bytes to send. resetData starts the text
 * with the message id and session values, the write methods append fields, and PostData signs the
 * result. If a head buffer is set, PostData sends the head and body buffers in place of the text.
 * PostData clears nothing, so resetData must come before the next request.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.RegularExpressions;
using Game.Foundation;

namespace Game.Online;

public sealed partial class NetWriter
{
    /// <summary>
    /// Of printable ASCII, this leaves letters, digits and ()*-._~ as they are. For example, "a
    /// b/c" becomes "a+b%2fc".
    /// </summary>
    private const string EscapedMarks = "!\"#$%&'+,/:;<=>?@[\\]^`{|}";

    private string s_strUserData = "";
    private byte[]? _headBuffer;
    private byte[]? _bodyBuffer;

    /// <summary>
    /// Matches the value alone, up to the next "&amp;". An "&amp;" inside a password does not cut
    /// it short, because writeString has already turned it into %26.
    /// </summary>
    [GeneratedRegex("(?<=&(Pwd|Password)=)[^&]*", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex PasswordValue { get; }

    /// <summary>Servers sign the escaped text, so this is exact: lower-case digits, and "+" for a space.</summary>
    public static string url_encode(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(code => code switch
    {
        (byte)' ' => "+",
        _ when code is < 0x20 or > 0x7E || EscapedMarks.Contains((char)code) => $"%{code:x2}",
        _ => ((char)code).ToString(),
    }));

    public static string getMd5String(string text) => getMd5String(Encoding.UTF8.GetBytes(text));

    public static string getMd5String(byte[] bytes) => MD5Utils.Encrypt(bytes);

    /// <summary>Begins the next request, which uses up a message id.</summary>
    public void resetData()
    {
        (_headBuffer, _bodyBuffer) = (null, null);
        // Session, user and time are copied into the text here, so their setters call resetData to
        // make a new value count.
        s_strUserData = string.Create(CultureInfo.InvariantCulture, $"MsgId={MsgId++}&Sid={SessionID}&Uid={UserID}&St={St}");
    }

    public void writeInt32(string name, int value) => WriteNumber(name, value);

    public void writeFloat(string name, float value) => WriteNumber(name, value);

    public void writeInt64(string name, ulong value) => WriteNumber(name, value);

    public void writeWord(string name, ushort value) => WriteNumber(name, value);

    /// <summary>Null leaves the field out.</summary>
    public void writeString(string name, string? value)
    {
        if (value is not null)
            s_strUserData += $"&{name}={url_encode(value)}";
    }

    /// <summary>Does nothing: the request text has no binary fields.</summary>
    public static void writeBuf(string name, byte[] buffer, int size) { }

    public void SetHeadBuffer(byte[]? head) => _headBuffer = head;

    /// <summary>
    /// Null is stored as an empty body, which still lets GetDataBuffer send the head; with no body
    /// set at all it returns nothing.
    /// </summary>
    public void SetBodyData(byte[]? body) => _bodyBuffer = body ?? [];

    /// <summary>
    /// Only the head gets a length: a 3-byte head and a 5-byte body make 12 bytes. On a socket
    /// PostData adds a frame around that, for 16.
    /// </summary>
    public byte[] GetDataBuffer() =>
        _headBuffer is { Length: > 0 } && _bodyBuffer is not null ? [.. Framed(_headBuffer), .. _bodyBuffer] : [];

    /// <summary>The finished request, as it goes onto the wire.</summary>
    public byte[] PostData()
    {
        var request = _headBuffer is { Length: > 0 } ? GetDataBuffer() : SignedText();
        return IsSocket() ? Framed(request) : request;
    }

    /// <summary>
    /// The length leaves out its own four bytes, unlike the one that opens a reply.
    /// </summary>
    private static byte[] Framed(byte[] bytes)
    {
        byte[] frame = [0, 0, 0, 0, .. bytes];
        BinaryPrimitives.WriteInt32LittleEndian(frame, bytes.Length);
        return frame;
    }

    private byte[] SignedText()
    {
        // The key goes into the hash but not into the text. The signature covers the fields as
        // already escaped, so nothing may be appended after it.
        var signed = $"{s_strUserData}&sign={getMd5String(s_strUserData + s_md5Key)}";
        // The whole text is escaped again here, so a space in a value travels as "%2b". That also
        // leaves only ASCII.
        if (ResponseContentType == ResponseContentType.Stream)
            return Encoding.ASCII.GetBytes((IsSocket() ? "?d=" : "d=") + url_encode(signed));
        Log.Debug("request param:" + PasswordValue.Replace(signed, "***"));
        return Encoding.UTF8.GetBytes(signed);
    }

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some devices, which would change the
    /// signed text.
    /// </summary>
    private void WriteNumber(string name, IFormattable value) =>
        s_strUserData += $"&{name}={value.ToString(null, CultureInfo.InvariantCulture)}";
}
