namespace Game.Foundation;

/// <summary>A named event with its listeners.</summary>
public sealed class EventArg(string name)
{
    public readonly string ArgName = name;
    public Event_CallBack? CallBack;
}
