/*
 * Keeps a playable flag for each placement, which the network's events update, and answers
 * readiness from these flags without asking the network. The constructor subscribes to the events
 * and then starts the network, and isInit turns true when Started is raised. Until then, each load
 * or preload starts the network again instead of loading. Outcomes of a show go to the callback
 * stored by the base class.
 */
using System.Collections.Concurrent;

namespace Game.Online;

/// <summary>The adapter of the last-ranked network, which tells through events what is playable.</summary>
public sealed class VungleAdSdk : BaseAdSdk
{
    private readonly ISecondaryAdNetwork network;
    /// <summary>
    /// Network events may write here from a thread of their own while the manager reads, hence the
    /// concurrent map.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> placements = [];
    private readonly Dictionary<AdPlayType, string> placementIds = new()
    {
        [AdPlayType.Insert] = LaunchOptions.SecondaryAdsInterstitial.Value,
        [AdPlayType.Reward] = LaunchOptions.SecondaryAdsReward.Value,
        [AdPlayType.Banner] = LaunchOptions.SecondaryAdsBanner.Value,
    };

    private volatile bool isInit;

    public VungleAdSdk(ISecondaryAdNetwork network)
    {
        this.network = network;
        // Gives each configured placement an entry, so that later lookups by index find their key
        // even before the first event.
        foreach (var placement in placementIds.Values)
        {
            placements[placement] = false;
            Log.Debug(placement);
        }
        // Here and not in OnInit, which runs again and again until the network has started.
        network.AdBegan += OnAdBegan;
        network.AdEnded += OnAdEnded;
        network.PlayableChanged += OnPlayableChanged;
        network.Started += OnStarted;
        OnInit();
    }

    public override bool IsReady(AdPlayType type)
    {
        // None has no placement and is therefore not ready, while Banner has one and is looked up
        // like the others.
        if (!placementIds.TryGetValue(type, out var placement))
            return false;
        Log.Debug($"{type}广告已经准备好{placements[placement]}");
        return placements[placement];
    }

    public override void OnInit()
    {
        Log.Debug("初始化VungleAdSdk");
        network.Start(LaunchOptions.SecondaryAdsApp.Value);
    }

    public override bool LoadAd()
    {
        if (!RetryInitUnlessDone())
            return false;
        foreach (var placement in placementIds.Values.Where(placement => !placements[placement]))
            network.Load(placement);
        return true;
    }

    public override void ShowAd()
    {
        base.ShowAd();
        // Relies on the flag alone; when it is false, the caller has heard Play but the network is
        // not called.
        if (placementIds.TryGetValue(m_AdPlayType, out var placement) && placements[placement])
            network.Show(placement);
    }

    public override void PreLoadAd(AdPlayType type)
    {
        if (!RetryInitUnlessDone() || !placementIds.TryGetValue(type, out var placement))
            return;
        Log.Debug($"VungleAdSdk加载{type}类型广告{placements[placement]}");
        if (!placements[placement])
            network.Load(placement);
    }

    /// <summary>Answers whether the network had started already.</summary>
    private bool RetryInitUnlessDone()
    {
        // Read before OnInit, so a call that has to start the network answers false even if
        // Started is raised within it; loading waits for the next call.
        var wasInit = isInit;
        if (!wasInit)
            OnInit();
        return wasInit;
    }

    private void OnAdBegan(string placement)
    {
        Log.Debug($"Ad {placement} is starting!  Pause your game  animation or sound here.");
        // An ad that has begun is used up, so the placement stays unready until PlayableChanged
        // reports it playable again.
        placements[placement] = false;
    }

    private void OnAdEnded(string placement, AdViewing viewing)
    {
        Log.Debug($"Ad finished - placementID {placement}, was call to action clicked:{viewing.WasClicked}, "
            + $"is completed view:{viewing.WasCompleted}");
        // The completed view decides: a reward ad watched to its end gives Reward, another
        // placement Close, and a view cut short gives Failed for both.
        var completed = placement == placementIds[AdPlayType.Reward] ? AdResultType.Reward : AdResultType.Close;
        callBack?.Invoke(viewing.WasCompleted ? completed : AdResultType.Failed);
    }

    private void OnPlayableChanged(string placement, bool playable)
    {
        Log.Debug($"Ad's playable state has been changed! placementID {placement}. Now: {playable}");
        placements[placement] = playable;
    }

    private void OnStarted()
    {
        Log.Debug("SDK initialized");
        isInit = true;
    }
}
