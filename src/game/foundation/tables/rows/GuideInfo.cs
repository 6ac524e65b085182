/*
 * Maps a level to the level asset it plays and to the ids of its dialog texts, which are turned
 * into text on first request and then kept in the object.
 */
using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>Which level asset a level plays, and its tutorial dialog.</summary>
public sealed class GuideInfo : ITableRow<GuideInfo, GuideInfo>
{
    public int curLevel;
    public int targetLevel;
    public List<int> dialogMsgIdList = [];

    [JsonIgnore]
    public List<string> dialogMsgLanguageLst = [];

    int ITableRow<GuideInfo, GuideInfo>.Key => curLevel;

    /// <summary>
    /// Columns 2 and 3 are not read.
    /// </summary>
    public static GuideInfo Read(SheetRow row) =>
        new() { curLevel = row.Int(0), targetLevel = row.Int(1), dialogMsgIdList = row.Ints(4, '#') };

    public GuideInfo getCopyInfo() =>
        new() { curLevel = curLevel, targetLevel = targetLevel, dialogMsgIdList = GameDataUtils.getCopyList(dialogMsgIdList) };

    /// <summary>The dialog in the language of the first call.</summary>
    public List<string> getDialogeMsgLanguageLst()
    {
        // An empty list means not yet looked up. Copies leave the texts out, so each copy looks
        // them up for itself.
        if (dialogMsgLanguageLst.Count == 0)
            dialogMsgLanguageLst.AddRange(dialogMsgIdList.Select(LanguageMgr.getInst().getLanguageTxt));
        return dialogMsgLanguageLst;
    }
}
