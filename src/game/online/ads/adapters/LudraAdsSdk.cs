/*
 * Maps the reward and interstitial kinds to two placement names, forwards loads and shows to the
 * network, and turns its listener calls into results for the callback that the base class stored.
 * The constructor runs the start-up, so a new adapter has already registered itself, started the
 * network and asked for both ads. Readiness is asked of the network at each call and not kept
 * here.
 */
namespace Game.Online;

/// <summary>The adapter of the first-ranked network, which is asked for readiness and reports to a listener.</summary>
public sealed class LudraAdsSdk : BaseAdSdk, IAdListener
{
    private readonly IPrimaryAdNetwork network;
    private readonly string rewardId = LaunchOptions.PrimaryAdsReward.Value;
    private readonly string insertId = LaunchOptions.PrimaryAdsInterstitial.Value;

    public LudraAdsSdk(IPrimaryAdNetwork network)
    {
        this.network = network;
        OnInit();
    }

    public bool RewardedIsReady => network.HasAd(rewardId);
    public bool InsertIsReady => network.HasAd(insertId);

    public override bool IsReady(AdPlayType type) => type == AdPlayType.Reward ? RewardedIsReady : InsertIsReady;

    public override void OnInit()
    {
        // Set before Start, so that a report made during the start already finds its listener.
        network.Listener = this;
        Log.Debug("Starting the primary ad network.");
        network.Start(LaunchOptions.PrimaryAdsGame.Value, testMode: false);
        LoadRewardAd();
        LoadInsertAd();
    }

    public override bool LoadAd()
    {
        LoadRewardAd();
        return true;
    }

    public override void ShowAd()
    {
        base.ShowAd();
        // PlacementOf gives null for Banner and None, so those kinds show nothing.
        if (PlacementOf(m_AdPlayType) is not { } placement || !network.HasAd(placement))
            return;
        Log.Debug($"Showing the ad \"{placement}\".");
        network.Show(placement);
    }

    public override void PreLoadAd(AdPlayType type)
    {
        // Skips a placement that already holds an ad, so the manager's repeated preloads ask only
        // for what is missing.
        if (PlacementOf(type) is { } placement && !network.HasAd(placement))
            Load(placement);
    }

    public void LoadRewardAd() => Load(rewardId);

    public void LoadInsertAd() => Load(insertId);

    void IAdListener.OnReady(string placement)
    {
        // Only the reward placement clears the failure flag; a ready interstitial leaves it as it
        // is.
        if (placement != rewardId)
            return;
        Log.Debug($"The ad \"{placement}\" is ready.");
        m_LoadAdFail = false;
    }

    void IAdListener.OnError(string message)
    {
        Log.Debug("The primary ad network reports: " + message);
        m_LoadAdFail = true;
    }

    void IAdListener.OnStart(string placement) => Log.Debug($"The ad \"{placement}\" has started.");

    void IAdListener.OnFinish(string placement, AdEnding ending)
    {
        Log.Debug($"The ad \"{placement}\" has ended: {ending}.");
        switch (ending)
        {
            case AdEnding.Failed:
                Log.Warning($"The ad \"{placement}\" could not be shown.");
                callBack?.Invoke(AdResultType.Failed);
                break;
            // Must stay above the next case, which also matches Finished: a finished reward ad
            // gives Reward, a finished interstitial Close, and a skipped ad of either kind Close.
            case AdEnding.Finished when placement == rewardId:
                callBack?.Invoke(AdResultType.Reward);
                break;
            case AdEnding.Finished or AdEnding.Skipped:
                callBack?.Invoke(AdResultType.Close);
                break;
        }
    }

    private string? PlacementOf(AdPlayType type) => type switch
    {
        AdPlayType.Reward => rewardId,
        AdPlayType.Insert => insertId,
        _ => null,
    };

    private void Load(string placement)
    {
        Log.Debug($"Loading the ad \"{placement}\".");
        network.Load(placement);
    }
}
