/*
 * Holds the names of the analytics events as compile-time constants, with no state and no method
 * that sends them. A name reaches the server in the EventId entry that GameTools fills, exactly as
 * it was passed in. A text with {0} or {1} is therefore a pattern: the caller has to put the
 * values in, with string.Format for example, before handing it over, or the braces themselves are
 * sent. The texts start with the place or moment they belong to, such as Main, Playing or Shop,
 * which keeps like events apart.
 */
namespace Game.Online;

/// <summary>The analytics events, as format texts. The server knows them by these exact spellings, slips included.</summary>
public sealed class DataPointMgr : Component
{
    public const string Game_Enter = "Game_Enter";
    public const string Game_Exit = "Game_Exit";
    public const string Ads_Play = "Ads_Play";
    public const string Ads_Impression = "Ads_Impression";
    /// <summary>
    /// The step goes into the middle of the text: step 3 gives "GuideStep_3_Start".
    /// </summary>
    public const string GuideStep_Id_Start = "GuideStep_{0}_Start";
    public const string GuideStep_Id_Exit = "GuideStep_{0}_Exit";
    public const string GuideStep_Id_Skip = "GuideStep_{0}_Skip";

    public const string Main_Energy_Click = "Main_Energy_Click";
    public const string Main_Coins_Click = "Main_Coins_Click";
    public const string Main_Shop_Click = "Main_Shop_Click";
    public const string Main_Setting_Click = "Main_Setting_Click";
    /// <summary>
    /// A switch has one event for each state, because a plain record carries nothing but its name
    /// and could not say which way the switch went.
    /// </summary>
    public const string Main_Music_On = "Main_Music_On";
    public const string Main_Music_Off = "Main_Music_Off";
    public const string Main_Sound_On = "Main_Sound_On";
    public const string Main_Sound_Off = "Main_Sound_Off";
    public const string Main_Rate_Us = "Main_Rate_Us";
    /// <summary>
    /// Here the value comes last, so 2 gives "Main_Language_Ori_2" and "Main_Language_Set_2".
    /// </summary>
    public const string Main_Language_Ori_Id = "Main_Language_Ori_{0}";
    public const string Main_Language_Set_Id = "Main_Language_Set_{0}";

    public const string Main_DailyActivityReward_icon_Appear = "Main_DailyActivityReward_icon_Appear";
    public const string Main_Buff_icon_Appear = "Main_DailyActivityReward_icon_Appear";
    /// <summary>
    /// The Longtern, Shorttern, LimitedActivity and Buff families share the same five endings:
    /// Popup, Click, Clicktoplay, Claim and Close. A new ending for one of them needs its own
    /// constant, since nothing here is put together from parts.
    /// </summary>
    public const string Main_LongternReward_Id_Popup = "Main_LongternReward_{0}_Popup";
    public const string Main_LongternReward_Id_Click = "Main_LongternReward_{0}_Click";
    public const string Main_LongternReward_Id_Clicktoplay = "Main_LongternReward_{0}_Clicktoplay";
    public const string Main_LongternReward_Id_Claim = "Main_LongternReward_{0}_Claim";
    public const string Main_LongternReward_Id_Close = "Main_LongternReward_{0}_Close";
    public const string Main_ShortternReward_Id_Popup = "Main_ShortternReward_{0}_Popup";
    public const string Main_ShortternReward_Id_Click = "Main_ShortternReward_{0}_Click";
    public const string Main_ShortternReward_Id_Clicktoplay = "Main_ShortternReward_{0}_Clicktoplay";
    public const string Main_ShortternReward_Id_Claim = "Main_ShortternReward_{0}_Claim";
    public const string Main_ShortternReward_Id_Close = "Main_ShortternReward_{0}_Close";
    public const string Main_LimitedActivityReward_Id_Popup = "Main_LimitedActivityReward_{0}_Popup";
    public const string Main_LimitedActivityReward_Id_Click = "Main_LimitedActivityReward_{0}_Click";
    public const string Main_LimitedActivityReward_Id_Clicktoplay = "Main_LimitedActivityReward_{0}_Clicktoplay";
    public const string Main_LimitedActivityReward_Id_Claim = "Main_LimitedActivityReward_{0}_Claim";
    public const string Main_LimitedActivityReward_Id_Close = "Main_LimitedActivityReward_{0}_Close";
    /// <summary>
    /// This family has a Claim event alone, so code that handles the reward families alike cannot
    /// expect the other four endings here.
    /// </summary>
    public const string Main_DailyActivityReward_Id_Claim = "Main_DailyActivityReward_{0}_Claim";
    public const string Main_Buff_Id_Popup = "Main_Buff_{0}_Popup";
    public const string Main_Buff_Id_Click = "Main_Buff_{0}_Click";
    public const string Main_Buff_Id_Clicktoplay = "Main_Buff_{0}_Clicktoplay";
    public const string Main_Buff_Id_Claim = "Main_Buff_{0}_Claim";
    public const string Main_Buff_Id_Close = "Main_Buff_{0}_Close";

