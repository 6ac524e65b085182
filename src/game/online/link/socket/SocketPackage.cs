namespace Game.Online;

/// <summary>A request sent over a socket, or a frame that answers none.</summary>
public sealed class SocketPackage : NetPackage
{
    public int MsgId { get; init; }
    public bool HasLoading { get; init; }
    public DateTimeOffset SendTime { get; init; }
}
