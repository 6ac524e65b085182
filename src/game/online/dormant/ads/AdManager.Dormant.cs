namespace Game.Online;

public sealed partial class AdManager
{
    /// <summary>The activity that <see cref="GDTAdSdk"/> talks to. A desktop has none.</summary>
    public IAndroidActivity? Activity { get; set; }

    /// <summary>Moves a network to the front of the ranking and shows an ad, only to log how it ends.</summary>
    public void ShowAdRanking(AdPlayType type, AdType adType)
    {
        ad_rankingList.Remove(adType);
        ad_rankingList.Insert(0, adType);
        Log.Debug(ShowAdLine + type);
        foreach (var adapter in RankedAdapters)
        {
            if (adapter.IsReady(type))
            {
                Show(adapter, type, outcome => Log.Debug("callBack>>>>>>>>>>>>>>>>>>>:" + outcome));
                return;
            }
            Log.Debug(">>>>>>>>>>>adType not ready:" + adType);
        }
    }

    public bool IsReadyAd(AdPlayType type) => adsInstanceDic.Values.Any(adapter => adapter.IsReady(type));

    public void SetPlayList(List<AdType> ranking) => ad_rankingList = ranking;

    public void LoadUnion() => adsInstanceDic.GetValueOrDefault(AdType.UnionAdSdk)?.LoadAd();

    public void receiveGDT(string word) => adsInstanceDic.GetValueOrDefault(AdType.GDTAdSdk)?.AndroidEventBack(word);

    public void sendToAndroid(string name, string data) => Activity?.Call(name, data);

    public bool sendToAndroidBool(string name, string data) => Activity?.Ask(name, data) ?? false;

    /// <summary>Pays nothing, and stops the preload loop.</summary>
    public void RewardUser(bool isReward, int adRewardType)
    {
        StopRoutines();
        Log.Debug("AdManager 奖励用户 金币或钻石");
        Run(EndOfFrame());

        static IEnumerator<Wait> EndOfFrame()
        {
            yield return Wait.EndOfFrame;
        }
    }
}
