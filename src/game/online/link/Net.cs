using System.Collections.Concurrent;
using Game.Foundation;

namespace Game.Online;

/// <summary>The one way to the game servers: sends a numbered action and brings its result back to the main thread.</summary>
public partial class Net : Component
{
    public const int OVER_TIME = 30;
    public const int NETSUCCESS = 0;

    private static Net? s_instance;

    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Action> sentFromOtherThreads = [];

    /// <summary>What the loading notifier is told.</summary>
    public enum Status
    {
        eStartRequest = 0,
        eEndRequest = 1,
    }

    public static Net Instance => s_instance = s_instance.OrNull() ?? Scene.First<Net>() ?? new SceneObject("Net").Add<Net>();

    public static int NetSuccess => NETSUCCESS;
    public string strUrl { get; private set; } = "";
    public NetServerType currentServerType { get; private set; }
    public IHeadFormater HeadFormater { get; set; } = new DefaultHeadFormater();

    public Action<Status>? RequestNotify { get; set; } = _ => { };
    public Action<eNetError, int, string>? NetErrorCallback { get; set; } = (_, id, message) =>
        Log.Error($"Net error:{id}-{Log.Quote(message)}");
    public Action<int>? NetErrorCodeCallback { get; set; }

    /// <summary>Sees every reply before it is decoded, and may turn it down.</summary>
    public Func<NetReader, bool>? CommonCallback { get; set; }

    /// <summary>Never waits for the network. A failure goes to <see cref="NetErrorCallback"/>; the callback then does not run.</summary>
    public void Send(int actionId, Action<int, ActionResult?>? callback, ActionParam actionParam, NetServerType netServerType,
        bool bShowLoading = false)
    {
        // An ad network may record its event from a thread of its own, and writers and routines belong to the main thread.
        if (Environment.CurrentManagedThreadId == mainThread)
            Dispatch();
        else
            sentFromOtherThreads.Enqueue(Dispatch);

        void Dispatch()
        {
            if (App.IsQuitting || !Enum.IsDefined(netServerType))
                return;
            var serverID = (int)netServerType;
            var address = netServerType == NetServerType.MainServer ? GameConfig.MasterSeverIP : GameConfig.BranchServerIP;
            if (!string.IsNullOrEmpty(address))
                SetUrl(address, serverID);

            var action = CreateAction(actionId);
            action.Callback += callback;
            if (NetWriter.GetNetWriter(serverID).IsSocket())
                SocketRequest(serverID, action, actionParam, bShowLoading);
            else
                HttpRequest(serverID, action, actionParam, bShowLoading);
        }
    }

    public void SetUrl(string url, int serverType)
    {
        NetWriter.GetNetWriter(serverType).SetUrl(url, serverType);
        (strUrl, currentServerType) = (url, (NetServerType)serverType);
    }

    protected override void OnCreate() => Object.Persist();

    protected override void OnFrame()
    {
        while (sentFromOtherThreads.TryDequeue(out var send))
            send();
        DrainSockets();
    }

    protected override void OnAppQuit() => CloseAll();

    protected override void OnDestroy() => CloseAll();

    private static GameAction CreateAction(int actionId) =>
        ActionFactory.Create(actionId) ?? throw new ArgumentException($"Not found {actionId} of GameAction object.");

    /// <summary>The writer is reset whatever happens, so that a half-written request never leaks into the next.</summary>
    private static byte[] Write(int serverID, GameAction action, ActionParam actionParam)
    {
        try
        {
            return action.Send(serverID, actionParam);
        }
        finally
        {
            NetWriter.GetNetWriter(serverID).resetData();
        }
    }

    private void OnRespond(NetPackage package) => Deliver(package.Action, package.Reader);

    private void Deliver(GameAction? action, NetReader? reader)
    {
        if (reader is not null && IsAccepted(reader) && action is not null && action.TryDecodePackage(reader))
            action.OnCallback(action.GetResponseData());
        else
            Log.Debug("Decode package fail.");
    }

    private bool IsAccepted(NetReader reader)
    {
        if (CommonCallback is null)
            return true;
        var accepted = CommonCallback(reader);
        Log.Debug(accepted.ToString());
        return accepted;
    }

    private void Fail(NetPackage package, string message, eNetError kind = eNetError.eConnectFailed) =>
        NetErrorCallback?.Invoke(kind, package.ActionId, message);

    private void CloseAll()
    {
        httpClient?.Dispose();
        foreach (var connection in socketConnectArr)
            connection.Close();
    }
}
