/*
 * Takes the login values from the bag by name, writes them to the request, and decodes the reply
 * into a result under fixed keys.
 */
namespace Game.Online;

/// <summary>Logs an account in at its branch server.</summary>
public sealed class Action21004() : GameAction(Id)
{
    public const int Id = 21004;

    /// <summary>
    /// An absent number makes Get throw out of Send, while an absent text is handed to the writer
    /// as null.
    /// </summary>
    protected override void SendParameter(NetWriter writer, ActionParam actionParam)
    {
        WriteInts(writer, actionParam, "MobileType");
        WriteTexts(writer, actionParam, "Pid", "Pwd", "DeviceID");
        WriteInts(writer, actionParam, "GameType", "ScreenX", "ScreenY");
        WriteTexts(writer, actionParam, "RetailID", "ServerID", "ClientAppVersion", "UserOrigin");
    }

    /// <summary>
    /// Each read takes the next field of the reply, so moving or inserting an entry shifts all that
    /// follow.
    /// </summary>
    protected override void DecodePackage(NetReader reader) => actionResult = new()
    {
        ["Servertime"] = reader.readString(),
        ["SessionID"] = reader.readString(),
        ["UserID"] = reader.readString(),
        ["UserType"] = reader.getInt(),
        ["LoginTime"] = reader.readString(),
        ["GuideID"] = reader.getInt(),
        ["PassportId"] = reader.readString(),
        ["RefeshToken"] = reader.readString(),
        ["QihooUserID"] = reader.readString(),
        ["Scope"] = reader.readString(),
    };
}
