/*
 * Holds the chosen language id, looks up texts by it and announces a change through the
 * languageEvent of EventManager. OnCreate publishes the instance, and OnStart loads the table and
 * runs Choose. At the end of that frame Choose settles the id, raises the event and reports the
 * language to Announcements. The id doubles as the index into each entry's list of texts, so an id
 * without a column yields an empty text.
 */
using System.Text;
using Game.Online;

namespace Game.Foundation;

/// <summary>The current language and its texts. On a first run it follows the device.</summary>
public sealed class LanguageMgr : Component
{
    public const int NotChosen = -1;
    private const int Chinese = (int)MyLanguage.CN;
    private const int English = (int)MyLanguage.EN;

    private static readonly CompositeFormat LanguageRecord = CompositeFormat.Parse(DataPointMgr.Main_Language_Ori_Id);
    /// <summary>
    /// Null until OnCreate has run, so getInst must not be relied on before then.
    /// </summary>
    private static LanguageMgr instance = null!;

    public int languageId = NotChosen;

    private readonly Dictionary<string, int> languageNameValue = new(StringComparer.OrdinalIgnoreCase)
    {
        ["zh-Hans"] = Chinese,
        ["zh-Hant"] = Chinese,
        ["zh"] = Chinese,
        ["en"] = English,
    };

    private string languageName = "";
    private LanguageData? data;

    public static LanguageMgr getInst() => instance;

    /// <summary>Empty for an unknown id, and until a language is chosen.</summary>
    public string getLanguageTxt(int id) => data?.getConfigByID(id)?.languageLst.ElementAtOrDefault(languageId) ?? "";

    public void setLanguageId(int languageId)
    {
        this.languageId = languageId;
        switchLanguageEvent();
    }

    public static void switchLanguageEvent() => EventManager.getInst().languageEvent?.Invoke("");

    /// <summary>
    /// Raises no event, unlike setLanguageId; at start-up, Choose does that afterwards.
    /// </summary>
    public void loadSave(int languageId) => this.languageId = languageId;

    public void save(Archive acv) => acv.languageId = languageId;

    public void clearSave() => languageId = NotChosen;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        data = ResourcesMgr.getInst().GetLanguageData();
        Run(Choose());
    }

    private IEnumerator<Wait> Choose()
    {
        // By then the game manager has read the saved choice.
        yield return Wait.EndOfFrame;
        // A saved id is set again too, because setLanguageId raises the event that refills widgets
        // enabled before this point.
        setLanguageId(languageId == NotChosen ? OfDevice() : languageId);
        languageName = languageId switch
        {
            Chinese => "Chinese",
            English => "English",
            _ => languageName,
        };
        Announcements.Tell(Announcements.Record, new GameRecord(string.Format(CultureInfo.InvariantCulture, LanguageRecord, languageName)));
    }

    /// <summary>
    /// Tries the whole device tag first, then the part before the first dash or underscore, both
    /// ignoring case. "zh-CN" has no entry, but its "zh" gives Chinese; "fr-FR" finds neither and
    /// falls back to English.
    /// </summary>
    private int OfDevice() => languageNameValue.TryGetValue(Device.Language, out var id)
        ? id
        : languageNameValue.GetValueOrDefault(Device.Language.Split('-', '_')[0], English);
}
