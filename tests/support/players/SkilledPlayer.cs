namespace Game.Testing;

/// <summary>
/// Takes the largest group, keeps skill items and the flask for a crowd or a boss, puts cannons where they see most road, and calls
/// the next wave when the board has nothing left to tap and the road is nearly clear.
/// </summary>
public sealed class SkilledPlayer(TestGame game, Habits habits = Habits.All) : Player(game)
{
    private const int WorthwhileGain = 2;

    /// <summary>Attackers in one cannon's reach that are worth a skill item, and in all cannons' reach that are worth the flask.</summary>
    private const int SkillCrowd = 3, FlaskCrowd = 6;

    /// <summary>Skill items kept back; with more, the board is short of cubes.</summary>
    private const int KeptSkillItems = 2;

    /// <summary>Attackers still on the road that the cannons can finish while the next wave walks in.</summary>
    private const int Stragglers = 2;

    private static readonly Direction[] Sides = [Direction.Up, Direction.Right, Direction.Down, Direction.Left];

    private static IEnumerable<CannonBase> Cannons => RoadMgr.Instance.cannonDic.Values;

    protected override void Act() =>
        _ = (Has(Habits.Flask) && ReleaseBar()) || (Has(Habits.SkillItems) && UseSkill()) || TakeGroup(atLeast: 5)
            || (Has(Habits.CannonMoves) && MoveCannon()) || TakeGroup(atLeast: 2) || (Has(Habits.WaveCalls) && CallNextWave());

    private bool Has(Habits habit) => habits.HasFlag(habit);

    /// <summary>
    /// With nothing left to tap, and the wave all out and nearly beaten, the next wave's refill is worth more than the wait; but
    /// not when a boss wave comes next. A call once the wave is beaten would skip the wave after it as well.
    /// </summary>
    private bool CallNextWave()
    {
        var (lanes, state) = (Game.Lanes, GameMgr.getInst());
        var waves = state.CurLevelEditorData!.waveList;
        var isWaiting = lanes.curWaveAttackerSpawnerNum == 0 && state.CurKillMonster < lanes.curNeedMonsterCount;
        if (!isWaiting || lanes.allAttackers.Count > Stragglers || state.curWaveNum >= waves.Count || waves[state.curWaveNum].waveType == LevelEditorData.WaveType.Boss
            || Groups().Any() || Scene.Find("tempCanvas/btn_Next") is not { } button)
            return false;
        Game.Click(button);
        return true;
    }

    private bool ReleaseBar()
    {
        var button = UIMgr.getInst().GamePanel!.Btn_UpradeBarRelease;
        if (!button.Interactable || !(IsBossWave ? Cannons.Any(HasTarget) : Cannons.Sum(InReach) >= FlaskCrowd))
            return false;
        Game.Click(button.Object);
        return true;
    }

    /// <summary>Spends a skill item on a crowd or a boss, or on anything in reach once too many are kept.</summary>
    private bool UseSkill()
    {
        var items = Game.Board.CellsByRow.Where(cell => cell.Holds(ItemType.SkillItem)).ToList();
        bool IsWorth(CannonBase cannon) =>
            HasTarget(cannon) && (IsBossWave || items.Count > KeptSkillItems || InReach(cannon) >= SkillCrowd);
        return Tap(items.FirstOrDefault(cell => CannonOf(cell) is { } cannon && IsWorth(cannon)));
    }

    private static bool IsBossWave => GameMgr.getInst() is var state
        && state.CurLevelEditorData!.waveList.ElementAtOrDefault(state.curWaveNum - 1)?.waveType == LevelEditorData.WaveType.Boss;

    private bool TakeGroup(int atLeast) => Tap(Groups().Where(group => group.Count >= atLeast).MaxBy(Worth)?[0]);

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
    private static float Worth(List<Cell> group) => group.Count + 0.6f * group
        .SelectMany(cell => Sides.Select(d => cell.GetNeighbourWithDirection(d)))
        .Distinct().Count(cell => cell?.Item is { } item && item.GetItemType() is not (ItemType.NormalColorCube or ItemType.Blank));

    private static CannonBase? CannonOf(Cell cell) =>
        Cannons.FirstOrDefault(cannon => $"{cannon.cannonType}" == $"{cell.Item!.GetItemColor()}");

    private bool HasTarget(CannonBase cannon) => InReach(cannon) > 0;

    private int InReach(CannonBase cannon) =>
        Game.Lanes.allAttackers.Count(attacker => CommonTool.CheckCircleRange(cannon.Object, attacker.Object, cannon.Reach));

    private static int RoadSeen(CannonBase cannon, SceneObject from) =>
        RoadMgr.Instance.CurRoadTrList.Count(cell => CommonTool.CheckCircleRange(from, cell.Object, cannon.Reach));
}
