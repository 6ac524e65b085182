namespace Game.Online;

/// <summary>An adapter without a network, which never has an ad.</summary>
public sealed class UnionAdSdk : BaseAdSdk
{
    public override bool IsReady(AdPlayType type) => false;

    public override void OnInit() { }

    public override bool LoadAd() => true;

    public override void ShowAd() { }
}
