using Game.Foundation;

namespace Game.Battle;

public sealed partial class RoadMgr
{
    private const float delayQueueTime = 0.2f;

    private readonly Queue<Action> effectQueue = [];

    public static string getColorFxPath(CannonType cannonType) =>
        cannonType is >= CannonType.Red and <= CannonType.Blue ? $"Effect/CollectEnergyEffSkill_{cannonType}" : "";

    /// <summary>Flies an object along a curve for about a second. The curve's end follows the target, so it always arrives.</summary>
    public static IEnumerator<Wait> EffectMoveCor(SceneObject orginTr, SceneObject targetTr, Action? overCallback)
    {
        var start = orginTr.Position;
        var bend = Tools.RandomMiddlePos(start, targetTr.Position);
        yield return Wait.Step;
        for (var (t, arrived) = (0f, false); !arrived && orginTr.IsAlive() && targetTr.IsAlive();)
        {
            t = MathF.Min(1, t + Clock.Step);
            var next = Tools.Bezier(start, bend, targetTr.Position, t);
            orginTr.Face(next);
            orginTr.Position = next;
            arrived = Vector3.Distance(next, targetTr.Position) < 0.1f;
            yield return Wait.Step;
        }
        overCallback?.Invoke();
    }

    public void setUpgradeTowerEffect(CannonType cannonType, SceneObject orgin)
    {
        var from = orgin.Position;
        if (Receiver(cannonType) is { } cannon)
            effectQueue.Enqueue(() => FlyEnergy(from, cannon, releasesSkill: false));
    }

    public void setSkillTowerEffect(CannonType cannonType, SceneObject orgin)
    {
        if (Receiver(cannonType) is { } cannon)
            FlyEnergy(orgin.Position, cannon, releasesSkill: true);
    }

    private CannonBase? Receiver(CannonType cannonType)
    {
        if (!cannonDic.TryGetValue(cannonType, out var cannon))
            Log.Error("没有对应的颜色的塔防》》》》》》" + cannonType);
        return cannon;
    }

    private IEnumerator<Wait> DrainEffects()
    {
        while (true)
        {
            if (effectQueue.TryDequeue(out var flight))
                flight();
            yield return Wait.Seconds(delayQueueTime);
        }
    }

    private void FlyEnergy(Vector3 from, CannonBase cannon, bool releasesSkill)
    {
        var effect = ResourcesMgr.getInst().getPrefab(getColorFxPath(cannon.cannonType), null, false)!;
        effect.Position = from;
        Run(EffectMoveCor(effect, cannon.Object, () =>
        {
            var turret = cannon.RotateTr;
            Tween.Sequence(turret).Then(turret.ScaleTo(1.3f, 0.2f)).Then(turret.ScaleTo(1, 0.1f));
            if (releasesSkill)
                releaseTowerSkill(cannon.cannonType);
            effect.Destroy(0.1f);
        }));
    }
}
