using Game.Foundation;

namespace Game.Online;

/// <summary>Keeps the ad networks loaded, and shows an ad from the first that has one ready.</summary>
public sealed partial class AdManager : Component
{
    private const float m_WaitLoadTime = 5;
    private const float SecondsBetweenKinds = 3;
    private const string ShowAdLine = ">>>>>>>>>ShowAd AdManager OnClick : type:";

    private readonly Dictionary<AdType, BaseAdSdk> adsInstanceDic = [];
    private List<AdType> ad_rankingList = [AdType.LudraAdsSdk, AdType.UnionAdSdk, AdType.GDTAdSdk, AdType.GoogleAdSdk, AdType.VungleAdSdk];
    private Action<AdResultType>? callBack;
    private volatile bool waitReward;

    public static AdManager Instance { get; private set; } = null!;

    /// <summary>The networks under the two adapters. Real ones would be plugged in here.</summary>
    public IPrimaryAdNetwork PrimaryNetwork { get; init; } = new StandInAdNetwork();
    public ISecondaryAdNetwork SecondaryNetwork { get; init; } = new StandInAdNetwork();

    public bool m_IsNeedLoad { get; private set; }

    /// <summary>A snapshot, because the ranking may change while the preload loop waits.</summary>
    private BaseAdSdk[] RankedAdapters => [.. ad_rankingList.Select(adsInstanceDic.GetValueOrDefault).OfType<BaseAdSdk>()];

    /// <summary>When no network has an ad ready, nothing is shown and the callback never runs.</summary>
    public void ShowAd(AdPlayType type, Action<AdResultType>? callback)
    {
        Log.Debug(ShowAdLine + type);
        GameMgr.getInst().sendMessage(DataPointMgr.Ads_Play);
        if (RankedAdapters.FirstOrDefault(adapter => adapter.IsReady(type)) is { } ready)
            Show(ready, type, callback);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        adsInstanceDic[AdType.LudraAdsSdk] = new LudraAdsSdk(PrimaryNetwork);
        adsInstanceDic[AdType.VungleAdSdk] = new VungleAdSdk(SecondaryNetwork);
        m_IsNeedLoad = true;
        Run(PreloadLoop());
    }

    protected override void OnFrame()
    {
        if (!waitReward || callBack is null)
            return;
        waitReward = false;
        callBack(AdResultType.Reward);
    }

    protected override void OnAppPause(bool paused) => SecondaryNetwork.SetPaused(paused);

    protected override void OnDestroy() => m_IsNeedLoad = false;

    private void Show(BaseAdSdk adapter, AdPlayType type, Action<AdResultType>? callback)
    {
        callBack = callback;
        adapter.ShowAd(type, outcome =>
        {
            if (outcome != AdResultType.Reward)
            {
                callback?.Invoke(outcome);
                return;
            }
            // A network may report on a thread of its own, and a reward changes the player's state: the next frame pays it.
            waitReward = true;
            GameMgr.getInst().sendMessage(DataPointMgr.Ads_Impression);
        });
    }

    private IEnumerator<Wait> PreloadLoop()
    {
        Log.Debug("Start ProLoadAd");
        while (true)
        {
            yield return Wait.Seconds(m_WaitLoadTime);
            foreach (var adapter in RankedAdapters)
            {
                adapter.PreLoadAd(AdPlayType.Reward);
                yield return Wait.Seconds(SecondsBetweenKinds);
                adapter.PreLoadAd(AdPlayType.Insert);
            }
        }
    }
}
