using System.Net;
using System.Net.Sockets;

namespace Game.DevServer;

/// <summary>The entry, main and branch server in one, on the loopback address.</summary>
public sealed partial class LocalServer : IDisposable
{
    private const int LargestRequest = 64 << 10;

    private readonly ServerOptions options;
    private readonly Actions actions;
    private readonly Action<string> print;
    private readonly HttpListener http;
    private readonly TcpListener tcp = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    /// <param name="print">Given one line for each request but the heartbeat, on any thread.</param>
    public LocalServer(ServerOptions options, Action<string> print)
    {
        (this.options, this.print) = (options, print);
        var accounts = new Accounts(options.AccountsFile);
        tcp.Start();
        http = ListenForHttp(options.Port);
        BaseAddress = http.Prefixes.Single().TrimEnd('/');
        ActionAddress = options.UseTcp ? $"{tcp.LocalEndpoint}" : BaseAddress + ActionPath;
        actions = new(accounts, ActionAddress, print);
        _ = Task.Run(() => AcceptAll(http.GetContextAsync, ServeHttp));
        _ = Task.Run(() => AcceptAll(tcp.AcceptTcpClientAsync, ServeTcp));
    }

    /// <summary>The value for the game's "--server".</summary>
    public string BaseAddress { get; }

    /// <summary>What the game is told as the address of both the main and the branch server.</summary>
    public string ActionAddress { get; }

    public void Dispose()
    {
        stopping.Cancel();
        http.Close();
        tcp.Dispose();
    }

    private async Task AcceptAll<T>(Func<Task<T>> accept, Func<T, Task> serve)
    {
        while (!stopping.IsCancellationRequested)
        {
            await Guard(async () =>
            {
                var client = await accept();
                _ = Guard(() => serve(client));
            });
        }
    }

    /// <summary>One client's trouble never stops the server.</summary>
    private async Task Guard(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error)
        {
            if (!stopping.IsCancellationRequested && error is not EndOfStreamException)
                print("Dropped a connection: " + error.Message);
        }
    }

    private byte[] Answer(byte[] form)
    {
        var request = new Request(System.Text.Encoding.ASCII.GetString(form));
        var package = actions.Answer(request).ToPackage(request.MsgId, request.ActionId);
        return options.Gzip ? Reply.Gzipped(package) : package;
    }

    private async Task<byte[]> Read(Stream stream, long length)
    {
        var bytes = length is >= 0 and <= LargestRequest ? new byte[length] : throw new InvalidDataException($"Bad length {length}.");
        await stream.ReadExactlyAsync(bytes, stopping.Token);
        return bytes;
    }
}
