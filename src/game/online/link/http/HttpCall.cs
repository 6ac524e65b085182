using System.Net.Http.Headers;

namespace Game.Online;

/// <summary>One HTTP exchange. It runs in the background; a routine waits for it with <see cref="Finish"/>, then disposes it.</summary>
public sealed class HttpCall : IDisposable
{
    public const string OverTimeText = "http request over time";

    private readonly CancellationTokenSource abort = new();
    private readonly TaskCompletionSource sent = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly long started = App.Time.GetTimestamp();
    private readonly Task exchange;
    private Task? cancelling;
    private bool isDisposed;

    /// <param name="form">The body of a POST; null makes it a GET.</param>
    /// <param name="after">A call whose request goes out first, so that a server hears of events in their order.</param>
    public HttpCall(HttpClient client, string url, byte[]? form = null, HttpCall? after = null)
    {
        var turn = after?.sent.Task ?? Task.CompletedTask;
        exchange = Task.Run(() => Exchange(client, url, form, turn));
    }

    public bool IsOverTime { get; private set; }
    public string? Error { get => IsOverTime ? OverTimeText : field; private set; }
    public byte[] Body { get; private set; } = [];
    public bool IsGzip { get; private set; }

    /// <summary>Waits for the reply, a failure or the time limit, whichever comes first.</summary>
    public IEnumerator<Wait> Finish()
    {
        do
        {
            yield return Wait.Frame;
            IsOverTime = App.Time.GetElapsedTime(started).TotalSeconds > Net.OVER_TIME;
        }
        while (!exchange.IsCompleted && !IsOverTime);
        cancelling = abort.CancelAsync();
    }

    /// <summary>Stops the exchange if it still runs. Its token goes once the exchange has ended; the reply stays.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        _ = Release();
    }

    private async Task Release()
    {
        await (cancelling ?? abort.CancelAsync());
        await exchange;
        abort.Dispose();
    }

    private async Task Exchange(HttpClient client, string url, byte[]? form, Task turn)
    {
        try
        {
            await turn.WaitAsync(abort.Token);
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url);
            // Nothing is ever retried, so no request may go out on a kept connection that the server is just closing.
            request.Headers.ConnectionClose = true;
            if (form is null)
                sent.TrySetResult();
            else
                request.Content = new FormContent(form, sent);
            using var response = await client.SendAsync(request, abort.Token);
            response.EnsureSuccessStatusCode();
            IsGzip = response.Content.Headers.ContentEncoding.Contains("gzip", StringComparer.OrdinalIgnoreCase);
            Body = await response.Content.ReadAsByteArrayAsync(abort.Token);
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
        finally
        {
            sent.TrySetResult();
        }
    }

    /// <summary>A form body that tells when it has left.</summary>
    private sealed class FormContent : ByteArrayContent
    {
        private readonly TaskCompletionSource sent;

        public FormContent(byte[] bytes, TaskCompletionSource sent) : base(bytes)
        {
            this.sent = sent;
            Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        }

        protected override async Task SerializeToStreamAsync(Stream stream, System.Net.TransportContext? context)
        {
            await base.SerializeToStreamAsync(stream, context);
            await stream.FlushAsync();
            sent.TrySetResult();
        }
    }
}
