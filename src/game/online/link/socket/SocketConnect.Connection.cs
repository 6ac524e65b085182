namespace Game.Online;

public partial class SocketConnect
{
    /// <summary>Milliseconds between heartbeats.</summary>
    public const int HearInterval = 10000;

    private FrameSocket? _socket;
    private volatile byte[]? _hearbeatPackage;

    /// <summary>Begins to connect, unless the device is offline. Frames posted meanwhile go out in order once it has.</summary>
    public void Open() => Prepare()?.Connect();

    public void EnsureConnected()
    {
        if (_socket is null || _socket.Closed.IsCancellationRequested)
            Open();
    }

    /// <summary>Queues a frame, and answers false when there is no connection to queue it on.</summary>
    public bool PostSend(byte[] data, Action<Exception>? failed = null)
    {
        if (_socket?.Post(data, failed) == true)
            return true;
        if (Prepare() is not { } socket)
            return false;
        // Queued before the connect, so that even an instant refusal finds the frame to fail.
        socket.Post(data, failed);
        socket.Connect();
        return true;
    }

    public void ReBuildHearbeat() => _hearbeatPackage = formater.BuildHearbeatPackage(serverID);

    /// <summary>Pending requests stay pending, and time out.</summary>
    public void Close()
    {
        _socket?.Dispose();
        _socket = null;
    }

    private FrameSocket? Prepare()
    {
        Close();
        if (!Device.IsOnline)
            return null;
        // Built now, on the main thread, so that the heartbeat takes the message id right after the request that opens the line.
        ReBuildHearbeat();
        var socket = new FrameSocket(host, port, OnFrameReceived);
        var period = TimeSpan.FromMilliseconds(HearInterval);
        var heartbeat = App.Time.CreateTimer(_ => SendHeartbeat(socket), null, period, period);
        socket.Closed.Register(heartbeat.Dispose);
        return _socket = socket;
    }

    private void SendHeartbeat(FrameSocket socket)
    {
        if (_hearbeatPackage is { } heartbeat && !socket.Post(heartbeat))
            Log.Debug("send heartbeat paketage fail");
    }
}
