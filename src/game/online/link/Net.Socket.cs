/*
 * Sends actions over one lasting TCP connection per server and delivers what comes back.
 * SocketRequest finds or opens the connection and leaves a SocketPackage pending on it.
 * DrainSockets, called from OnFrame, takes finished packages to OnSocketRespond and unrequested
 * ones to OnPushCallback, so callbacks run on the main thread although frames arrive in the
 * background.
 */
namespace Game.Online;

public partial class Net
{
    private const int HandledByCodeCallback = 10001;

    private readonly Dictionary<int, SocketConnect> mSocket_List = [];

    /// <summary>A snapshot, because a callback may open another connection while they are being drained.</summary>
    private SocketConnect[] socketConnectArr = [];

    public void ReBuildHearbeat()
    {
        foreach (var connection in socketConnectArr)
            connection.ReBuildHearbeat();
    }

    private void SocketRequest(int serverID, GameAction action, ActionParam actionParam, bool bShowLoading)
    {
        var writer = NetWriter.GetNetWriter(serverID);
        if (!mSocket_List.TryGetValue(serverID, out var connection))
        {
            // Exactly one colon and a port from 0 to 65535 are required: "host:9001" passes, while
            // "a:b:9001" splits into three parts and "host:70000" overflows ushort. Otherwise the
            // request is logged and dropped.
            if (writer.GetUrl()?.Split(':') is not [var host, var portText]
                || !ushort.TryParse(portText, CultureInfo.InvariantCulture, out var port))
            {
                Log.Error("Url is error:" + Log.Quote(writer.GetUrl()));
                return;
            }
            mSocket_List[serverID] = connection = new(serverID, host, port, HeadFormater);
            socketConnectArr = [.. mSocket_List.Values];
        }

        // The head and the package must carry the same id, because a reply is matched to its
        // pending package by it.
        action.Head.MsgId = writer.MsgId - 1;
        var package = new SocketPackage
        {
            MsgId = action.Head.MsgId,
            ActionId = action.ActionId,
            Action = action,
            HasLoading = bShowLoading,
            SendTime = App.Time.GetLocalNow(),
        };
        connection.Send(Write(serverID, action, actionParam), package);
    }

    /// <summary>One time-out, one reply and one push for each connection, so that a burst is spread over frames.</summary>
    private void DrainSockets()
    {
        foreach (var connection in socketConnectArr)
        {
            // This moves an overdue request into the reply queue, so it can already come out of
            // Dequeue below in the same frame.
            connection.ProcessTimeOut();
            if (connection.Dequeue() is { } reply)
                OnSocketRespond(reply);
            if (connection.DequeuePush() is { } push)
                OnPushCallback(connection, push);
        }
    }

    private void OnSocketRespond(SocketPackage package)
    {
        switch (package.ErrorCode)
        {
            case (int)ErrorCode.TimeOutError:
                Fail(package, "timeout.", eNetError.eTimeOut);
                break;
            case HandledByCodeCallback:
                NetErrorCodeCallback?.Invoke(package.ErrorCode);
                break;
            case (int)ErrorCode.ConnectError or >= NetReader.NoHeadStatus:
                Fail(package, package.ErrorMsg);
                break;
            // Other statuses land here too, even a refusal, so an action's callback may see a
            // result without data. Over HTTP a status other than NetSuccess goes to Fail instead.
            default:
                OnRespond(package);
                break;
        }
    }

    /// <summary>A push has no caller waiting for it: all that it does is told by its connection, once a while.</summary>
    private void OnPushCallback(SocketConnect connection, SocketPackage package)
    {
        if (package.ActionId == DefaultHeadFormater.HeartbeatAction)
            return;
        // An exception from decoding or from the action is logged here, so it cannot keep
        // DrainSockets from serving the remaining connections.
        try
        {
            if (ActionFactory.Create(package.ActionId) is not { } action)
                connection.NoteMalformed($"Not found {package.ActionId} of GameAction object.");
            else if (package.Reader is not { } reader || !IsAccepted(reader))
                connection.NoteMalformed("Decode package fail.");
            else if (action.TryDecodePackage(reader, connection.NoteMalformed))
                action.OnCallback(action.GetResponseData(), connection.NoteTaken);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }
}
