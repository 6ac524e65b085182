namespace Game.Foundation;

/// <summary>A text id, for a widget to show.</summary>
public class MLanguageInfo
{
    public int keyID;
}
