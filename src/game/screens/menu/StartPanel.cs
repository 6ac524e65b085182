/*
 * Sets up the main menu and carries the player from it to the start popup. InitView finds the
 * widgets, binds the start button and then builds the top bar; at level 1 it also starts the
 * beginner's guide. The level label follows curLevel, but only when updateLanguage or the test
 * jump writes it.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>The main menu: the top bar, the activities and the level button.</summary>
public sealed partial class StartPanel : ViewBase
{
    public ActivityPanel activityPanel = null!;
    public ButtonWidget startBtn = null!;

    private TextWidget LevelTxt = null!;
    private InputWidget inputField_test = null!;

    public override void InitView()
    {
        LevelTxt = Object.Child<TextWidget>("StartBtn/Text");
        inputField_test = Object.Child<InputWidget>("test/InputField");
        startBtn.Bind(StartBtnOnClick);
        Object.Bind("test/Button", JumpToTypedLevel);
        InitTopBar();
        if (GameMgr.getInst().curLevel == 1)
            NoviceGuideMgr.Instance.Init(ResourcesMgr.getInst().getGuideInfo(1)!);
    }

    public override void OpenView() { }

    public override void CloseView() { }

    public override void RefreshView() { }

    public override void updateLanguage(string data)
    {
        LevelTxt.Text = Words.Of(MenuText.LevelButton, GameMgr.getInst().curLevel);
    }

    public static void StartBtnOnClick()
    {
        // Index 0 is neither FromActivity nor FromBuff, and there is no activity to report to.
        UIMgr.getInst().OpenStartPopUps(0, null);
        GameMgr.getInst().sendMessage(DataPointMgr.Main_Level_Click);
    }

    protected override void OnStart()
    {
        Object.Show("test", GameConfig.isOpenTestLevel);
        MarkInitialised();
    }

    protected override void OnDestroy()
    {
        // GameMgr would otherwise go on calling handlers of a destroyed panel.
        GameMgr.getInst().onGoldChangeAction -= refreshGold;
        GameMgr.getInst().onEngrgyChangeAction -= refreshEngry;
    }

    private void JumpToTypedLevel()
    {
        // Text that is not a whole number leaves the level as it was.
        if (!int.TryParse(inputField_test.Text, CultureInfo.InvariantCulture, out var level))
            return;
        GameMgr.getInst().curLevel = level;
        LevelTxt.Text = "Level：" + level;
    }
}
