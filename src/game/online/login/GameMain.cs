using System.Text;
using Game.Foundation;

namespace Game.Online;

/// <summary>Logs the device in at every start: finds the main server, then the account, then its branch server.</summary>
public sealed partial class GameMain : SingletonOfMono<GameMain>
{
    private const float RetrySeconds = 10;

    protected override void OnCreate() => GameTools.Listen();

    public void StartLoginIE(int loginNum) => Run(LoginIE(loginNum));

    /// <summary>Keeps trying until the first action is on its way. A failure after that ends the login for this run.</summary>
    public IEnumerator<Wait> LoginIE(int loginNum)
    {
        if (LaunchOptions.Server.Value.Length == 0)
        {
            Log.Info("No server is set: playing offline.");
            yield break;
        }

        while (true)
        {
            if (Device.IsOnline)
            {
                yield return Wait.For(Run(FindMainServer()));
                if (!string.IsNullOrEmpty(GameConfig.MasterSeverIP) && TryBeginChain(loginNum))
                    yield break;
            }
            else
            {
                Log.Debug("等待.............10s");
            }
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private IEnumerator<Wait> FindMainServer()
    {
        Log.Debug(">>>>>>>>>>>>>> try To Login!!!!");
        using var call = Net.Instance.Fetch($"{GameConfig.HttpIP}/environment.php?&UserOrigin={GameConfig.UserOrigin}&Version=1.0.0.0");
        yield return Wait.For(Run(call.Finish()));
        if (call.Error is { } error)
        {
            Log.Error("The environment request failed: " + Log.Quote(error));
            yield break;
        }
        GameConfig.MasterSeverIP = Encoding.ASCII.GetString(call.Body).Trim();
        Log.Debug("主控地址" + Log.Quote(GameConfig.MasterSeverIP));
    }

    private static bool TryBeginChain(int loginNum)
    {
        try
        {
            // A player whose first run was offline has no account yet, however often the game has been started since.
            if (loginNum == 1 || string.IsNullOrEmpty(Account.PassportId) || string.IsNullOrEmpty(Account.Password))
                CheckUserIsRegister();
            else
                GetDivideServerIP();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
            return false;
        }
    }
}
