/*
 * Tests the HTTP side of the network link against a server whose answers are written by hand.
 * LinkRig sends requests and collects what the callbacks report, while the accepted Peer reads the
 * request and answers with chosen bytes, headers and status lines. Most tests go through
 * AskAndAccept, then answer or stay silent, and compare the next report. The literal reply is
 * shared with the socket tests, as both links carry the same package.
 */
using Game.DevServer;

namespace Game.Tests.Online;

public sealed class HttpLinkTests : IDisposable
{
    private const string Gzip = "CONTENT-ENCODING: gzip";

    private readonly LinkRig rig = new(NetworkType.Http);

    /// <summary>
    /// Each row holds a body, one header line, a status line and a pattern for the report. The
    /// first row succeeds. The others fail by a package status of 5, an HTTP 500, an unreadable
    /// status line, plain bytes announced as gzip, and a body that unpacks to one byte over the
    /// limit.
    /// </summary>
    public static TheoryData<byte[], string, string, string> Replies => new()
    {
        { Reply.Gzipped(SocketLinkTests.LiteralReply), Gzip, "200 OK", "^abc: ab$" },
        { new Reply(5, "why", "body").ToPackage(1, 17002), "A: b", "200 OK", "^eConnectFailed 17002 why$" },
        { SocketLinkTests.LiteralReply, "A: b", "500 Oops", "^eConnectFailed 17002 .*500" },
        { SocketLinkTests.LiteralReply, "A: b", "garbage", "^eConnectFailed 17002 " },
        { SocketLinkTests.LiteralReply, Gzip, "200 OK", "^eConnectFailed 17002 " },
        { Reply.Gzipped(new byte[NetReader.MaxPackageSize + 1]), Gzip, "200 OK", "^eConnectFailed 17002 .*more than" },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Posts_the_literal_bytes_in_one_piece()
    {
        rig.Ask();
        var peer = rig.Server.Accept();
        var (head, body) = peer.ReadHttp();
        Assert.StartsWith("POST /main HTTP/1.1\r\n", head);
        Assert.Contains("\r\nContent-Type: application/x-www-form-urlencoded\r\n", head);
        Assert.Equal("d=MsgId%3d1%26Sid%3d%26Uid%3d0%26St%3d%26actionId%3d17002%26Pid%3dabc%26sign%3d59c7bee3dc97051889a5fa439cd27b62",
            body);
        peer.AnswerHttp(SocketLinkTests.LiteralReply);
        Assert.Equal("abc: ab", rig.NextReport());
    }

    [Theory]
    [MemberData(nameof(Replies), DisableDiscoveryEnumeration = true)]
    public void A_reply_reaches_the_callback_or_the_error_callback(byte[] body, string header, string status, string report)
    {
        AskAndAccept().AnswerHttp(body, header, status);
        Assert.Matches(report, rig.NextReport());
    }

    [Fact]
    public void Requests_leave_in_order_without_waiting_for_each_others_replies()
    {
        for (var i = 1; i <= 8; i++)
            rig.Ask($"p{i}");
        // All eight connections are accepted before any is answered, which could not happen if a
        // request waited for the reply before it. Answering the last one first shows that replies
        // need no order either.
        var peers = Enumerable.Range(1, 8).Select(_ => rig.Server.Accept()).ToList();
        Assert.Equal(Enumerable.Range(1, 8), peers.Select(peer => new Request(peer.ReadHttp().Body).MsgId));
        peers[^1].AnswerHttp(SocketLinkTests.LiteralReply);
        Assert.Equal("p8: ab", rig.NextReport());
    }

    [Fact]
    public void A_head_that_does_not_parse_reaches_only_the_log()
    {
        // The added zero makes the body 34 bytes long while the package states its own length as
        // 33.
        AskAndAccept().AnswerHttp([.. SocketLinkTests.LiteralReply, 0]);
        rig.AwaitLog("parse head error: buffer Length 34");
        Assert.Empty(rig.Reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 33\r\n\r\nslow")]
    public void A_silent_or_stalled_server_ends_as_over_time(string beginning)
    {
        var peer = AskAndAccept();
        // The second row sends a complete head but 4 of the 33 promised bytes. It must run into
        // the same limit as total silence.
        peer.Write(System.Text.Encoding.ASCII.GetBytes(beginning));
        // The steps stop at 29.9 and 30.1 seconds, one on each side of the thirty-second limit.
        rig.Step(seconds: 29.9f);
        Assert.Empty(rig.Reports);
        rig.Step(seconds: 0.2f);
        Assert.Equal("eConnectFailed 17002 http request over time", rig.NextReport());
        peer.AwaitHangUp();
    }

    [Fact]
    public void An_oversized_reply_a_dead_server_and_a_bad_address_are_errors()
    {
        // Three failures in a row on one rig: a promised length far too large, a server that no
        // longer listens, and an address that is no URL. Each must reach the error callback.
        AskAndAccept().Write("HTTP/1.1 200 OK\r\nContent-Length: 999999999\r\n\r\n"u8.ToArray());
        Assert.StartsWith("eConnectFailed 17002 ", rig.NextReport());
        rig.Server.Dispose();
        rig.Ask();
        Assert.StartsWith("eConnectFailed 17002 ", rig.NextReport());
        GameConfig.MasterSeverIP = "<http-equiv>";
        rig.Ask();
        Assert.StartsWith("eConnectFailed 17002 ", rig.NextReport());
    }

    [Fact]
    public void The_notifier_brackets_a_request_and_the_common_callback_can_turn_its_reply_down()
    {
        Net.Instance.RequestNotify = status => rig.Reports.Add($"{status}");
        // Returning false turns a reply down. The literal reply's description is "ok", so
        // "delivered" must not be reported, yet the notifier still has to hear the end of the
        // request.
        Net.Instance.CommonCallback = reader => reader.Description != "ok";
        Net.Instance.Send(17002, (_, _) => rig.Reports.Add("delivered"), new(), NetServerType.MainServer, bShowLoading: true);
        var peer = rig.Server.Accept();
        peer.ReadHttp();
        peer.AnswerHttp(SocketLinkTests.LiteralReply);
        rig.AwaitLog("Decode package fail.");
        Assert.Equal(["eStartRequest", "eEndRequest"], rig.Reports);
    }

    [Fact]
    public void Quitting_abandons_a_request()
    {
        var peer = AskAndAccept();
        // Starting another host ends the one before it, which stands in here for quitting the
        // game.
        using var next = new BareHost();
        peer.AwaitHangUp();
    }

    /// <summary>
    /// Reads the request to its end before returning the peer, so a test can answer or hang at
    /// once.
    /// </summary>
    private Peer AskAndAccept()
    {
        rig.Ask();
        var peer = rig.Server.Accept();
        peer.ReadHttp();
        return peer;
    }
}
