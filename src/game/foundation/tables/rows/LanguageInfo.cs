namespace Game.Foundation;

/// <summary>One text in every language, indexed by <see cref="MyLanguage"/>.</summary>
public sealed class LanguageInfo
{
    public int Id;
    public List<string> languageLst = [];
}
