namespace Game.Online;

/// <summary>Numbers for the kinds of reward.</summary>
public static class AdRewardType
{
    public const int None = 0;
    public const int Cion_100 = 301;
    public const int Crystal_50 = 302;
}
