namespace Game.Foundation;

/// <summary>A text widget and the id of its text.</summary>
public sealed class MLanguageInfoTxt : MLanguageInfo
{
    public required TextWidget text;
}
