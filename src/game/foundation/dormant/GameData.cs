namespace Game.Foundation;

/// <summary>A record that is nothing but its id.</summary>
public sealed class GameData
{
    public int ID;
}
