namespace Game.Online;

/// <summary>Hands a JSON text to a server and gets a number back. The game does not send it.</summary>
public sealed class Action24124() : GameAction(Id)
{
    public const int Id = 24124;

    protected override void SendParameter(NetWriter writer, ActionParam actionParam) => WriteTexts(writer, actionParam, "ParJson");

    protected override void DecodePackage(NetReader reader) => actionResult = new() { ["result"] = reader.getInt() };
}
