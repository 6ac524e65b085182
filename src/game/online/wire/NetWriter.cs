/*
 * Keeps one writer for each server id, with the address, key and session values that its requests
 * use. GetNetWriter creates a writer on first use and then hands out the same one. The setters for
 * session, time and user start a new request, so they must be called before any fields are
 * written.
 */
namespace Game.Online;

/// <summary>Builds the requests to one server, and numbers them.</summary>
public sealed partial class NetWriter
{
    private static readonly Dictionary<int, NetWriter> NW_List = [];

    private string? s_strUrl = "";
    private string s_md5Key = "";

    /// <summary>
    /// Static state can outlive a run, so each start drops the writers and restores the shared
    /// settings.
    /// </summary>
    static NetWriter() => App.Starting += ForgetAll;

    /// <summary>
    /// Opens the first request at once: it carries message id 1, and MsgId then stands at 2.
    /// </summary>
    private NetWriter() => resetData();

    /// <summary>One value for all servers.</summary>
    public static ResponseContentType ResponseContentType { get; private set; }
    public static NetServerType s_serverType { get; private set; } = NetServerType.MainServer;

    /// <summary>The next message id. The request being written carries the one before it.</summary>
    public int MsgId { get; private set; } = 1;
    public ulong UserID { get; private set; }
    public string SessionID { get; private set; } = "";
    public string St { get; private set; } = "";
    public bool IsGet { get; private set; }

    public static NetWriter GetNetWriter(int serverID)
    {
        // Lookup and creation share one lock, so two threads that ask for the same id get the same
        // writer.
        lock (NW_List)
            return NW_List.TryGetValue(serverID, out var writer) ? writer : NW_List[serverID] = new();
    }

    /// <summary>
    /// Any address without a lower-case "http" counts as a socket, and PostData then adds a length
    /// frame.
    /// </summary>
    public bool IsSocket() => s_strUrl is not null && !s_strUrl.Contains("http", StringComparison.Ordinal);

    public string? GetUrl() => s_strUrl;

    /// <summary>
    /// Also puts the content type back to Stream, for all servers.
    /// </summary>
    public void SetUrl(string? url) => SetUrl(url, ResponseContentType.Stream, false);

    public void SetUrl(string? url, int serverType)
    {
        SetUrl(url);
        s_serverType = (NetServerType)serverType;
    }

    public void SetUrl(string? url, ResponseContentType contentType, bool isGet) =>
        (s_strUrl, ResponseContentType, IsGet) = (url, contentType, isGet);

    /// <summary>
    /// Needs no resetData, as the key is read only when the request is signed.
    /// </summary>
    public void SetMd5Key(string key) => s_md5Key = key;

    public void setSessionID(string? sessionID)
    {
        if (sessionID is null)
            return;
        SessionID = sessionID;
        resetData();
    }

    public void setStime(string? time)
    {
        if (time is null)
            return;
        St = time;
        resetData();
    }

    public void setUserID(ulong userID)
    {
        UserID = userID;
        resetData();
    }

    private static void ForgetAll()
    {
        lock (NW_List)
            NW_List.Clear();
        (ResponseContentType, s_serverType) = (ResponseContentType.Stream, NetServerType.MainServer);
    }
}
