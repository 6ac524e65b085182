namespace Game.Foundation;

/// <summary>An image widget and the id of the text that is its sprite's path.</summary>
public sealed class MLanguageInfoImg : MLanguageInfo
{
    public required ImageWidget img;
}
