namespace Game.Online;

/// <summary>What a caller hears of an ad: <see cref="Play"/> first, then one of the others.</summary>
public enum AdResultType
{
    Reward = 0,
    Close = 1,
    Skipped = 2,
    Click = 3,
    Failed = 4,
    Play = 5,
}
