/*
 * Sends the DeviceID text and decodes three strings into the result; the reads run in the order
 * written, which must match the layout of the reply.
 */
namespace Game.Online;

/// <summary>Registers this device with the main server.</summary>
public sealed class Action21002() : GameAction(Id)
{
    public const int Id = 21002;

    protected override void SendParameter(NetWriter writer, ActionParam actionParam) => WriteTexts(writer, actionParam, "DeviceID");

    protected override void DecodePackage(NetReader reader) => actionResult = new()
    {
        ["_passportId"] = reader.readString(),
        ["_password"] = reader.readString(),
        ["_serverIP"] = reader.readString(),
    };
}
