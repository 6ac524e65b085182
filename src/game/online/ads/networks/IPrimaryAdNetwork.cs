namespace Game.Online;

/// <summary>What <see cref="LudraAdsSdk"/> expects of its network.</summary>
public interface IPrimaryAdNetwork
{
    IAdListener? Listener { get; set; }

    void Start(string gameId, bool testMode);

    void Load(string placement);

    bool HasAd(string placement);

    void Show(string placement);
}
