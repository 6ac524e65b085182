namespace Game.Testing;

/// <summary>
/// Takes the largest group, keeps skill items and the flask for a crowd or a boss, puts cannons where they see most road, and calls
/// the next wave when the board has nothing left to tap while a cannon is still small.
/// </summary>
public sealed class SkilledPlayer(TestGame game, Habits habits = Habits.All) : Player(game)
{
    private const int WorthwhileGain = 2;

    /// <summary>Attackers in one cannon's reach that are worth a skill item, and in all cannons' reach that are worth the flask.</summary>
    private const int SkillCrowd = 3, FlaskCrowd = 6;

    /// <summary>Skill items kept for a boss wave that is still to come.</summary>
    private const int KeptSkillItems = 2;

    /// <summary>A boss is worth the flask once so many cannons can shoot at it.</summary>
    private const int BossFlaskCannons = 3;

    /// <summary>Once every cannon has grown to this level, a refill comes soon enough without a call.</summary>
    private const int GrownLevel = 3;

    private static readonly Direction[] Sides = [Direction.Up, Direction.Right, Direction.Down, Direction.Left];

    private static IEnumerable<CannonBase> Cannons => RoadMgr.Instance.cannonDic.Values;

    private static List<WaveInfo> Waves => GameMgr.getInst().CurLevelEditorData!.waveList;

    private static int WaveNumber => GameMgr.getInst().curWaveNum;

    /// <summary>A boss wave is running, or one of its bosses, which stand out by their size and bar, still walks the road.</summary>
    private bool IsBossTime => IsBoss(Waves.ElementAtOrDefault(WaveNumber - 1)) || Game.Lanes.allAttackers.Any(IsBoss);

    private bool IsBossAhead => IsBossTime || Waves.Skip(WaveNumber).Any(IsBoss);

    protected override void Act() =>
        _ = (Has(Habits.Flask) && ReleaseBar()) || (Has(Habits.SkillItems) && UseSkill()) || TakeGroup(atLeast: 5, orWaste: false)
            || (Has(Habits.CannonMoves) && MoveCannon()) || TakeGroup(atLeast: 2, orWaste: true)
            || (Has(Habits.WaveCalls) && CallNextWave());

    private bool Has(Habits habit) => habits.HasFlag(habit);

    /// <summary>
    /// With nothing left to tap, and the wave all out but not yet beaten, the next wave's refill is worth more than the wait while a
    /// cannon is still small; but not when a boss wave is near, because a call that comes as the wave is beaten skips the wave
    /// after the next as well.
    /// </summary>
    private bool CallNextWave()
    {
        var (lanes, state) = (Game.Lanes, GameMgr.getInst());
        // The button lingers for a moment after a call, before the next wave's banner; a second press then would skip that wave.
        var isShown = 2 * lanes.CurWaveTime > lanes.MaxWaveTime;
        var isWaiting = isShown && lanes.curWaveAttackerSpawnerNum == 0 && state.CurKillMonster < lanes.curNeedMonsterCount;
        if (!isWaiting || WaveNumber >= Waves.Count || Waves.Skip(WaveNumber).Take(2).Any(IsBoss)
            || Cannons.All(cannon => cannon.curLv >= GrownLevel) || Groups().Any()
            || Scene.Find("tempCanvas/btn_Next") is not { } button)
            return false;
        Game.Click(button);
        return true;
    }

    /// <summary>
    /// Opens the flask into a crowd, or on the last boss of a wave, since the skill items go on the first; while a boss is to come
    /// it is kept for the boss.
    /// </summary>
    private bool ReleaseBar()
    {
        var button = UIMgr.getInst().GamePanel!.Btn_UpradeBarRelease;
        var isWorth = !Cannons.Any(IsSkillOn) && (IsBossTime
            ? LastBoss() is { } boss && IsWhereMostCannonsReach(boss)
            : !IsBossAhead && Cannons.Sum(InReach) >= FlaskCrowd);
        if (!button.Interactable || !isWorth)
            return false;
        Game.Click(button.Object);
        return true;
    }

    /// <summary>Spends a skill item on a boss, or on a crowd unless it is one of those kept for a boss wave still to come.</summary>
    private bool UseSkill()
    {
        var items = Game.Board.CellsByRow.Where(cell => cell.Holds(ItemType.SkillItem) && CannonOf(cell) is not null).ToList();
        var isKept = items.Count <= KeptSkillItems && IsBossAhead;
        bool IsWorth(CannonBase cannon) =>
            !IsSkillOn(cannon) && (HasBoss(cannon) || (!isKept && InReach(cannon) >= SkillCrowd));
        return Tap(items.FirstOrDefault(cell => IsWorth(CannonOf(cell)!)));
    }

