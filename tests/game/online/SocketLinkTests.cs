/*
 * Tests the socket side of the network link, with LinkRig as the client and an accepted Peer as a
 * server driven by hand. A request goes out through rig.Ask, the peer reads it and answers or
 * misbehaves, and rig.NextReport gives what the callbacks heard. Timeouts and heartbeats follow
 * game time, which tests move with rig.Step, whereas bytes arrive in real time and have to be
 * awaited. Tests that break a connection mostly end in AssertRecovers, which proves that the next
 * request gets through on a new one.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.DevServer;

namespace Game.Tests.Online;

public sealed class SocketLinkTests : IDisposable
{
    private const string TimedOut = "eTimeOut 17002 timeout.";

    /// <summary>Length 33, status 0, message 1, description "ok", action 17002, time "T", body "ab".</summary>
    internal static readonly byte[] LiteralReply =
        Convert.FromHexString("21000000" + "00000000" + "01000000" + "020000006f6b" + "6a420000" + "0100000054" + "020000006162");

    private readonly LinkRig rig;
    /// <summary>
    /// The rig reads this through a delegate, so a test can still change it after the constructor
    /// has run.
    /// </summary>
    private bool isOnline = true;

    public SocketLinkTests() => rig = new(NetworkType.Socket, () => isOnline);

    /// <summary>
    /// The first two lengths are -1 and 2147483647. The damaged gzip has a proper beginning
    /// followed by junk, and the last frame is small on the wire but unpacks to one byte over the
    /// limit.
    /// </summary>
    public static TheoryData<string, byte[]> BadFrames => new()
    {
        { "negative length", [0xFF, 0xFF, 0xFF, 0xFF] },
        { "huge length", [0xFF, 0xFF, 0xFF, 0x7F] },
        { "damaged gzip", Reply.Framed([0x1F, 0x8B, 0x08, 0x00, .. Enumerable.Repeat((byte)0xFF, 20)]) },
        { "gzip bomb", Reply.Framed(Reply.Gzipped(new byte[NetReader.MaxPackageSize + 1])) },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Speaks_the_literal_bytes_even_when_the_reply_trickles_in()
    {
        rig.Ask();
        var peer = rig.Server.Accept();
        Assert.Equal("?d=MsgId%3d1%26Sid%3d%26Uid%3d0%26St%3d%26actionId%3d17002%26Pid%3dabc%26sign%3d59c7bee3dc97051889a5fa439cd27b62",
            peer.ReadFrame());

        // The leading 33 is the length of the frame; the package then repeats its own length.
        // Single bytes with pauses force the reader to put even the length together from several
        // reads.
        foreach (var piece in (byte[])[33, 0, 0, 0, .. LiteralReply])
        {
            peer.Write([piece]);
            Thread.Sleep(2);
        }
        Assert.Equal("abc: ab", rig.NextReport());
    }

    [Fact]
    public void Replies_in_reverse_order_reach_their_own_callbacks_one_a_frame()
    {
        rig.Ask("first");
        rig.Ask("second");
        var peer = rig.Server.Accept();
        var (first, second) = (peer.ReadRequest(), peer.ReadRequest());
        // Number 2 is missing because the connection's heartbeat has taken it.
        Assert.Equal((1, 3), (first.MsgId, second.MsgId));

        peer.Answer(second, Reply.Ok("two"));
        peer.Answer(first, Reply.Ok("one"));
        // Both replies must have been received before the first frame is played. Otherwise the
        // empty list after the first report could just mean that the second reply was late, not
        // that each frame hands out one.
        Assert.True(SpinWait.SpinUntil(() => rig.Logged("Socket receive ok") == 2, Waiting.Patience));
        Assert.Equal("second: two", rig.NextReport());
        Assert.Empty(rig.Reports);
        Assert.Equal("first: one", rig.NextReport());
    }

    /// <summary>
    /// Status 5 still reaches the ordinary callback with its body, 10001 has a report of its own,
    /// and 10000 and 10002 go to the error callback.
    /// </summary>
    [Theory]
    [InlineData(5, "abc: body")]
    [InlineData(10000, "eConnectFailed 17002 why")]
    [InlineData(10001, "code 10001")]
    [InlineData(10002, "eConnectFailed 17002 why")]
    public void The_status_picks_the_callback(int status, string report)
    {
        rig.Ask();
        var peer = rig.Server.Accept();
        peer.Answer(peer.ReadRequest(), new(status, "why", "body"));
        Assert.Equal(report, rig.NextReport());
    }

    [Fact]
    public void The_same_heartbeat_goes_out_every_ten_seconds_and_its_answer_is_dropped()
    {
        const string heartbeat = "?d=MsgId%3d2%26Sid%3d%26Uid%3d0%26St%3d%26actionId%3d1%26sign%3d8d3c3530376b53790ae9edcd5525ea85";
        rig.Ask();
        var peer = rig.Server.Accept();
        var request = peer.ReadRequest();
        rig.Step(seconds: 9.9f);
        // Game time stands still here; the pause gives a heartbeat sent too early the real time it
        // needs to arrive.
        Thread.Sleep(50);
        Assert.False(peer.HasData);
        rig.Step(seconds: 0.2f);
        Assert.Equal(heartbeat, peer.ReadFrame());
        // The same bytes are expected again: a heartbeat keeps its message number instead of
        // drawing a new one.
        rig.Step(seconds: 10);
        Assert.Equal(heartbeat, peer.ReadFrame());

        // No callback waits for this answer. It must neither be reported nor logged as an error,
        // nor disturb the real reply behind it.
        peer.Answer(new(heartbeat), Reply.Ok());
        peer.Answer(request, Reply.Ok("real"));
        Assert.Equal("abc: real", rig.NextReport());
        Assert.DoesNotContain(rig.LogLines, line => line.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unanswered_requests_time_out_after_thirty_seconds_one_a_frame(bool online)
    {
        isOnline = online;
        rig.Ask();
        rig.Ask();
        rig.Step(seconds: 29.9f);
        Assert.Empty(rig.Reports);
        // Both requests are due at 30.1 seconds, but a single step reports just one of them; the
        // other follows in the next frames.
        rig.Step(seconds: 0.2f);
        Assert.Equal([TimedOut], rig.Reports);
        rig.Step(frames: 5);
        Assert.Equal([TimedOut, TimedOut], rig.Reports);
    }

    /// <summary>
    /// The server leaves after sending nothing, half of a length, or a length of 40 with just 3
    /// bytes behind it.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 40, 0 })]
    [InlineData(new byte[] { 40, 0, 0, 0, 1, 2, 3 })]
    public void After_the_server_hangs_up_the_next_request_reconnects_with_a_new_heartbeat(byte[] lastWords)
    {
        rig.Ask();
        using (var leaving = rig.Server.Accept())
        {
            leaving.ReadFrame();
            leaving.Write(lastWords);
        }
        rig.AwaitLog("Close Socket");

        var peer = AssertRecovers();
        rig.Step(seconds: 10.1f);
        // The first request took 1, the first heartbeat 2, the request in AssertRecovers 3, and so
        // the new connection's heartbeat has 4.
        Assert.Equal(4, peer.ReadRequest().MsgId);
        rig.Step(seconds: 20);
        // The very first request was never answered. With 30.1 seconds gone it still times out,
        // although its connection was closed long before.
        Assert.Equal(TimedOut, rig.NextReport());
    }

    [Theory]
    [MemberData(nameof(BadFrames), DisableDiscoveryEnumeration = true)]
    public void A_bad_frame_closes_the_connection(string _, byte[] frame)
    {
        rig.Ask();
        var peer = rig.Server.Accept();
        peer.Write(frame);
        peer.AwaitHangUp();
        AssertRecovers();
    }

    [Fact]
    public void A_frame_that_never_ends_closes_the_connection()
    {
        rig.Ask();
        var peer = rig.Server.Accept();
        // Answering first leaves no request waiting, so the close that follows comes from the
        // unfinished frame and not from a request's timeout.
        peer.Answer(peer.ReadRequest(), Reply.Ok());
        rig.NextReport();
        peer.Write([40, 0, 0, 0, 1]);
        // Each look moves game time on by ten seconds until the close is logged.
        rig.Await(() => Pass(seconds: 10) && rig.Logged("Close Socket") > 0);
        peer.AwaitHangUp();
        AssertRecovers();
    }

    [Fact]
    public void A_server_that_reads_nothing_is_left_after_five_seconds()
    {
        var connection = new SocketConnect(1, "127.0.0.1", new Uri(rig.Server.HttpAddress).Port, new DefaultHeadFormater());
        // 64 MiB are meant to be more than the socket buffers take, so that sending gets stuck
        // while the peer reads nothing.
        Assert.True(connection.PostSend(new byte[64 << 20]));
        var peer = rig.Server.Accept();
        // Time moves only once the peer has data, which shows that sending had begun before the
        // five seconds are counted.
        rig.Await(() => peer.HasData && Pass(seconds: 5) && rig.Logged("asyncSend error close socket") > 0);
        peer.AwaitHangUp();
    }

    [Fact]
    public void Garbage_and_a_flood_of_pushes_neither_hold_up_the_reply_nor_pile_up_nor_fill_the_log()
    {
        const int flood = 5000;
        rig.Ask();
        var peer = rig.Server.Accept();
        var request = peer.ReadRequest();
        var push = Reply.Framed(Reply.Ok(7).ToPackage(91, 24124));
        // The order matters: an empty frame, garbage and an unknown action come first, then 5000
        // pushes, and the real reply last. Its arrival proves that everything before it was dealt
        // with or set aside.
        peer.Write([.. Reply.Framed([]), .. Reply.Framed("garbage"u8.ToArray()), .. Reply.Framed(Reply.Ok().ToPackage(90, 12345)),
            .. Enumerable.Repeat(push, flood).SelectMany(frame => frame), .. Reply.Framed(Reply.Ok("real").ToPackage(request.MsgId, request.ActionId))]);

        // At a frame of play a push, the flood alone would take well over the thirty seconds that the reply may wait.
        rig.Await(() => Pass(seconds: 1 / 60f) && rig.Reports.Count > 0);
        Assert.Equal(["abc: real"], rig.Reports);

        // The reply came behind every push, so whatever the frames took meanwhile, what still waits is all that was kept of them.
        var decoded = () => Told("消息号:24124");
        // Repeated lines are logged later as a count, so time must pass before the numbers are
        // complete.
        rig.Step(seconds: 10.1f);
        var atReply = decoded();
        // Every push must be accounted for, either decoded or dropped.
        rig.Await(() => Pass(seconds: 1) && decoded() + Told("Dropped a push") == flood);
        Assert.InRange(decoded() - atReply, 0, SocketConnect.MostWaitingPushes);
        // Some pushes have to get through and some have to be dropped, or the flood did not test
        // the limit.
        Assert.InRange(decoded(), 1, flood - 1);

        // Each kind of line is told once a while with a count: a flood of thousands is a few lines.
        rig.Step(seconds: 10.1f);
        // Three frames are ignored: the empty one, the garbage and the unknown action. The last of
        // these still has a readable head, so it counts as received along with the reply, which
        // gives 5002.
        Assert.Equal((3, flood + 2), (Told("Ignored a malformed push"), Told("Socket receive ok")));
        Assert.Equal(1, rig.Logged("Not found 12345 of GameAction object."));
        Assert.InRange(rig.LogLines.Count, 1, 40);
        Assert.DoesNotContain(rig.LogLines, line => line.Message.Contains("   at ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_that_is_down_fails_every_request_once()
    {
        rig.Server.Dispose();
        rig.Ask();
        rig.Ask();
        Assert.StartsWith("eConnectFailed 17002 ", rig.NextReport());
        Assert.StartsWith("eConnectFailed 17002 ", rig.NextReport());
        // Past the thirty seconds nothing more may come: a request that has failed must not time
        // out as well.
        rig.Step(frames: 3, seconds: 31);
        Assert.Empty(rig.Reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("Warning: oops")]
    [InlineData("host:99999")]
    public void A_bad_address_drops_the_request(string address)
    {
        GameConfig.MasterSeverIP = address;
        rig.Ask();
        // Waiting beyond the timeout shows that the request is gone altogether and reports nothing
        // later, unlike over HTTP, where a bad address reaches the error callback.
        rig.Step(seconds: 31);
        Assert.Equal(1, rig.Logged("Url is error:" + address));
        Assert.Empty(rig.Reports);
    }

    [Fact]
    public void A_request_that_cannot_be_written_throws_and_leaves_the_next_one_clean()
    {
        var unknown = Assert.Throws<ArgumentException>(() => Net.Instance.Send(12345, null, new(), NetServerType.MainServer));
        Assert.Equal("Not found 12345 of GameAction object.", unknown.Message);
        // This action exists, but the empty parameters lack a value that it needs. Whatever had
        // been written by then must not leak into the next request.
        Assert.Throws<KeyNotFoundException>(() => Net.Instance.Send(21004, null, new(), NetServerType.MainServer));
        AssertRecovers();
    }

    [Fact]
    public void Quitting_hangs_up()
    {
        rig.Ask();
        var peer = rig.Server.Accept();
        using var next = new BareHost();
        peer.AwaitHangUp();
    }

    /// <summary>How many times a line with the text was told, whether by itself or in a count of lines like it.</summary>
    private int Told(string text) => rig.LogLines
        .Where(line => line.Message.Contains(text, StringComparison.Ordinal))
        .Sum(line => Regex.Match(line.Message, @"^(\d+) more like it") is { Success: true } count
            ? int.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture)
            : 1);

    /// <summary>
    /// Returns true so that it can stand in a waiting condition, where each look then moves game
    /// time on. Placed behind another condition, it holds time still until that one is met.
    /// </summary>
    private bool Pass(float seconds)
    {
        rig.Step(seconds: seconds);
        return true;
    }

    /// <summary>
    /// Accepts a connection for the new request and returns its peer, so that a test can go on with
    /// it. The report must be the next one, so earlier reports have to be taken before this is
    /// called.
    /// </summary>
    private Peer AssertRecovers()
    {
        rig.Ask("again");
        var peer = rig.Server.Accept();
        peer.Answer(peer.ReadRequest(), Reply.Ok("fine"));
        Assert.Equal("again: fine", rig.NextReport());
        return peer;
    }
}
