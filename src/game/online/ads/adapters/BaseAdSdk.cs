/*
 * Gives the ad manager one interface to different networks. The public ShowAd stores the kind and
 * the callback, then calls the parameterless ShowAd, which an adapter overrides to start its
 * network's ad; later outcomes go through the stored callback.
 */
namespace Game.Online;

/// <summary>What the ad manager needs of any network.</summary>
public abstract class BaseAdSdk
{
    public bool m_LoadAdFail { get; protected set; }

    /// <summary>The kind of the ad being shown.</summary>
    protected AdPlayType m_AdPlayType { get; private set; }
    protected Action<AdResultType>? callBack { get; private set; }
    protected bool _isReadyReward { get; set; }
    protected bool _isReadyInsert { get; set; }

    /// <summary>
    /// Any kind but Reward is answered by the interstitial flag.
    /// </summary>
    public virtual bool IsReady(AdPlayType type) => type == AdPlayType.Reward ? _isReadyReward : _isReadyInsert;

    public abstract void OnInit();

    public abstract bool LoadAd();

    public virtual void ShowAd() => callBack?.Invoke(AdResultType.Play);

    public virtual void PreLoadAd(AdPlayType type) { }

    public virtual void AndroidEventBack(string word) { }

    /// <summary>
    /// Stores both values first because the override reads them; a later show replaces the
    /// callback.
    /// </summary>
    public void ShowAd(AdPlayType type, Action<AdResultType> callback)
    {
        (m_AdPlayType, callBack) = (type, callback);
        Log.Debug($"{GetType().Name} shows an ad of the kind {type}.");
        ShowAd();
    }
}