    /// <summary>
    /// The four Main_Level events carry no level number, while the Level_Num ones below do: level
    /// 12 gives "Level_12_Play".
    /// </summary>
    public const string Main_Level_Click = "Main_Level_Click";
    public const string Main_Level_Clicktostart = "Main_Level_Clicktostart";
    public const string Main_Level_Close = "Main_Level_Close";
    public const string Main_Level_Popup = "Main_Level_Popup";
    public const string Level_Num_Play = "Level_{0}_Play";
    public const string Level_Num_Victory = "Level_{0}_Victory";
    public const string Level_Num_Failed = "Level_{0}_Failed";

    /// <summary>
    /// The music and sound switches appear again under Playing, so that a change made during a
    /// level can be told from one made on the main screen.
    /// </summary>
    public const string Playing_Pause_Click = "Playing_Pause_Click";
    public const string Playing_Music_On = "Playing_Music_On";
    public const string Playing_Music_Off = "Playing_Music_Off";
    public const string Playing_Sound_On = "Playing_Sound_On";
    public const string Playing_Sound_Off = "Playing_Sound_Off";
    public const string Playing_BacktoIndex_Click = "Playing_BacktoIndex_Click";
    public const string Playing_Continue_Click = "Playing_Continue_Click";
    public const string Playing_Pause_Close = "Playing_Pause_Close";

    public const string Shop_Close = "Shop_Close";
    /// <summary>
    /// The constant's name says Shop twice and its text once. Only the text is sent, so the name
    /// may be changed together with its callers, but the text may not.
    /// </summary>
    public const string Shop_Shop_Energy_Coinstoget = "Shop_Energy_Coinstoget";
    public const string Shop_Energy_Adstoget = "Shop_Energy_Adstoget";
    public const string Shop_Energy_Ads_Play = "Shop_Energy_Ads_Play";
    public const string Shop_Energy_Ads_Impression = "Shop_Energy_Ads_Impression";
    public const string Shop_Coins_Adstoget = "Shop_Coins_Adstoget";
    public const string Shop_Coins_Ads_Play = "Shop_Coins_Ads_Play";
    public const string Shop_Coins_Ads_Impression = "Shop_Coins_Ads_Impression";
    public const string Main_EnergyShop_Popup = "Main_EnergyShop_Popup";
    public const string Main_CoinsShop_Popup = "Main_CoinsShop_Popup";

    /// <summary>
    /// The number stands in the middle: level 7 gives "Victory_Level_7_Reward_Claim".
    /// </summary>
    public const string Victory_Level_Num_Reward_Claim = "Victory_Level_{0}_Reward_Claim";
    public const string Victory_Level_Num_Reward_Ads_Claim = "Victory_Level_{0}_Reward_Ads_Claim";
    public const string Victory_Level_Num_Reward_Ads_Play = "Victory_Level_{0}_Reward_Ads_Play";
    public const string Victory_Level_Num_Reward_Ads_Impression = "Victory_Level_{0}_Reward_Ads_Impression";
    public const string Failed_Level_Num_ReStart = "Failed_Level_{0}_ReStart";
    public const string Failed_Level_Num_Close = "Failed_Level_{0}_Close";

    /// <summary>
    /// The name writes MedicatedWater and the text Medicatedwater, so the text cannot be derived
    /// from the name with nameof.
    /// </summary>
    public const string Playing_Level_Num_MedicatedWater_Own = "Playing_Level_{0}_Medicatedwater_Own";
    public const string Playing_Level_Num_MedicatedWater_Use = "Playing_Level_{0}_Medicatedwater_Use";
    public const string Playing_Level_Num_Rocket_Own = "Playing_Level_{0}_Rocket_Own";
    public const string Playing_Level_Num_Rocket_Use = "Playing_Level_{0}_Rocket_Use";
    public const string Playing_Level_Num_Bomb_Own = "Playing_Level_{0}_Bomb_Own";
    public const string Playing_Level_Num_Bomb_Use = "Playing_Level_{0}_Bomb_Use";
    public const string Playing_Level_Num_IceCube_Own = "Playing_Level_{0}_IceCube_Own";
    public const string Playing_Level_Num_IceCube_Use = "Playing_Level_{0}_IceCube_Use";
    public const string Playing_Level_Num_Nextwave_Click = "Playing_Level_{0}_Nextwave_Click";
    /// <summary>
    /// The one pattern with two places, level first and wave second: level 3 and wave 5 give
    /// "Playing_Level_3_Wave_5_Popup". With a single argument string.Format throws a
    /// FormatException.
    /// </summary>
    public const string Playing_Level_levelNum_Wave_waveNum_Popup = "Playing_Level_{0}_Wave_{1}_Popup";
    public const string Playing_Level_Num_Mobileturret_Cilck = "Playing_Level_{0}_Mobileturret_Cilck";
    public const string Playing_Level_Num_Putdownturret_Cilck = "Playing_Level_{0}_Putdownturret_Cilck";
    public const string Playing_Level_Num_Increase_Cilck = "Playing_Level_{0}_Increase_Cilck";
    /// <summary>
    /// The 1x and 2x are fixed parts of the text; only {0} is filled in.
    /// </summary>
    public const string Playing_Level_Num_1x_speed_Cilck = "Playing_Level_{0}_1x_speed_Cilck";
    public const string Playing_Level_Num_2x_speed_Cilck = "Playing_Level_{0}_2x_speed_Cilck";
}
