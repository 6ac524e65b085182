/*
 * Runs the energy bar: energy from dead attackers flies into it, and a full bar enables the button
 * that sets off the cannons' skill effects. Changes of the value pass through SetUpgradeBar, which
 * keeps number, button, glow and gauge in step. InitUpgradeBar must run first, because it finds
 * the objects that the rest uses.
 */
using Game.Battle;
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

public sealed partial class GamePanel
{
    private const string ReadyClip = "ready";

    private static readonly CannonType[] Cannons = [CannonType.Red, CannonType.Yellow, CannonType.Green, CannonType.Blue];

    private readonly List<SceneObject> flyingEnergy = [];
    private RawImageWaterWave gauge = null!;
    private SceneObject tr_Xing = null!, upradeBarFx = null!, readyLook = null!;

    public float curUpgradeBarValue { get; private set; }
    public float maxUpgradeBarValue { get; private set; } = 50;
    public ButtonWidget Btn_UpradeBarRelease { get; private set; } = null!;
    public SceneObject TempSkillPos => field ??= Scene.Get("tempSkillPos");

    /// <summary>Flies a dead attacker's energy, <paramref name="orgin"/>, into the bar.</summary>
    public void setUpgardeBarValue(float num, SceneObject orgin, SceneObject target)
    {
        if (!GameMgr.getInst().IsOpenEngryBar)
        {
            orgin.Destroy();
            return;
        }
        flyingEnergy.Add(orgin);
        Run(RoadMgr.EffectMoveCor(orgin, target, () =>
        {
            // The value is read on landing, not at launch, so flights that overlap add up: two of
            // 5 launched at 20 end at 30.
            SetUpgradeBar(curUpgradeBarValue + num);
            flyingEnergy.Remove(orgin);
            orgin.Destroy();
        }));
    }

    public void fillUpgardeBarValue() => SetUpgradeBar(maxUpgradeBarValue);

    public void activeUpgradeBarFill(bool on)
    {
        var clips = Btn_UpradeBarRelease.Object.Get<ClipPlayer>();
        // Switching off puts the button back in the clip's first pose. Switching on leaves a
        // playing clip alone, so energy that lands on a full bar does not restart it.
        if (!on)
            clips.Sample(ReadyClip, 0);
        else if (!clips.IsPlaying)
            clips.Play(ReadyClip);
        upradeBarFx.SetActive(on);
        readyLook.SetActive(on);
    }

    public void releaseUpgradeBarBtn()
    {
        // Emptying the bar also disables the button, so it cannot be pressed again until the bar
        // has refilled.
        SetUpgradeBar(0);
        tr_Xing.SetActive(false);
        foreach (var cannon in GameDetailCfg.isRamdonRelease ? [Cannons[Rng.Range(0, Cannons.Length)]] : Cannons)
            RoadMgr.Instance.setSkillTowerEffect(cannon, TempSkillPos);
        Report(DataPointMgr.Playing_Level_Num_Increase_Cilck);
    }

    private void InitUpgradeBar(SceneObject bar)
    {
        tr_Xing = bar.Child("xing");
        tr_Xing.SetActive(false);
        Btn_UpradeBarRelease = bar.Bind("btn_release", releaseUpgradeBarBtn);
        gauge = bar.Child<RawImageWaterWave>("btn_release/RawImage");
        upradeBarFx = bar.Child("btn_release/Anim");
        readyLook = bar.Child("btn_release/Front/Ready");
        // The limit must be set before SetUpgradeBar(0), which compares with it and divides by it.
        maxUpgradeBarValue = GameDetailCfg.maxMonsterEnergy;
        SetUpgradeBar(0);
        bar.Show("btn_release", GameMgr.getInst().IsOpenEngryBar);
        bar.Write("Text", $"0/{maxUpgradeBarValue}");
    }

    private void SetUpgradeBar(float value)
    {
        // Surplus energy is lost: with a limit of 50, adding 5 to 48 stores 50 and counts as full.
        curUpgradeBarValue = MathF.Min(value, maxUpgradeBarValue);
        var isFull = value >= maxUpgradeBarValue;
        Btn_UpradeBarRelease.Interactable = isFull;
        activeUpgradeBarFill(isFull);
        gauge.setPercent(curUpgradeBarValue / maxUpgradeBarValue);
    }

    /// <summary>Energy whose flight has been stopped would hang in the air.</summary>
    private void DropFlyingEnergy()
    {
        flyingEnergy.ForEach(static energy => energy.Destroy());
        flyingEnergy.Clear();
    }
}
