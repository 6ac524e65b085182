/*
 * Names rows of the language table, so that screens ask for a text by constant, as the loading
 * curtain does with row 1200.
 */
namespace Game.Screens;

/// <summary>The language table's ids for the menu and the screens that open from it.</summary>
public static class MenuText
{
    /// <summary>
    /// The groups follow the screens, not the numbers: 1226 to 1229 are spread over four of them.
    /// Search the whole class before taking a new id.
    /// </summary>
    public const int LevelButton = 1, EnergyFull = 3, Play = 8, LevelTitle = 15, NoMoreLevels = 50, NoEnergy = 51;
    public const int Loading = 1200, Waves = 1201, Boosters = 1202, Go = 1226;

    public const int On = 48, Off = 49;
    public const int Settings = 1203, Music = 1204, Sound = 1205, Language = 1206, RateUs = 1207, Back = 1208, PlayerId = 1209;
    public const int RatingTitle = 1210, RatingQuestion = 1211, Offline = 1229;

    public const int DailyAds = 29, Rewarded = 35, NoGold = 52, AdUnfinished = 53;
    public const int Shop = 1212, MoreEnergy = 1213, MoreGold = 1214, AboutEnergy = 1215, AboutGold = 1216, FillUp = 1217;
    public const int WatchAd = 1218, NoGoldForRefill = 1219, LeftToday = 1227;

    public const int NoTimeLimit = 9, EventOver = 10, StageProgress = 41;
    public const int Claim = 1221, RewardWaiting = 1222, Great = 1223, QuestOver = 1224, BuffOver = 1225, OnceADay = 1228;

    /// <summary>Add the number of a quest's goal type.</summary>
    public const int Goals = 1230;

    /// <summary>
    /// Goals counts up from 1230, so goal type 3 reads row 1233. ReviveTitle at 1250 leaves room
    /// for types 0 to 19.
    /// </summary>
    public const int BuyFailed = 33, Bought = 36, ReviveTitle = 1250, ReviveOffer = 1251, AdsLeft = 1252, BuyTitle = 1253, Ok = 1254;

    // These rows hold sprite paths.
    public const int StageRibbon = 10004, StreakRibbon = 10005, BoughtPicture = 10006, BuyFailedPicture = 10007;
    public const int BestTag = 10009, HotTag = 10010;
}
