/*
 * Writes the current language's text into each listed widget, both on a language event and when
 * enabled after a missed change.
 */
namespace Game.Foundation;

/// <summary>Keeps text widgets in the current language.</summary>
public sealed class LanguageTxt : LanguageBase
{
    public MLanguageInfoTxt[] languageInfos = [];

    public override void updateLanguage(string data)
    {
        var language = LanguageMgr.getInst();
        foreach (var info in languageInfos)
            info.text.Text = language.getLanguageTxt(info.keyID);
        // Marks these widgets as up to date for the check in OnEnable.
        preLanguageId = language.languageId;
    }
}
