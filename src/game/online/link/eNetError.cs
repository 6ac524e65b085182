namespace Game.Online;

/// <summary>The kind of failure that the error callback is told of.</summary>
public enum eNetError
{
    eConnectFailed = 0,
    eTimeOut = 1,
}
