namespace Game.Online;

/// <summary>Stands where a real network would, under either adapter: its every ad is the game's own <see cref="AdCard"/>.</summary>
public sealed class StandInAdNetwork : IPrimaryAdNetwork, ISecondaryAdNetwork
{
    private readonly HashSet<string> loaded = [];

    public event Action? Started;
    public event Action<string, bool>? PlayableChanged;
    public event Action<string>? AdBegan;
    public event Action<string, AdViewing>? AdEnded;

    public IAdListener? Listener { get; set; }

    public void Start(string gameId, bool testMode) => Start(gameId);

    public void Start(string appId) => Started?.Invoke();

    public bool HasAd(string placement) => loaded.Contains(placement);

    public void Load(string placement)
    {
        loaded.Add(placement);
        Listener?.OnReady(placement);
        PlayableChanged?.Invoke(placement, true);
    }

    public void Show(string placement)
    {
        loaded.Remove(placement);
        Listener?.OnStart(placement);
        AdBegan?.Invoke(placement);
        AdCard.Show(watched =>
        {
            // The preload loop stands still with game time, and a player should never meet a button that does nothing.
            Load(placement);
            Listener?.OnFinish(placement, watched ? AdEnding.Finished : AdEnding.Skipped);
            AdEnded?.Invoke(placement, new(watched));
        });
    }

    /// <summary>The card pauses itself.</summary>
    public void SetPaused(bool paused) { }
}
