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

    /// <summary>The level is won, its reward counted; the popup that shows it moves the player on to the next level.</summary>
    public const string LevelWon = "LevelWon";

    /// <summary>The level is lost.</summary>
    public const string LevelLost = "LevelLost";

    /// <summary>The time has come to ask for a rating.</summary>
    public const string RatingDue = "RatingDue";

    public static void Tell(string announcement, object? what = null) => EventManager.getInst().TriggerEvent(announcement, what);
}
