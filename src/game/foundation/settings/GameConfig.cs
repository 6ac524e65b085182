namespace Game.Foundation;

/// <summary>The client's test switches, identity and server addresses.</summary>
public static class GameConfig
{
    public const string UserOrigin = "QXQuorvaneTower210";
    public const string Version = "1.0.0.0";

    public static readonly bool isDebug;
    public static readonly bool isTapTap = true;

    static GameConfig() => App.Starting += () => MasterSeverIP = BranchServerIP = "";

    public static bool isOpenTestPanel => LaunchOptions.TestPanel.IsOn;
    public static bool isOpenTestLevel => LaunchOptions.TestLevel.IsOn;
    public static string HttpIP => LaunchOptions.Server.Value.TrimEnd('/') + "/connect";

    /// <summary>Empty until the login has found it.</summary>
    public static string MasterSeverIP { get; set; } = "";

    /// <summary>Empty until the login has found it.</summary>
    public static string BranchServerIP { get; set; } = "";
}
