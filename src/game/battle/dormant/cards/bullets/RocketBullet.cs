/*
 * Flies a rocket in one of four directions and takes all health from each attacker it touches.
 * Init puts it at the board's depth, swaps its sprite for a streak effect and sets it moving.
 * OnFrame then moves it until it reaches an edge, while OnContact deals the damage.
 */
using Game.Core.Board;
using Game.Foundation;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>Flies straight to the edge of the field, and fells every attacker on its way.</summary>
public sealed class RocketBullet : SpecialBulletBase
{
    public const float StreakScale = 10;

    public float moveSpeed = 5;
    public Vector3 dic;

    public void Init(SkillCardType type, Direction direction, WaveType waveType, BossSkillCardProps? bossSkillCardProps)
    {
        Object.Position = Object.Position with { Z = GameMgr.getInst().level!.board.Object.Position.Z };
        Init(type, waveType, bossSkillCardProps);
        var streak = MakeEffect("Effect/RockerEffect", Object, StreakScale);
        Object.Child<SpriteView>("SpriteRenderer").Sprite = null;
        // Without a direction isMove is not set here, so OnFrame leaves the rocket in place and
        // OnContact ignores what it touches.
        if (direction == Direction.None)
            return;
        dic = direction switch
        {
            Direction.Up => Vector3.UnitY,
            Direction.Right => Vector3.UnitX,
            Direction.Down => -Vector3.UnitY,
            Direction.Left => -Vector3.UnitX,
            _ => default,
        };
        // The effect's children are looked up by the lower-case direction, such as "up" for
        // Direction.Up.
        streak.FindChild(direction.ToString().ToLowerInvariant())?.SetActive(true);
        isMove = true;
        AudioMgr.getInst().playSound("pen sound_01", 1);
    }

    protected override void OnFrame()
    {
        if (!isMove || dic == default)
            return;
        Object.MoveAlong(dic * moveSpeed * Clock.Delta);
        var at = Object.Position;
        // All four edges count, whatever the direction, so a rocket placed on a side edge is
        // destroyed in its first frame.
        if (at.Y >= Bounds.runWayUpy || at.Y <= Bounds.runWayDowny || at.X >= Bounds.runWayRightx || at.X <= Bounds.runWayLeftx)
            Object.Destroy();
    }

    protected override void OnContact(Collider other)
    {
        Log.Debug(other.Object.Name);
        if (isMove && other.Object.Tag == "Attacker")
            other.Object.Find<Attacker>()?.ReduceHpAll();
    }
}
