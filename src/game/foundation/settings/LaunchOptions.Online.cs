/*
 * Declares the settings for the game server, the advertising ids and the cipher keys. AdId and
 * CipherKey build the settings that differ only in name and help text, so a rule changed there
 * holds for the whole group.
 */
using System.Text;

namespace Game;

public static partial class LaunchOptions
{
    public static readonly Setting Server = new("server", "http://host:port", "The game server. Without one the game plays offline.",
        Accepts: value => value.Length == 0 || Uri.TryCreate(value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https");

    public static readonly Setting PrimaryAdsGame = AdId("primary-ads-game", "first network's game");
    public static readonly Setting PrimaryAdsReward = AdId("primary-ads-reward", "first network's reward placement");
    public static readonly Setting PrimaryAdsInterstitial = AdId("primary-ads-interstitial", "first network's interstitial placement");
    public static readonly Setting SecondaryAdsApp = AdId("secondary-ads-app", "second network's application");
    public static readonly Setting SecondaryAdsReward = AdId("secondary-ads-reward", "second network's reward placement");
    public static readonly Setting SecondaryAdsInterstitial = AdId("secondary-ads-interstitial", "second network's interstitial placement");
    public static readonly Setting SecondaryAdsBanner = AdId("secondary-ads-banner", "second network's banner placement");

    public static readonly Setting DesKey = CipherKey("des-key", "The key and vector of the DES helper.");
    public static readonly Setting ClientPasswordKey = CipherKey("client-password-key", "The key for the password coder.");

    /// <summary>
    /// The default is the setting's own name, so an id that is not given reads as, say,
    /// "primary-ads-game" and not as empty.
    /// </summary>
    private static Setting AdId(string name, string of) => new(name, "id", $"Ads: the id of the {of}.", Default: name);

    /// <summary>
    /// Counts UTF-8 bytes, not characters: seven characters pass if one of them is "é", which takes
    /// two bytes. Zero bytes lets the key be left out.
    /// </summary>
    private static Setting CipherKey(string name, string help) =>
        new(name, "8 characters", help, Accepts: value => Encoding.UTF8.GetByteCount(value) is 0 or 8);
}
