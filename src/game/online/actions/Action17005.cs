namespace Game.Online;

/// <summary>Asks the main server whether it knows this device, and for its account if it does.</summary>
public sealed class Action17005() : GameAction(Id)
{
    public const int Id = 17005;

    protected override void SendParameter(NetWriter writer, ActionParam actionParam) => WriteTexts(writer, actionParam, "DeviceID");

    protected override void DecodePackage(NetReader reader) => actionResult = new()
    {
        ["PassportId"] = reader.readString(),
        ["Password"] = reader.readString(),
        ["_result"] = reader.getInt(),
    };
}
