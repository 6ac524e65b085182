namespace Game.Online;

/// <summary>A base for components that follow an ad through its life.</summary>
public abstract class BaseAdHandler : Component
{
    public abstract void HandleOnAdLoaded();

    public abstract void HandleOnAdFailedToLoad();

    public abstract void HandleOnAdOpening();

    public abstract void HandleAdFailedToShow();

    public abstract void HandleOnAdClosed();

    public abstract void HandleUserEarnedReward(object reward);

    public abstract void HandleOnAdLeavingApplication();
}
