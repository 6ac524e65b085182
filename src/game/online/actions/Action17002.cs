namespace Game.Online;

/// <summary>Asks the main server which branch server holds an account.</summary>
public sealed class Action17002() : GameAction(Id)
{
    public const int Id = 17002;

    protected override void SendParameter(NetWriter writer, ActionParam actionParam) => WriteTexts(writer, actionParam, "Pid");

    protected override void DecodePackage(NetReader reader) => actionResult = new() { ["ServerIP"] = reader.readString() };
}
