using System.Text;
using System.Text.Json;

namespace Game.Online;

/// <summary>One reply: its head, and a cursor over its body.</summary>
public sealed partial class NetReader(IHeadFormater formater)
{
    /// <summary>The most that a reply may hold, packed or unpacked. Real ones are a few hundred bytes.</summary>
    public const int MaxPackageSize = 1 << 20;

    /// <summary>The status of a reply whose head could not be parsed.</summary>
    public const int NoHeadStatus = 10000;

    internal static readonly JsonSerializerOptions JsonOptions = new() { PropertyNameCaseInsensitive = true, IncludeFields = true };

    private PackageHead? _head;

    public int StatusCode => _head?.StatusCode ?? NoHeadStatus;
    public int ActionId => _head?.ActionId ?? 0;
    public int RmId => _head?.MsgId ?? 0;
    public string StrTime => _head?.StrTime ?? "";
    public string Description => _head?.Description ?? "";
    public bool Success => StatusCode == 0;
    public byte[] Buffer { get; private set; } = [];

    /// <summary>The body of a JSON reply.</summary>
    public object? Data { get; private set; }

    /// <exception cref="InvalidDataException">The data is damaged, or unpacks to more than <see cref="MaxPackageSize"/>.</exception>
    public static byte[] Decompression(byte[] packed) => Gzip.Unpack(packed, MaxPackageSize);

    /// <param name="failed">Where a head that cannot be parsed is told; the error log by default.</param>
    public bool pushNetStream(byte[] buffer, NetworkType type, ResponseContentType contentType, Action<string>? failed = null)
    {
        if (contentType == ResponseContentType.Json)
            return PushJson(Encoding.UTF8.GetString(buffer), type);
        if (!formater.TryParse(buffer, out _head, out var body))
        {
            (failed ?? Log.Error)($" Failed: NetReader's pushNetStream parse head error: buffer Length {buffer.Length}");
            return false;
        }
        SetBuffer(body);
        return true;
    }

    public void SetBuffer(byte[] body)
    {
        (Buffer, streamPos) = (body, 0);
        RecordStack.Clear();
    }

    public T? readValue<T>() => JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(Data, JsonOptions), JsonOptions);

    private bool PushJson(string text, NetworkType type)
    {
        // Account replies carry the password, under whatever name the server likes, so the text itself stays out of the log.
        Log.Debug($"response json:({text.Length} characters)");
        if (!formater.TryParse(text, type, out _head, out var body))
        {
            Log.Error(" Failed: NetReader's pushNetStream parse error.");
            return false;
        }
        Data = body;
        SetBuffer([]);
        Log.Debug("parse json ok." + Log.Quote(Description));
        return true;
    }
}
