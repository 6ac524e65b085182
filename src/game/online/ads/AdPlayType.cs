namespace Game.Online;

/// <summary>The kind of an ad. <see cref="Insert"/> is an interstitial.</summary>
public enum AdPlayType
{
    None = 0,
    Banner = 1,
    Insert = 2,
    Reward = 3,
}
