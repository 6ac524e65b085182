/*
 * Follows the login from the first question about the environment to the session, and checks how
 * it behaves when servers are silent, absent or refuse. Some tests use a ServedGame with the real
 * development server and read the chain of action numbers. Others use a ScriptedServer, where
 * Accept and AnswerEnvironment play the server's part by hand. In the full path the HTTP answer
 * names the main server, and the main server's answer names the branch server that takes the login
 * itself.
 */
using System.Diagnostics;
using System.Text;
using Game.DevServer;

namespace Game.Tests.Online;

public sealed class LoginTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_new_device_registers_comes_back_and_is_known_again_after_losing_its_save(bool tcp, bool gzip)
    {
        using var served = new ServedGame(new(UseTcp: tcp, Gzip: gzip));
        served.AwaitLogin();
        // A new device needs 21002 to receive its passport and password. With a save the chain
        // starts at 17002 instead. With the save gone but the device known to the server, 17005 is
        // asked again and 21002 is not needed.
        Assert.Equal("17005 21002 21004", served.Chain);
        var account = (Manager.PassportId, Manager.UserId);

        served.Restart();
        served.AwaitLogin();
        Assert.Equal("17002 21004", served.Chain);

        var save = Path.Join(served.Game.DataFolder, "AAAA");
        served.Restart(() => File.Delete(save));
        served.AwaitLogin();
        Assert.Equal("17005 17002 21004", served.Chain);
        Assert.Equal(account, (Manager.PassportId, Manager.UserId));

        served.Game.Run(seconds: 0.2f);
        Assert.Equal("19801 Game_Enter", served.AwaitEvent("Game_Enter"));
        // The number fills the gap in the event text, giving Level_12_Victory.
        Manager.sendMessage(DataPointMgr.Level_Num_Victory, 12);
        Assert.Contains($"\"Energy\":{Manager.engryNum},\"Coins\":{Manager.gold},", served.AwaitEvent("Level_12_Victory"));
    }

    [Fact]
    public void The_login_speaks_the_literal_fields()
    {
        using var server = new ScriptedServer();
        using var game = TestGame.StartWith(("server", server.HttpAddress));
        Assert.StartsWith("GET /connect/environment.php?&UserOrigin=QXQuorvaneTower210&Version=1.0.0.0 HTTP/1.1\r\n",
            AnswerEnvironment(game, server, server.TcpAddress));

        var main = Accept(game, server);
        // Message numbers belong to a connection: 1 and 3 on the main one, since its heartbeat
        // takes 2, and 1 again on the branch connection.
        Exchange(main, $"1&Sid=&Uid=0&St=&actionId=17005&DeviceID={Device.Id}", "", "", 0);
        Exchange(main, $"3&Sid=&Uid=0&St=&actionId=21002&DeviceID={Device.Id}", "p1", "pass word", server.TcpAddress);
        // The passport and password from the answer before are sent back here, the space in "pass
        // word" written as a plus. The branch server's address came in that same answer.
        Exchange(Accept(game, server), $"1&Sid=&Uid=0&St=&actionId=21004&MobileType=1&Pid=p1&Pwd=pass+word&DeviceID={Device.Id}&GameType=1"
            + "&ScreenX=1080&ScreenY=1920&RetailID=1&ServerID=1&ClientAppVersion=1.0.0.0&UserOrigin=QXQuorvaneTower210",
            "time", "session", "u7", 1, "login time", 2, "p2", "token", "other id", "scope");
        game.Await(() => Manager.isLogin);
        Assert.Equal(("u7", "p2"), (Manager.UserId, Manager.PassportId));

        // Compares the request up to its signature, after undoing the percent escapes. Those leave
        // a plus as it is. The reply is built from the request's own frame so that it reaches the
        // right callback.
        void Exchange(Peer peer, string expected, params object[] body)
        {
            game.Await(() => peer.HasData);
            var frame = peer.ReadFrame();
            Assert.StartsWith($"?d=MsgId={expected}&sign=", Uri.UnescapeDataString(frame));
            peer.Answer(new(frame), Reply.Ok(body));
        }
    }

    [Fact]
    public void A_player_whose_first_run_was_offline_gets_an_account_once_the_network_is_back()
    {
        using var served = new ServedGame { IsOnline = false };
        served.Game.Run(seconds: 1);
        served.Restart();
        // The game looks for the network every ten seconds, so three waits are logged by 25
        // seconds. Although the network is back by then, nothing is tried at 29 seconds; the 2
        // seconds that follow cross the next look at 30.
        served.Game.Run(seconds: 25);
        served.IsOnline = true;
        served.Game.Run(seconds: 4);
        Assert.Equal((3, 0), (served.Game.Logged("等待.............10s"), served.Game.Logged("try To Login")));

        served.Game.Run(seconds: 2);
        served.AwaitLogin();
        Assert.Equal("17005 21002 21004", served.Chain);
    }

    [Fact]
    public void The_password_is_in_no_log_line_and_no_file()
    {
        using var folder = new TempFolder();
        var accounts = folder["accounts.json"];
        using var served = new ServedGame(new(AccountsFile: accounts));
        served.AwaitLogin();
        var password = Manager.Password!;
        served.Game.SetPaused(true);
        // Gathers all files of the data folder, the accounts file, the server's printed lines and
        // the game's log.
        var files = Directory.GetFiles(served.Game.DataFolder, "*", SearchOption.AllDirectories).Append(accounts).Select(File.ReadAllText);
        string[] texts = [.. files, .. served.Printed, .. served.Game.LogLines.Select(line => line.Message)];
        // Dropping zero characters lets the search also find a password stored with two bytes per
        // character.
        Assert.DoesNotContain(texts, text => text.Replace("\0", "").Contains(password));
    }

    [Fact]
    public void A_refusal_that_reaches_the_callback_is_no_login_and_keeps_the_account()
    {
        using var server = new ScriptedServer();
        using var game = TestGame.Start();
        game.Step();
        (Manager.PassportId, GameConfig.BranchServerIP) = ("kept", server.TcpAddress);
        GameMain.Login();
        var peer = server.Accept();
        // Status 5 goes to the ordinary callback on a socket, not to the error callback, so the
        // login code itself has to notice the refusal.
        peer.Answer(peer.ReadRequest(), new(5, "wrong password"));
        game.AwaitLog("refused the login");
        Assert.Equal((false, "kept"), (Manager.isLogin, Manager.PassportId));
    }

    [Fact]
    public void The_environment_is_asked_again_ten_seconds_after_silence_or_an_empty_answer()
    {
        using var server = new ScriptedServer();
        using var game = TestGame.StartWith(("server", server.HttpAddress));
        Accept(game, server).ReadHttp();
        // A silent request ends after 30 seconds and the next try follows 10 seconds later, at 40.
        // At 39 there has been one try; two seconds on there is a second.
        game.Run(seconds: 39);
        Assert.Equal((1, 1), (game.Logged("over time"), game.Logged("try To Login")));
        game.Run(seconds: 2);

        AnswerEnvironment(game, server, "");
        game.AwaitLog("主控地址");
        // After an empty answer there is no timeout to wait for, so 10.2 seconds are enough for
        // the third try.
        game.Run(seconds: 10.2f);
        Assert.Equal(3, game.Logged("try To Login"));
    }

    [Theory]
    [InlineData("an address")]
    [InlineData("a refusal")]
    public void A_long_text_from_a_server_is_cut_short_in_the_log(string what)
    {
        var text = new string('x', 100_000);
        using var server = new ScriptedServer();
        using var game = TestGame.StartWith(("server", server.HttpAddress));
        if (what == "an address")
        {
            // The long text hangs on to a valid address and spoils it, so the whole string would
            // go into the error line.
            AnswerEnvironment(game, server, server.TcpAddress + text);
            game.AwaitLog("Url is error:");
        }
        else
        {
            AnswerEnvironment(game, server, server.TcpAddress);
            var peer = Accept(game, server);
            peer.Answer(peer.ReadRequest(), Reply.Refused(text));
            game.AwaitLog("Net error:");
        }
        Assert.NotEqual(0, game.Logged("more characters)"));
        // A line may hold more than one quoted text or some words around it, hence twice the
        // quoting limit.
        Assert.All(game.LogLines, line => Assert.InRange(line.Message.Length, 0, 2 * Log.MostQuoted));
    }

    [Fact]
    public void A_silent_server_holds_up_neither_the_menu_nor_the_exit()
    {
        using var server = new ScriptedServer();
        // Held without "using", because the time that Dispose takes is what the test measures.
        var game = TestGame.StartWith(("server", server.HttpAddress));
        AnswerEnvironment(game, server, server.TcpAddress);
        // The connection is accepted and then left unanswered, so the login is still waiting when
        // the menu appears and when the game ends.
        Accept(game, server);
        game.RunUntil(() => IsShown("startPanel"), seconds: 10);

        var watch = Stopwatch.StartNew();
        game.Dispose();
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 3);
    }

    [Fact]
    public void Without_a_server_the_game_never_touches_the_network()
    {
        using var game = TestGame.Start();
        // Eleven seconds go past the ten-second retry, so a delayed attempt to log in would show
        // as well.
        game.Run(seconds: 11);
        Manager.sendMessage(DataPointMgr.Shop_Close);
        Assert.Null(Scene.First<Net>());
    }

    private static Peer Accept(TestGame game, ScriptedServer server)
    {
        // Lets the game wait for the connection first, so that Accept finds a caller already
        // there.
        game.Await(() => server.HasCaller);
        return server.Accept();
    }

    /// <summary>
    /// Answers the HTTP question with the given main server address and returns the request's head
    /// for tests that check it. An empty address makes the game ask again later.
    /// </summary>
    private static string AnswerEnvironment(TestGame game, ScriptedServer server, string mainServer)
    {
        var peer = Accept(game, server);
        var (head, _) = peer.ReadHttp();
        peer.AnswerHttp(Encoding.ASCII.GetBytes(mainServer));
        return head;
    }
}
