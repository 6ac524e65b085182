/*
 * Carries the same requests over HTTP and raw TCP: both pass the received bytes to Answer and
 * differ in how a message is delimited. A GET hands out the action address, which may belong to
 * either transport. HTTP takes one request per exchange, while a TCP connection is read in a loop.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.DevServer;

public sealed partial class LocalServer
{
    private const string EnvironmentPath = "/connect/environment.php";
    private const string ActionPath = "/actions";

    private static HttpListener ListenForHttp(int port)
    {
        // A fixed port gets one try. With port 0, up to ten free ports are tried, and the tenth
        // failure reaches the caller.
        for (var attempt = 1; ; attempt++)
        {
            var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{(port == 0 ? FreePort() : port)}/" } };
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (port == 0 && attempt < 10)
            {
                // The listener cannot pick a port itself, and somebody else took the free one first.
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system choose, and disposing the probe on return releases the port for
        // the listener.
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task ServeHttp(HttpListenerContext context)
    {
        using var response = context.Response;
        byte[] body = [];
        switch (context.Request.HttpMethod, context.Request.Url?.AbsolutePath)
        {
            case ("GET", EnvironmentPath):
                body = Encoding.ASCII.GetBytes(ActionAddress);
                break;
            case ("POST", ActionPath):
                body = Answer(await Read(context.Request.InputStream, context.Request.ContentLength64));
                if (options.Gzip)
                    response.AddHeader("Content-Encoding", "gzip");
                break;
        }
        // An unmatched method or path has left the body empty, and that is what gives the 404.
        response.StatusCode = (int)(body.Length > 0 ? HttpStatusCode.OK : HttpStatusCode.NotFound);
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body, stopping.Token);
        // Disposing alone would cut a kept-alive connection without telling the client.
        response.Close();
    }

    private async Task ServeTcp(TcpClient client)
    {
        await using var stream = new NetworkStream(client.Client, ownsSocket: true);
        // Only an exception ends the loop: Read throws when the client closes or the length is out
        // of range, and disposing the stream then closes the socket.
        while (true)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(await Read(stream, sizeof(int)));
            await stream.WriteAsync(Reply.Framed(Answer(await Read(stream, length))), stopping.Token);
        }
    }
}
