namespace Game.Online;

/// <summary>How an ad of an <see cref="IPrimaryAdNetwork"/> ended.</summary>
public enum AdEnding
{
    Failed,
    Skipped,
    Finished,
}
