namespace Game.Online;

/// <summary>How an ad of an <see cref="ISecondaryAdNetwork"/> was watched.</summary>
public readonly record struct AdViewing(bool WasCompleted, bool WasClicked = false);
