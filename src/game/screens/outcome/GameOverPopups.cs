/*
 * Builds the defeat popup and handles going home from it. OnCreate fills the energy and gold
 * counters, binds the buttons, draws the wave strip and resets the prop toggles. The energy
 * counter follows GameMgr until OnDestroy unsubscribes it, while the gold is written once. The
 * retry button leads to TryAgain and the close button to GoHome.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>Shows how far a lost level got, and offers another try for one energy. It lives while time stands still.</summary>
public sealed partial class GameOverPopups : UIBase
{
    private ButtonWidget reStartBtn = null!, CloseBtn = null!;
    private SkillCardBtnItem[] SkillList = [];

    public SceneObject Engry => Object.Child("up/engry/icon");

    public override void updateLanguage(string data)
    {
        Object.Write("bg/LevelText", Words.Of(HudText.Failed));
        Object.Write("bg/reStartBtn/Text", Words.Of(HudText.TryAgain));
    }

    public void setWave()
    {
        var game = GameMgr.getInst();
        var strip = new WaveStrip(Object.Child("bg/centrebg/WaveShow"), game.CurLevelEditorData!.waveList);
        // The strip counts from 0 and curWaveNum from 1, with the index capped at the last entry.
        // Wave 3 of 5 gives index 2 and the fraction 0.6; without the cast the division would be
        // whole and give 0.
        strip.Show(Math.Min(game.curWaveNum, strip.Count) - 1, (float)game.curWaveNum / strip.Count);
    }

    public void setProp()
    {
        foreach (var toggle in SkillList)
            toggle.Init(GameMgr.getInst().propDic);
    }

    public static void setUpTrHightLight() => UIMgr.getInst().StartPanel?.upTr.Lift(CanvasOrder.TopBar);

    public static void RefreshBuyPopus(SkillCardBtnItem item) => item.RefreshView();

    protected override void OnCreate()
    {
        Object.Show("up", true);
        ShowEnergy(GameMgr.getInst().engryNum);
        GameMgr.getInst().onEngrgyChangeAction += ShowEnergy;
        Object.Write("up/gold/goldTxt", GameMgr.getInst().gold.ToString(CultureInfo.InvariantCulture));
        reStartBtn = Object.Bind("bg/reStartBtn", TryAgain);
        CloseBtn = Object.Bind("bg/CloseBtn", GoHome);
        // Has to come before setProp, which would otherwise walk an empty list.
        SkillList = [.. Object.Child("bg/SkillCardBtnGroup").AllBelow<SkillCardBtnItem>()];
        setWave();
        setProp();
        MarkInitialised();
        playAtion(Object.Child("bg"));
    }

    protected override void OnDestroy() => GameMgr.getInst().onEngrgyChangeAction -= ShowEnergy;

    private void ShowEnergy(int engryNum) => Object.Write("up/engry/Button/Text", engryNum.ToString(CultureInfo.InvariantCulture));

    private void GoHome()
    {
        var game = GameMgr.getInst();
        // The close event is left out while isStart is set.
        if (!game.isStart)
            game.sendMessage(DataPointMgr.Failed_Level_Num_Close, game.curLevel);
        // What was chosen here must not be spent, unseen, at the next start.
        game.resetUseProp();
        Object.Destroy();
        LevelExit.ToMenu();
    }
}
