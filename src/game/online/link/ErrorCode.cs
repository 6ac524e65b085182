namespace Game.Online;

/// <summary>What the socket client writes into a package in place of a server's status.</summary>
public enum ErrorCode
{
    Success = 0,
    ConnectError = -1,
    TimeOutError = -2,
}
