namespace Game.Online;

/// <summary>The ad networks that a ranking can name.</summary>
public enum AdType
{
    LudraAdsSdk = 0,
    GoogleAdSdk = 1,
    UnionAdSdk = 2,
    GDTAdSdk = 3,
    VungleAdSdk = 4,
}
