/*
 * Prepares a level start: Init looks up the current level, shows its wave count, binds the buttons
 * and resets the prop toggles. The start button leads to TryToStart, which relies on the waveInfos
 * found here. Close drops the chosen props and moves the activity queue on, whereas a start keeps
 * the props for the level.
 */
using Game.Foundation;
using Game.Levels;
using Game.Online;
using LevelEditor;

namespace Game.Screens;

/// <summary>The last stop before a level: its number, its waves, the props to bring and the start button.</summary>
public sealed partial class StartPopups : UIBase
{
    /// <summary>
    /// Where the popup was opened from; the menu's level button passes 0.
    /// </summary>
    public const int FromActivity = 1, FromBuff = 2;

    private ButtonWidget CloseBtn = null!;
    private SkillCardBtnItem[] SkillList = [];
    /// <summary>
    /// Null means that there is no level to start, and TryToStart then only shows a tip.
    /// </summary>
    private List<WaveInfo>? waveInfos;
    private int index;
    private ActivityInfo? activityInfo;

    public ButtonWidget StartBtn { get; private set; } = null!;
    public ActivityInfo? info { get; private set; }

    public void Init(int index, ActivityInfo? activityInfo)
    {
        var game = GameMgr.getInst();
        (this.index, this.activityInfo) = (index, activityInfo);
        // The levels are their files: beyond the last, and where a file could not be read, there is no level to start.
        waveInfos = EditorLevelMgr.getInst().getLevelData(game.curLevel) is null ? null : game.CurLevelEditorData.waveList;
        Object.Write("bg/centrebg/wave/wavenumTxt", (waveInfos?.Count ?? 0).ToString(CultureInfo.InvariantCulture));
        StartBtn = Object.Bind("bg/StartBtn", TryToStart);
        CloseBtn = Object.Bind("bg/CloseBtn", Close);
        // The toggles must be collected before setProp, which walks this list.
        SkillList = [.. Object.Child("bg/SkillCardBtnGroup").AllBelow<SkillCardBtnItem>()];
        setUpTrHightLight();
        setProp();
        MarkInitialised();
        playAtion(Object.Child("bg"));
        game.sendMessage(DataPointMgr.Main_Level_Popup);
    }

    public override void updateLanguage(string data)
    {
        Object.Write("bg/LevelText", Words.Of(MenuText.LevelTitle, GameMgr.getInst().curLevel));
        Object.Write("bg/StartBtn/Text", Words.Of(MenuText.Play));
    }

    public static void setUpTrHightLight() => UIMgr.getInst().StartPanel?.upTr.Lift(CanvasOrder.TopBarOverLevelStart);

    public void setProp()
    {
        // Init also unchooses the toggle, so calling this again clears the player's choice.
        foreach (var toggle in SkillList)
            toggle.Init(GameMgr.getInst().propDic);
    }

    public static void RefreshBuyPopus(SkillCardBtnItem item) => item.RefreshView();

    public void setINfo(ActivityInfo info) => this.info = info;

    private void Close()
    {
        // The choice is kept in GameMgr and would otherwise outlive this popup.
        GameMgr.getInst().resetUseProp();
        Object.Destroy();
        ActivityMgr.getInst().dequeueQueueActivityInfo();
        GameMgr.getInst().sendMessage(DataPointMgr.Main_Level_Close);
    }
}
