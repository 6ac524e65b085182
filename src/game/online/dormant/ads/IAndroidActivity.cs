namespace Game.Online;

/// <summary>The Android activity that hosts the game: named methods that take one text.</summary>
public interface IAndroidActivity
{
    void Call(string method, string data);

    bool Ask(string method, string data);
}
