namespace Game.Foundation;

/// <summary>Ends the loan of a pooled object after a while. Deactivating the object calls that off.</summary>
public sealed class PoolAutoClose : Component
{
    private Action? overCallBack;

    public void Init(float delayTime, Action? overCallBack)
    {
        this.overCallBack = overCallBack;
        Run(CloseAfter(delayTime));
    }

    private IEnumerator<Wait> CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        overCallBack?.Invoke();
    }
}
