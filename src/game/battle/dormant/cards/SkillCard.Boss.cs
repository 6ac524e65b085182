namespace Game.Battle;

public sealed partial class SkillCard
{
    private void PlayOnBoss(Boss boss)
    {
        var sideways = Rng.Range(0, 2) == 1;
        switch (skillCardType)
        {
            case SkillCardType.Rocket:
                Volley.RocketPair(GetBossTargetPos(boss, sideways), sideways);
                break;
            case SkillCardType.Bomb or SkillCardType.Bomb_Bomb:
                Volley.Bomb(boss.Object.Position with { X = MiddleLaneX() }, boss);
                break;
            case SkillCardType.Rocket_Rocket:
                Volley.RocketCross(GetBossTargetPos(boss, sideways), scale: 2);
                break;
            case SkillCardType.Rocket_Bomb:
                Volley.RocketCross(GetBossTargetPos(boss, sideways), scale: 3);
                break;
            case SkillCardType.Ball or SkillCardType.Ball_Ball or SkillCardType.Rocket_Ball or SkillCardType.Bomb_Ball:
                FireBall();
                break;
        }
    }

    /// <summary>A point beside the boss, for a row across it, or else one above or below it, for a column through it.</summary>
    private Vector3 GetBossTargetPos(Boss boss, bool beside)
    {
        var (top, bottom, z) = (boss.BossUpY, boss.BossDownY, boss.Object.Position.Z);
        if (beside)
            return new(LaneX(Rng.Range(0, 2) * 5 + Rng.Range(0, 3)), top - StepsInto(top - bottom), z);
        var above = top + runWayInterval <= Bounds.runWayUpy && (bottom < Bounds.runWayDowny + runWayInterval || Rng.Range(0, 2) == 0);
        return new(MiddleLaneX(), above ? top + StepsInto(Bounds.runWayUpy - top) : bottom - StepsInto(bottom - Bounds.runWayDowny), z);
    }

    /// <summary>A whole number of lane widths, at least one, that stays inside the room where it can.</summary>
    private float StepsInto(float room) => Rng.Range(1, (int)MathF.Floor(room / runWayInterval)) * runWayInterval;

    private float MiddleLaneX() => LaneX(Rng.Range(3, 5));

    private float LaneX(int lane) => allSpawner[lane].Object.Position.X;
}
