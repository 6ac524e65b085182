namespace Game.Foundation;

/// <summary>A prop id with a count.</summary>
public sealed class PropItemInfo
{
    public int id;
    public int num;
}
