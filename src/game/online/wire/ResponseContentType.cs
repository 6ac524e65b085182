namespace Game.Online;

/// <summary>The form of requests and replies. The game speaks <see cref="Stream"/>.</summary>
public enum ResponseContentType
{
    Stream = 0,
    Json = 1,
}
