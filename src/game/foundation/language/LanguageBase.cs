namespace Game.Foundation;

/// <summary>A component that fills widgets in the current language, and catches up when it was hidden during a change.</summary>
public class LanguageBase : Component
{
    /// <summary>The language last shown.</summary>
    protected int preLanguageId = LanguageMgr.NotChosen;

    public virtual void updateLanguage(string data) { }

    protected override void OnEnable()
    {
        EventManager.getInst().languageEvent += updateLanguage;
        if (preLanguageId != LanguageMgr.getInst().languageId)
            updateLanguage("");
    }

    protected override void OnDisable() => EventManager.getInst().languageEvent -= updateLanguage;
}
