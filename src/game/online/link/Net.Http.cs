/*
 * Sends an action over HTTP and turns the outcome into a callback. HttpRequest serialises the
 * action, starts an HttpCall and runs HttpGetRequest as a routine, which waits for the call to end
 * and passes the package to OnHttpRespond. That reports transport errors, damaged bodies and
 * refused statuses through Fail, and hands a successful reply to OnRespond.
 */
using System.Text;

namespace Game.Online;

public partial class Net
{
    private readonly Dictionary<int, HttpCall> lastCalls = [];
    private HttpClient? httpClient;

    /// <summary>
    /// Built on first use and then shared. Its own time-out is off because HttpCall.Finish enforces
    /// Net.OVER_TIME, and a body above the buffer limit fails the call, so it surfaces as
    /// package.error.
    /// </summary>
    private HttpClient Http => httpClient ??= new(new SocketsHttpHandler { UseProxy = false, UseCookies = false, MaxResponseDrainSize = 0 })
    {
        MaxResponseContentBufferSize = NetReader.MaxPackageSize,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>A plain GET, outside the action protocol.</summary>
    public HttpCall Fetch(string url) => new(Http, url);

    public virtual void OnHttpRespond(HttpPackage package)
    {
        if (package.error is { } error)
        {
            Fail(package, error);
            return;
        }

        byte[] body;
        try
        {
            body = package.GetResponse();
        }
        catch (InvalidDataException damaged)
        {
            Fail(package, damaged.Message);
            return;
        }

        if (package.Reader is not { } reader || !reader.pushNetStream(body, NetworkType.Http, NetWriter.ResponseContentType))
            return;
        if (reader.StatusCode == NetSuccess)
            OnRespond(package);
        else
            Fail(package, reader.Description);
    }

    private void HttpRequest(int serverID, GameAction action, ActionParam actionParam, bool bShowLoading)
    {
        var request = Write(serverID, action, actionParam);
        var writer = NetWriter.GetNetWriter(serverID);
        var call = writer.IsGet
            ? Fetch($"{writer.GetUrl()}?{Encoding.UTF8.GetString(request)}")
            : new HttpCall(Http, writer.GetUrl() ?? "", request, lastCalls.GetValueOrDefault(serverID));
        // The next POST to this server waits until this call's request has left, but not for its
        // reply. A GET starts without waiting.
        lastCalls[serverID] = call;
        Run(HttpGetRequest(call, action, bShowLoading));
    }

    private IEnumerator<Wait> HttpGetRequest(HttpCall call, GameAction action, bool bShowLoading)
    {
        var package = new HttpPackage(call) { ActionId = action.ActionId, Action = action, Reader = new(HeadFormater) };
        if (bShowLoading)
            RequestNotify?.Invoke(Status.eStartRequest);
        yield return Wait.For(Run(call.Finish()));
        call.Dispose();
        if (bShowLoading)
            RequestNotify?.Invoke(Status.eEndRequest);
        package.IsOverTime = call.IsOverTime;
        OnHttpRespond(package);
    }
}
