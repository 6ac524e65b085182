namespace Game.Online;

/// <summary>The client of one TCP server: matches replies to requests and times them out, over one connection after another.</summary>
public partial class SocketConnect(int serverID, string host, int port, IHeadFormater formater) : IDisposable
{
    /// <summary>Seconds that a request may wait.</summary>
    public const int TimeOut = 30;

    /// <summary>Pushes that may wait for the main thread; more are dropped, so that reading never pauses and replies get through.</summary>
    public const int MostWaitingPushes = 64;

    private readonly List<SocketPackage> _sendList = [];
    private readonly Queue<SocketPackage> _receiveQueue = [];
    private readonly Queue<SocketPackage> _pushQueue = [];

    // A server may push as often as it likes, so what is told of each push is told once a while, with a count.
    private readonly LogTally received = new(LogLevel.Debug);
    private readonly LogTally taken = new(LogLevel.Debug);
    private readonly LogTally dropped = new(LogLevel.Warning);
    private readonly LogTally malformed = new(LogLevel.Warning);

    public bool IsDisposed { get; private set; }

    /// <summary>A request that cannot be written stays pending until it times out.</summary>
    public void Send(byte[]? data, SocketPackage package)
    {
        if (data is null)
            return;
        lock (_sendList)
            _sendList.Add(package);
        PostSend(data, error => OnSendFailed(package, error));
    }

    public SocketPackage? Dequeue()
    {
        lock (_receiveQueue)
            return _receiveQueue.TryDequeue(out var package) ? package : null;
    }

    /// <summary>Also tells, once a while, how many pushes came, were taken, found no room or could not be read.</summary>
    public SocketPackage? DequeuePush()
    {
        foreach (var tally in (ReadOnlySpan<LogTally>)[received, taken, dropped, malformed])
            tally.Flush();
        lock (_pushQueue)
            return _pushQueue.TryDequeue(out var package) ? package : null;
    }

    /// <summary>Tells of a push that was taken, as <see cref="GameAction.OnCallback"/> tells of a reply.</summary>
    public void NoteTaken(string receipt) => taken.Note(receipt);

    /// <summary>Tells of a push that cannot be read, or that names no action.</summary>
    public void NoteMalformed(string why) => malformed.Note("Ignored a malformed push: " + why.Trim());

    /// <summary>Times out the oldest request, if it is due.</summary>
    public void ProcessTimeOut()
    {
        if (TakePending(static package => (App.Time.GetUtcNow() - package.SendTime).TotalSeconds > TimeOut) is { } late)
            Finish(late, (int)ErrorCode.TimeOutError, "TimeOut");
    }

    /// <summary>Does not close the socket; <see cref="Close"/> does.</summary>
    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing) => IsDisposed = true;

    private void OnSendFailed(SocketPackage package, Exception error)
    {
        if (TakePending(pending => pending == package) is null)
            return;
        Log.Warning($"Socket send actionId: {package.ActionId} error{error}");
        Finish(package, (int)ErrorCode.ConnectError, error.Message);
    }

    private void OnFrameReceived(byte[] frame)
    {
        var reader = new NetReader(formater);
        var bytes = frame is [0x1F, 0x8B, 0x08, 0x00, ..] ? NetReader.Decompression(frame) : frame;
        // Without a head a frame answers no request and names no action.
        if (!reader.pushNetStream(bytes, NetworkType.Socket, NetWriter.ResponseContentType, NoteMalformed))
            return;
        var line = $"Socket receive ok, revLen:{frame.Length}, actionId:{reader.ActionId}, msgId:{reader.RmId}, "
            + $"error:{reader.StatusCode}{Log.Quote(reader.Description)}, packLen:{reader.Buffer.Length}";

        if (TakePending(pending => pending.MsgId == reader.RmId) is { } request)
        {
            Log.Debug(line);
            request.Reader = reader;
            Finish(request, reader.StatusCode, reader.Description);
            return;
        }

        received.Note(line);
        var push = new SocketPackage { MsgId = reader.RmId, ActionId = reader.ActionId, Reader = reader };
        (push.ErrorCode, push.ErrorMsg) = (reader.StatusCode, reader.Description);
        lock (_pushQueue)
        {
            if (_pushQueue.Count < MostWaitingPushes)
            {
                _pushQueue.Enqueue(push);
                return;
            }
        }
        dropped.Note($"Dropped a push that found {MostWaitingPushes} waiting");
    }

    /// <summary>Whoever takes a request off the list ends it, so a reply and a time-out cannot both do so.</summary>
    private SocketPackage? TakePending(Predicate<SocketPackage> match)
    {
        lock (_sendList)
        {
            var package = _sendList.Find(match);
            return package is not null && _sendList.Remove(package) ? package : null;
        }
    }

    private void Finish(SocketPackage package, int code, string message)
    {
        (package.ErrorCode, package.ErrorMsg) = (code, message);
        lock (_receiveQueue)
            _receiveQueue.Enqueue(package);
    }
}
