/*
 * Plays the server's side of an accepted socket, with blocking reads and writes that the test
 * calls in turn. Binary frames start with a 4-byte length that does not count itself; ReadFrame
 * strips it, and Answer sends a framed reply under the request's own MsgId and ActionId. HTTP
 * messages are read and written as plain text heads with a counted body. A read that waits longer
 * than Waiting.Patience throws, so a silent client fails the test instead of hanging it.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Game.DevServer;

namespace Game.Tests.Online;

/// <summary>The server's end of one connection.</summary>
internal sealed class Peer : IDisposable
{
    private readonly NetworkStream stream;

    public Peer(Socket socket)
    {
        socket.NoDelay = true;
        stream = new(socket, ownsSocket: true) { ReadTimeout = (int)Waiting.Patience.TotalMilliseconds };
    }

    public bool HasData => stream.DataAvailable;

    public string ReadFrame() => Encoding.ASCII.GetString(Read(BitConverter.ToInt32(Read(4))));

    public Request ReadRequest() => new(ReadFrame());

    public (string Head, string Body) ReadHttp()
    {
        var head = "";
        // Reading byte by byte stops exactly at the blank line and leaves the body in the stream.
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head += (char)Read(1)[0];
        // Without a Content-Length the parse fails and sets length to 0, which gives an empty
        // body.
        _ = int.TryParse(Regex.Match(head, @"Content-Length: (\d+)").Groups[1].Value, out var length);
        return (head, Encoding.ASCII.GetString(Read(length)));
    }

    public void Write(byte[] bytes) => stream.Write(bytes);

    public void Answer(Request request, Reply reply) => Write(Reply.Framed(reply.ToPackage(request.MsgId, request.ActionId)));

    public void AnswerHttp(byte[] body, string header = "Server: scripted", string status = "200 OK") =>
        Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n{header}\r\n\r\n"), .. body]);

    /// <summary>Reads on until the client hangs up, and throws if it does not.</summary>
    public void AwaitHangUp()
    {
        try
        {
            stream.CopyTo(Stream.Null);
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
            // Hanging up on unread bytes resets the connection.
        }
    }

    public void Dispose() => stream.Dispose();

    private byte[] Read(int count)
    {
        var bytes = new byte[count];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
