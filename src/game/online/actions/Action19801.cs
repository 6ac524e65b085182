namespace Game.Online;

/// <summary>Records an analytics event by its name alone.</summary>
public sealed class Action19801() : GameAction(Id)
{
    public const int Id = 19801;

    protected override void SendParameter(NetWriter writer, ActionParam actionParam) => WriteTexts(writer, actionParam, "EventId");

    protected override void DecodePackage(NetReader reader) => actionResult = new();
}
