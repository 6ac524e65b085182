/*
 * Carries out the ball cards: it pulses, then strikes once the pulse is complete. Init chooses the
 * strike from the wave and the card, either lightning on attackers or the boss, or a scatter of
 * rockets or bombs. Every strike runs as a routine that shows a beam, waits a second, lands and
 * counts itself in desNum. The ball destroys itself when that count reaches allAttNum.
 */
using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>Pulses over the field, then strikes attackers with lightning or scatters rockets or bombs.</summary>
public sealed class BallBullet : SpecialBulletBase
{
    public const float StartScale = 10;

    private const float sacleDelate = 8, StrikeSeconds = 1;

    /// <summary>The strikes on attackers that are expected, and those that have landed.</summary>
    public int allAttNum, desNum;

    /// <summary>Whether all strikes have been started.</summary>
    public bool isActive;

    public override void Init(SkillCardType type, WaveType waveType, BossSkillCardProps? bossSkillCardProps)
    {
        Object.LocalScale = new(StartScale);
        // Stores the wave and the boss data, which the chosen strike reads only later, when the
        // pulse has ended.
        base.Init(type, waveType, bossSkillCardProps);
        // The first arm rules out other waves, so the two arms with a discarded wave apply to
        // Normal and Boss alike. Null starts neither pulse nor strike.
        Action? strike = (waveType, type) switch
        {
            (not (WaveType.Normal or WaveType.Boss), _) => null,
            (WaveType.Normal, SkillCardType.Ball) => () => StrikeAll(AttackersOfTwoLanes()),
            (WaveType.Normal, SkillCardType.Ball_Ball) => () => StrikeAll([.. Field.allAttackers]),
            (WaveType.Boss, SkillCardType.Ball or SkillCardType.Ball_Ball) => StrikeBoss,
            (_, SkillCardType.Rocket_Ball) => () => Scatter(DropRockets),
            (_, SkillCardType.Bomb_Ball) => () => Scatter(point => Volley(SkillCardType.Bomb).Bomb(point)),
            _ => null,
        };
        if (strike is not null)
            Object.ScaleTo(sacleDelate, 0.5f).Looped(4, backAndForth: true).OnComplete(strike);
    }

    private static List<Attacker> AttackersOfTwoLanes()
    {
        // Empty lanes are dropped before the draw, so a pick is not wasted on one. With three
        // occupied lanes two indexes are asked for, with one lane one, and with none the result is
        // empty.
        var lanes = Field.runWayList.Select(lane => lane.attackerSpawner.attackList).Where(attackers => attackers.Count > 0).ToList();
        return [.. CommonTool.GetRandom(0, lanes.Count, Math.Min(2, lanes.Count)).SelectMany(lane => lanes[lane]).Distinct()];
    }

    private CardVolley Volley(SkillCardType card) => new(card, waveType, bossSkillCardProps);

    private void StrikeAll(List<Attacker> targets)
    {
        allAttNum = targets.Count;
        foreach (var target in targets)
            Run(Strike(target.Object.Position, () => target.OrNull()?.ReduceHpAll()));
        isActive = true;
        // Without targets no strike would ever land to destroy the ball, so it goes here.
        if (targets.Count == 0)
            Object.Destroy();
    }

    private void StrikeBoss()
    {
        // The beam has no landing action. allAttNum stays 0, so this single strike removes the
        // ball (1 >= 0).
        if (Field.allBosss is [var boss, ..])
            Run(Strike(boss.Object.Position, null));
        else
            Object.Destroy();
    }

    private void Scatter(Action<Vector3> drop)
    {
        // The height is cut to a whole number, so a field 7.6 high gives offsets from 1 to 7 above
        // its lower edge.
        var (spawners, height) = (Field.allSpawner, (int)(Bounds.runWayUpy - Bounds.runWayDowny));
        for (var left = waveType == WaveType.Boss ? 8 : 6; left > 0; left--)
        {
            var x = spawners[Rng.Range(0, RunWayPanel.LaneCount)].Object.Position.X;
            var point = new Vector3(x, Bounds.runWayDowny + Rng.Range(1, height + 1), spawners[0].Object.Position.Z);
            Run(Strike(point, () => drop(point)));
        }
        isActive = true;
    }

    private void DropRockets(Vector3 point)
    {
        // The kind drawn by the board sets the axis: a row rocket sends the pair sideways, a
        // column rocket up and down. Any other kind drops nothing.
        var kind = Board.GetItemTypeRocket();
        if (kind is ItemSkillType.RocketRow or ItemSkillType.RocketColum)
            Volley(SkillCardType.Rocket).RocketPair(point, sideways: kind == ItemSkillType.RocketRow);
    }

    /// <summary>All strikes of a ball land in one frame, so none is lost when the first one destroys it.</summary>
    private IEnumerator<Wait> Strike(Vector3 point, Action? land)
    {
        MakeEffect("Effect/BallEffect", Object, 2).Get<BallEffect>().Init(Object.Position, point, true);
        yield return Wait.Seconds(StrikeSeconds);
        land?.Invoke();
        // With three targets the count runs 1, 2, 3 and the third strike destroys the ball.
        if (++desNum >= allAttNum)
            Object.Destroy();
    }
}
