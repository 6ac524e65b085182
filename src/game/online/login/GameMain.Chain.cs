/*
 * Runs the login as a chain of requests, each callback starting the next. CheckUserIsRegister asks
 * the main server about the device. An unknown device goes through RegisterUser and
 * RegistCallBack, a known one through GetDivideServerIP and its callback, and both paths meet in
 * Login, which LoginCallBack completes. The steps share Account and GameConfig.BranchServerIP, and
 * a null result ends the chain.
 */
using Game.Foundation;

namespace Game.Online;

public sealed partial class GameMain
{
    private const int UnknownDevice = 0;
    private const int KnownDevice = 1;

    private static GameMgr Account => GameMgr.getInst();

    public static void ReceiveMessageCheckUserIsRegister(int actionId, ActionResult? result)
    {
        Log.Debug($"收到消息{actionId}");
        // A null result makes this a null int, which matches no case, so the chain stops here just
        // as for a number other than 0 or 1.
        switch (result?.Get<int>("_result"))
        {
            case UnknownDevice:
                RegisterUser();
                break;
            case KnownDevice:
                (Account.PassportId, Account.Password) = (Text(result, "PassportId"), Text(result, "Password"));
                // Must follow the assignment above, since the request sends Account.PassportId as
                // its Pid.
                GetDivideServerIP();
                break;
        }
    }

    public static void RegisterUser()
    {
        Log.Debug($"{Action21002.Id}");
        Log.Debug(">>>>>>>>>>>>>> first login");
        Net.Instance.Send(Action21002.Id, RegistCallBack, new() { ["DeviceID"] = Device.Id }, NetServerType.MainServer);
    }

    /// <summary>
    /// The registration reply brings the branch address along with the new credentials, so this
    /// path needs no GetDivideServerIP.
    /// </summary>
    public static void RegistCallBack(int actionId, ActionResult? result)
    {
        Log.Debug($"收到信息{actionId}");
        if (result is null)
            return;
        (Account.PassportId, Account.Password) = (Text(result, "_passportId"), Text(result, "_password"));
        // Has to be set before Login, because Net.Send reads it to address the branch server. An
        // empty value would leave that server's writer on the address it had before.
        GameConfig.BranchServerIP = Text(result, "_serverIP");
        Login();
    }

    public static void GetDivideServerIPCallBack(int actionId, ActionResult? result)
    {
        Log.Debug($"收到信息{actionId}");
        if (result is null)
            return;
        GameConfig.BranchServerIP = Text(result, "ServerIP");
        Log.Debug(">>>>>>>>>>>>>>>>>>>>>>>>>> 分服IP：" + Log.Quote(GameConfig.BranchServerIP));
        Login();
    }

    /// <summary>
    /// Expects the passport id, password and branch address to be stored already, by either path.
    /// It returns once the request is handed over; Account.isLogin changes only in LoginCallBack.
    /// </summary>
    public static void Login()
    {
        Log.Debug(FormattableString.Invariant($"{Action21004.Id}     {App.Time.GetLocalNow().DateTime}"));
        var bag = new ActionParam
        {
            ["MobileType"] = 1,
            ["Pid"] = Account.PassportId,
            ["Pwd"] = Account.Password,
            ["DeviceID"] = Device.Id,
            ["GameType"] = 1,
            ["ScreenX"] = Device.ScreenSize.Width,
            ["ScreenY"] = Device.ScreenSize.Height,
            ["RetailID"] = "1",
            ["ServerID"] = "1",
            ["ClientAppVersion"] = GameConfig.Version,
            ["UserOrigin"] = GameConfig.UserOrigin,
        };
        Net.Instance.Send(Action21004.Id, LoginCallBack, bag, NetServerType.BranchServer);
    }

    public static void LoginCallBack(int actionId, ActionResult? result)
    {
        Log.Debug($"收到信息{actionId}");
        if (result is null)
            return;
        var (userId, passportId) = (Text(result, "UserID"), Text(result, "PassportId"));
        // Over a socket a refusal reaches the callback too, with an empty body. It must not pass for a login and wipe the account.
        if (userId.Length == 0 && passportId.Length == 0)
            Log.Error("The server refused the login.");
        else
            (Account.UserId, Account.PassportId, Account.isLogin) = (userId, passportId, true);
    }

    /// <summary>
    /// A missing field becomes an empty string, so callers can store it or test its length without
    /// a null check.
    /// </summary>
    private static string Text(ActionResult result, string name) => result.Get<string>(name) ?? "";

    private static void CheckUserIsRegister()
    {
        Log.Debug($"{Action17005.Id}");
        Net.Instance.Send(Action17005.Id, ReceiveMessageCheckUserIsRegister, new() { ["DeviceID"] = Device.Id }, NetServerType.MainServer);
    }

    private static void GetDivideServerIP()
    {
        Log.Debug($"{Action17002.Id}");
        Net.Instance.Send(Action17002.Id, GetDivideServerIPCallBack, new() { ["Pid"] = Account.PassportId }, NetServerType.MainServer);
    }
}
