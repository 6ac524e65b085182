namespace Game.Online;

/// <summary>A request sent over HTTP.</summary>
public sealed class HttpPackage(HttpCall call) : NetPackage
{
    /// <summary>Null when the request succeeded.</summary>
    public string? error => IsOverTime ? HttpCall.OverTimeText : call.Error;

    /// <exception cref="InvalidDataException">The body is not the gzip that it claims to be, or unpacks to too much.</exception>
    public byte[] GetResponse() => call.IsGzip && !OperatingSystem.IsIOS() ? NetReader.Decompression(call.Body) : call.Body;
}
