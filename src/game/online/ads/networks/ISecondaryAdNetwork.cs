namespace Game.Online;

/// <summary>What <see cref="VungleAdSdk"/> expects of its network. The events may come on any thread.</summary>
public interface ISecondaryAdNetwork
{
    event Action? Started;
    event Action<string, bool>? PlayableChanged;
    event Action<string>? AdBegan;
    event Action<string, AdViewing>? AdEnded;

    void Start(string appId);

    void Load(string placement);

    void Show(string placement);

    void SetPaused(bool paused);
}
