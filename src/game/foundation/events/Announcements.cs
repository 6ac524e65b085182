namespace Game.Foundation;

/// <summary>
/// What the foundation tells the layers above it through the event bus, so that it need not know who shows or sends it.
/// </summary>
public static class Announcements
{
    /// <summary>Something for the analytics; the sender is a <see cref="GameRecord"/>.</summary>
    public const string Record = "Record";

    /// <summary>An activity was claimed or moved on; the sender is its <see cref="ActivityType"/>.</summary>
    public const string ActivityChanged = "ActivityChanged";

    /// <summary>A timed buff began.</summary>
    public const string BuffsChanged = "BuffsChanged";

    public static void Tell(string announcement, object? what = null) => EventManager.getInst().TriggerEvent(announcement, what);
}
