/*
 * Loads each listed image's sprite from the path that the language table gives for its id, then
 * fits the widget to the new sprite's size.
 */
namespace Game.Foundation;

/// <summary>Keeps pictures that carry words in the current language.</summary>
public sealed class LanguageImage : LanguageBase
{
    public MLanguageInfoImg[] languageInfos = [];

    public override void updateLanguage(string data)
    {
        var language = LanguageMgr.getInst();
        foreach (var info in languageInfos)
        {
            info.img.Sprite = ResourcesMgr.loadSprite(language.getLanguageTxt(info.keyID));
            info.img.SizeToSprite();
        }
        // Lets OnEnable in the base class skip the reload while the language stays the same.
        preLanguageId = language.languageId;
    }
}
