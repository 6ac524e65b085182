namespace Game.Foundation;

/// <summary>Language ids, as saved. Each is the index of a text column, and only the first two have one.</summary>
public enum MyLanguage
{
    CN,
    EN,
    JP,
    KR,
    DE,
    FR,
    NED,
    AR,
    RU,
}
