/*
 * Stands in for both ad networks and the Android activity, and appends requests to a list that the
 * caller owns, so one list given to several fakes shows their common order. Questions such as
 * HasAd and Ask are answered from HasAds and leave no entry. The Report methods raise the events
 * that a real network would send by itself.
 */
namespace Game.Tests.Online;

/// <summary>An ad network, or the Android side, that does nothing but write down what it is asked.</summary>
internal sealed class FakeAdNetwork(List<string> calls) : IPrimaryAdNetwork, ISecondaryAdNetwork, IAndroidActivity
{
    public event Action? Started;
    public event Action<string, bool>? PlayableChanged;
    public event Action<string>? AdBegan;
    public event Action<string, AdViewing>? AdEnded;

    public IAdListener? Listener { get; set; }
    public bool HasAds { get; set; }

    public void Start(string gameId, bool testMode) => Start(gameId);

    public void Start(string appId) => calls.Add("start " + appId);

    public void Load(string placement) => calls.Add("load " + placement);

    public bool HasAd(string placement) => HasAds;

    /// <summary>
    /// The ad begins within this call, but it ends only when the test calls ReportEnded.
    /// </summary>
    public void Show(string placement)
    {
        calls.Add("show " + placement);
        AdBegan?.Invoke(placement);
    }

    public void SetPaused(bool paused) => calls.Add(paused ? "pause" : "resume");

    public void Call(string method, string data) => calls.Add(method);

    public bool Ask(string method, string data) => HasAds;

    public void ReportStarted() => Started?.Invoke();

    public void ReportPlayable(string placement) => PlayableChanged?.Invoke(placement, true);

    public void ReportEnded(string placement, bool completed) => AdEnded?.Invoke(placement, new(completed));
}
