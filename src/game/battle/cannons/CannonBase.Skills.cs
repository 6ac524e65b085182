/*
 * Runs the timed skill of each colour and the short super state. MakeSkillEffect, called by
 * baseInit, makes the hidden effect that both of them show. A skill works by setting flags in
 * cannonInfo, which bullets read when they hit, by raising the speed ratio that FireLoop divides
 * by, or by spreading a ring of ice. Timers, a tween and a routine undo these changes, and each is
 * kept in a field so that a new start can stop the old one.
 */
using Game.Foundation;

namespace Game.Battle;

public partial class CannonBase
{
    public const float SkillEffectScale = 0.8f, IceScalePerCell = 1.6666666f;

    private const float SuperBoost = 0.3f, SuperSeconds = 5;

    public static readonly Vector3 AuraAngles = new(-90, 0, 0);

    public float curAttackRatio = 1, curAttackSpeedRatio = 1;

    private SceneObject? superFx;
    private TimerTool? redSkillTimer, yellowSkillTimer, greenSkillTimer;
    private Tween? iceRing;
    private Routine? superCor;

    public void releaseSkill()
    {
        // A cannon whose type has no effect, or whose prefab was not found, has no skill either.
        if (superFx is null)
            return;
        superFx.SetActive(true);
        // The places differ by colour: the duration is at 1 for red and yellow but at 0 for green.
        // Yellow keeps its speed ratio at 0, and blue its freezing time at 1.
        var values = cannonInfo.skillValues;
        switch (cannonType)
        {
            case CannonType.Red:
                cannonInfo.isRedSkill = true;
                EndSkillAfter(ref redSkillTimer, values[1], () => cannonInfo.isRedSkill = false);
                break;
            case CannonType.Yellow:
                (cannonInfo.isYellowSkill, curAttackSpeedRatio) = (true, values[0]);
                EndSkillAfter(ref yellowSkillTimer, values[1], () => (cannonInfo.isYellowSkill, curAttackSpeedRatio) = (false, 1));
                break;
            case CannonType.Green:
                cannonInfo.isGreenSkill = true;
                EndSkillAfter(ref greenSkillTimer, values[0], () => cannonInfo.isGreenSkill = false);
                break;
            case CannonType.Blue:
                SpreadIce(superFx, freezeSeconds: values[1]);
                break;
        }
    }

    public void openSuperState()
    {
        // Takes the running boost back first, so that two calls in a row give a ratio of 1.3 and
        // not 1.6, and the five seconds start again.
        if (superCor.IsAlive())
            exitSuperState();
        superCor = Run(SuperState());
    }

    public void exitSuperState()
    {
        superCor?.Stop();
        superCor = null;
        curAttackRatio = curAttackSpeedRatio = 1;
    }

    private void MakeSkillEffect()
    {
        superFx = cannonType switch
        {
            CannonType.Red or CannonType.Yellow or CannonType.Green =>
                MakeChild($"Effect/createFx{cannonType}", AuraAngles, SkillEffectScale),
            CannonType.Blue => MakeChild("Effect/exIceGround", angles: default, SkillEffectScale),
            _ => null,
        };
        superFx?.SetActive(false);
    }

    private void EndSkillAfter(ref TimerTool? timer, float seconds, Action end)
    {
        // An older timer still running would end the new skill early.
        timer.OrNull()?.Stop();
        timer = TimerTool.OpenOnce(seconds, () =>
        {
            superFx?.SetActive(false);
            end();
        });
    }

    private void SpreadIce(SceneObject ring, float freezeSeconds)
    {
        // A ring that is still growing would hide this one early.
        iceRing?.Stop();
        // Attackers freeze as the growing ring reaches them; whatever else triggers it is passed
        // over.
        ring.Get<OnTriggerAction>().Init(other => other.Object.Find<Attacker>()?.SetIdleState(freezeSeconds));
        ring.LocalScale = new(0.1f);
        // A range of 3 cells grows the ring to a scale of about 5.
        iceRing = ring.ScaleTo(curRange * IceScalePerCell, 1).OnComplete(() => ring.SetActive(false));
    }

    private IEnumerator<Wait> SuperState()
    {
        superFx?.SetActive(true);
        curAttackRatio += SuperBoost;
        curAttackSpeedRatio += SuperBoost;
        yield return Wait.Seconds(SuperSeconds);
        // This stops the very routine that is running, yet the next line is still reached, since
        // no yield lies between.
        exitSuperState();
        superFx?.SetActive(false);
    }
}
