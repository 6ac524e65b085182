/*
 * Tests the development server from both ends: with raw bytes over a plain TCP connection, and
 * with a real game that logs in again after a restart.
 */
using System.Net.Sockets;
using Game.DevServer;

namespace Game.Tests.Online;

public sealed class DevServerTests
{
    [Theory]
    [InlineData("59c7bee3dc97051889a5fa439cd27b62", "Unknown passport.")]
    [InlineData("59c7bee3dc97051889a5fa439cd27b63", "Bad signature.")]
    public void Checks_the_signature_of_a_literal_request(string sign, string verdict)
    {
        using var server = new LocalServer(new(UseTcp: true), _ => { });
        using var client = new TcpClient("127.0.0.1", new Uri("tcp://" + server.ActionAddress).Port);
        using var peer = new Peer(client.Client);
        // The frame begins with its length as four little-endian bytes: 80 characters here plus
        // the 32 of the signature make 112. The two signatures differ in their last digit, and the
        // right one gets as far as the passport lookup.
        peer.Write([112, 0, 0, 0, .. "?d=MsgId%3d1%26Sid%3d%26Uid%3d0%26St%3d%26actionId%3d17002%26Pid%3dabc%26sign%3d"u8]);
        peer.Write(System.Text.Encoding.ASCII.GetBytes(sign));
        Assert.Contains(verdict, peer.ReadFrame());
    }

    [Fact]
    public void Remembers_accounts_over_a_restart_and_refuses_a_wrong_password()
    {
        using var folder = new TempFolder();
        var options = new ServerOptions(AccountsFile: folder["accounts.json"]);
        using var served = new ServedGame(options);
        served.AwaitLogin();
        // This second server shares just the accounts file with the first, so a login here must
        // rest on what was saved.
        using var restarted = new LocalServer(options, _ => { });

        var password = Manager.Password;
        (GameConfig.BranchServerIP, Manager.isLogin, Manager.Password) = (restarted.ActionAddress, false, "guess");
        GameMain.Login();
        served.Game.AwaitLog("Net error:21004-Wrong passport or password.");
        Assert.False(Manager.isLogin);

        Manager.Password = password;
        GameMain.Login();
        served.AwaitLogin();
    }
}