    private static bool IsBoss(WaveInfo? wave) => wave?.waveType == LevelEditorData.WaveType.Boss;

    private static bool IsBoss(Attacker attacker) => attacker.waveType == WaveType.Boss;

    /// <summary>Takes the best group of the size; one that would waste a kept skill item only when nothing else is left.</summary>
    private bool TakeGroup(int atLeast, bool orWaste) => Tap(Groups().Where(group => group.Count >= atLeast)
        .Select(group => (Cells: group, Wastes: Wastes(group))).Where(group => orWaste || !group.Wastes)
        .OrderBy(group => group.Wastes).ThenByDescending(group => Worth(group.Cells)).FirstOrDefault().Cells?[0]);

    private bool MoveCannon()
    {
        var free = Scene.All<TowerPosItem>().Select(slot => slot.Object).Where(slot => slot.FindBelow<CannonBase>() is null);
        var moves = from cannon in Cannons
                    from slot in free
                    let gain = RoadSeen(cannon, slot) - RoadSeen(cannon, cannon.Object)
                    where gain >= WorthwhileGain
                    orderby gain descending
                    select (From: cannon.Object, To: slot);
        if (moves.FirstOrDefault() is not ({ } from, { } to))
            return false;
        Game.Drag(Screen.PointOf(from), Screen.PointOf(to));
        return true;
    }

    /// <summary>Its size, and a little more for each obstacle that it would hit.</summary>
    private static float Worth(List<Cell> group) => group.Count + 0.6f * Beside(group)
        .Count(cell => cell.Item is { } item && item.GetItemType() is not (ItemType.NormalColorCube or ItemType.Blank));

    /// <summary>Whether clearing the group would set off a cannon's skill item that a player who uses them keeps for a boss.</summary>
    private bool Wastes(List<Cell> group) => Has(Habits.SkillItems) && IsBossAhead
        && Beside(group).Any(cell => cell.Holds(ItemType.SkillItem) && CannonOf(cell) is not null);

    private static IEnumerable<Cell> Beside(List<Cell> group) =>
        group.SelectMany(cell => Sides.Select(d => cell.GetNeighbourWithDirection(d))).OfType<Cell>().Distinct();

    private static CannonBase? CannonOf(Cell cell) =>
        Cannons.FirstOrDefault(cannon => $"{cannon.cannonType}" == $"{cell.Item!.GetItemColor()}");

    private bool HasBoss(CannonBase cannon) => InReach(cannon, IsBoss) > 0;

    /// <summary>The boss that came last, once the wave has sent them all.</summary>
    private Attacker? LastBoss() => IsBoss(Waves.ElementAtOrDefault(WaveNumber - 1)) && Game.Lanes.curWaveAttackerSpawnerNum > 0
        ? null
        : Game.Lanes.allAttackers.LastOrDefault(IsBoss);

    /// <summary>
    /// Whether the attacker stands where three cannons reach it, or where the most do if no place on the road that it still has to
    /// walk is in reach of three.
    /// </summary>
    private static bool IsWhereMostCannonsReach(Attacker attacker)
    {
        var here = Reaching(attacker.Object);
        var ahead = attacker.roadList?.Skip(attacker.curRoadIndex).Select(cell => Reaching(cell.Object)).DefaultIfEmpty().Max() ?? 0;
        return here > 0 && here >= Math.Min(ahead, BossFlaskCannons);
    }

    private static int Reaching(SceneObject place) =>
        Cannons.Count(cannon => CommonTool.CheckCircleRange(cannon.Object, place, cannon.Reach));

    private static bool Sees(CannonBase cannon, Attacker attacker) =>
        CommonTool.CheckCircleRange(cannon.Object, attacker.Object, cannon.Reach);

    /// <summary>Whether the cannon glows with a skill that a second one would only lengthen.</summary>
    private static bool IsSkillOn(CannonBase cannon) =>
        cannon.cannonInfo is { isRedSkill: true } or { isYellowSkill: true } or { isGreenSkill: true };

    private int InReach(CannonBase cannon) => InReach(cannon, _ => true);

    private int InReach(CannonBase cannon, Func<Attacker, bool> which) =>
        Game.Lanes.allAttackers.Count(attacker => which(attacker) && Sees(cannon, attacker));

    private static int RoadSeen(CannonBase cannon, SceneObject from) =>
        RoadMgr.Instance.CurRoadTrList.Count(cell => CommonTool.CheckCircleRange(from, cell.Object, cannon.Reach));
}
