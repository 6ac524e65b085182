/*
 * Sets up the battle panel and looks after its lives, pause and speed. InitView finds the
 * children, prepares the banner, energy bar and next-wave button, and starts two endless routines
 * that follow the waves. After that the panel is driven by the life event, those routines, button
 * clicks and a look at the clock's scale in each frame.
 */
using Game.Battle;
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>What lies over a battle: waves, lives, counters and buttons. Some of its buttons stand in the scene's "tempCanvas".</summary>
public sealed partial class GamePanel : ViewBase
{
    public SkillCardPanel skillCardPanel = null!;
    public Sprite sp_Multipar1 = null!, sp_Multipar2 = null!;

    private SceneObject upTr = null!;
    private TextWidget lifeNumTxt = null!;
    private ImageWidget speedIcon = null!;

    public override void InitView()
    {
        var game = GameMgr.getInst();
        UIMgr.getInst().DefaultLayer.SetActive(false);
        upTr = Object.Child("bg/up");
        upTr.Bind("PauseButton", Pause);
        InitTips();
        InitBanner();

        var tempCanvas = Scene.Get("tempCanvas");
        tempCanvas.Get<Canvas>().Camera = UIMgr.getInst().Camera3D;
        InitUpgradeBar(tempCanvas.Child("UpgradeBar"));
        InitNextWaveButton(tempCanvas.Child("btn_Next"));
        speedIcon = tempCanvas.Bind("btn_SpeedUp", ToggleSpeed).Object.Child<ImageWidget>("Image");
        // This is the event ToggleSpeed sends on a return to normal speed, so its count includes
        // every panel set up, not just clicks.
        Report(DataPointMgr.Playing_Level_Num_1x_speed_Cilck);

        lifeNumTxt = upTr.Child<TextWidget>("lifeIcon/lifeNumText");
        game.onLifeChangeAction += refreshLifeNum;
        // The event tells only of changes, so the starting number has to be written once by hand.
        refreshLifeNum(game.curLifeNum);
        // This builds the waveStrip that updateUpTrData reads, so it comes before that routine is
        // started.
        setWave();
        MarkInitialised();
        Run(updateNextWaveTime());
        Run(updateUpTrData());
    }

    public override void OpenView() { }

    public override void CloseView()
    {
        // The clock is shared, so a scale of 2, or 0 from a pause, would otherwise outlast the
        // battle.
        Clock.Scale = 1;
        UIMgr.getInst().DefaultLayer.SetActive(true);
    }

    public override void RefreshView() { }

    public override void updateLanguage(string data) =>
        Object.Write("bg/cacheText", Words.Of(HudText.Tally, (int)GameDetailCfg.killMonsterNum));

    public void refreshLifeNum(int lives) => lifeNumTxt.Text = lives.ToString(CultureInfo.InvariantCulture);

    // The pause popup, the tutorial and a victory all change the speed without asking the button.
    protected override void OnLateFrame() => speedIcon.Sprite = Clock.Scale > 1 ? sp_Multipar2 : sp_Multipar1;

    protected override void OnDestroy()
    {
        // GameMgr holds the subscription; left in place, it would go on calling a destroyed panel
        // at each change of lives.
        GameMgr.getInst().onLifeChangeAction -= refreshLifeNum;
        DropFlyingEnergy();
    }

    private static void Pause()
    {
        Clock.Scale = 0;
        UIMgr.getInst().OpenPausePopups();
    }

    private static void ToggleSpeed()
    {
        // Only a scale of exactly 1 is doubled; any other goes back to 1.
        var faster = Clock.Scale == 1;
        Clock.Scale = faster ? 2 : 1;
        Report(faster ? DataPointMgr.Playing_Level_Num_2x_speed_Cilck : DataPointMgr.Playing_Level_Num_1x_speed_Cilck);
    }

    private static void Report(string levelEvent) => GameMgr.getInst().sendMessage(levelEvent, GameMgr.getInst().curLevel);
}
