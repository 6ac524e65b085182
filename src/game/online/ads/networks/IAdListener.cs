namespace Game.Online;

/// <summary>Hears from an <see cref="IPrimaryAdNetwork"/>, on any thread.</summary>
public interface IAdListener
{
    void OnReady(string placement);

    void OnError(string message);

    void OnStart(string placement);

    void OnFinish(string placement, AdEnding ending);
}
