/*
 * Listens on a loopback port for the client under test and hands out a Peer for each connection it
 * accepts. It keeps those peers and closes them along with the listener.
 */
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Online;

/// <summary>A listening port whose every byte the test writes by hand.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Peer> peers = [];

    public ScriptedServer()
    {
        // Port 0 lets the system choose a free port, whose number is known only after Start.
        listener.Start();
        TcpAddress = $"{listener.LocalEndpoint}";
    }

    public string TcpAddress { get; }
    public string HttpAddress => "http://" + TcpAddress;
    public bool HasCaller => listener.Pending();

    public Peer Accept()
    {
        // AcceptSocket alone would block for as long as nobody connects.
        Assert.True(listener.Server.Poll(Waiting.Patience, SelectMode.SelectRead), "Nobody connected.");
        peers.Add(new(listener.AcceptSocket()));
        return peers[^1];
    }

    public void Dispose()
    {
        listener.Dispose();
        peers.ForEach(peer => peer.Dispose());
    }
}
