/*
 * Keeps one component of client details that callers may read and overwrite, reached through
 * Instance. The properties start with fixed values or null, and nothing here saves them.
 */
namespace Game.Online;

/// <summary>A holder for client details. The login takes its own from the device and the save record instead.</summary>
public sealed class GameSetting : Component
{
    private static GameSetting? setting;

    /// <summary>
    /// Takes the remembered component, then one already in the scene, and only then makes a new
    /// scene object, so a component placed in the scene keeps its values.
    /// </summary>
    public static GameSetting Instance =>
        setting = setting.OrNull() ?? Scene.First<GameSetting>() ?? new SceneObject("GameSetting").Add<GameSetting>();

    public static string ClientPasswordKey => LaunchOptions.ClientPasswordKey.Value;

    public string? Pid { get; set; }
    public string? Password { get; set; }
    public int MobileType { get; set; } = 1;
    public string DeviceID { get; set; } = "02-00-00-00-00-01";
    public int ScreenX { get; set; } = 860;
    public int ScreenY { get; set; } = 460;
    public string RetailID { get; set; } = "0000";
    public int GameID { get; set; } = 1;
    public int ServerID { get; set; } = 1;
    public string ClientAppVersion { get; set; } = "1.0";
    public string? vendorVer { get; set; }
    public string? RoleName { get; set; }
}
