/*
 * Keeps one entry per event name, each holding the combined delegate of its listeners, and calls
 * them in turn on the caller's thread when the event is triggered.
 */
namespace Game.Foundation;

public delegate void LanguageEvent(string data);

public delegate void Event_CallBack(object? sender);

/// <summary>The event bus: the change of language, and events by name.</summary>
public sealed class EventManager
{
    private static EventManager eventManager = new();

    public LanguageEvent? languageEvent;

    private readonly List<EventArg> callbackList = [];

    /// <summary>
    /// Each start of the app gets a new bus without the old listeners, so callers should go through
    /// getInst and not hold on to an instance.
    /// </summary>
    static EventManager() => App.Starting += () => eventManager = new();

    public static EventManager getInst() => eventManager;

    public void StartListening(string eventName, Event_CallBack listener)
    {
        // Adding the same listener twice makes it run twice, and it must then be removed twice.
        if (Entry(eventName) is { } entry)
            entry.CallBack += listener;
        else
            callbackList.Add(new(eventName) { CallBack = listener });
    }

    public void StopListening(string eventName, Event_CallBack listener)
    {
        if (Entry(eventName) is not { } entry)
            return;
        entry.CallBack -= listener;
        // Dropping the empty entry keeps the linear search by name short.
        if (entry.CallBack is null)
            callbackList.Remove(entry);
    }

    /// <summary>
    /// A name without listeners does nothing. Delegates are immutable, so a listener may stop
    /// listening during the call without disturbing it; an exception from one keeps the later ones
    /// from running.
    /// </summary>
    public void TriggerEvent(string eventName, object? sender) => Entry(eventName)?.CallBack?.Invoke(sender);

    private EventArg? Entry(string eventName) => callbackList.Find(entry => entry.ArgName == eventName);
}
