using Game.Foundation;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

public abstract partial class AttackerBase
{
    private const float ArrivalDistance = 0.05f;
    private const float UnitsPerSpeed = 3;
    private const int BossWaveLives = 3;

    public float moveSpeed;
    public bool isMove;
    public bool isLock;
    public bool isRolling;
    public List<RoadItem>? roadList;
    public int curRoadIndex;

    private float speedFactor;
    private bool isHalted;

    /// <summary>The distance walked.</summary>
    public float CacheRoadValue { get; private set; }

    public void setRoadList(List<RoadItem> roadList) => (this.roadList, curRoadIndex) = (roadList, 0);

    /// <summary>
    /// Walks the frame's whole distance: a long frame that reaches a cell goes on towards the next with what is left, so that the
    /// road takes as long in game time whether the frames are short or long.
    /// </summary>
    public virtual void Move()
    {
        if (!isMove || isLock || roadList is null)
            return;
        var left = moveSpeed * Clock.Delta * UnitsPerSpeed;
        CacheRoadValue += left;
        do
        {
            if (Vector3.Distance(Object.Position, roadList[curRoadIndex].Object.Position) < ArrivalDistance)
            {
                if (++curRoadIndex >= roadList.Count)
                {
                    ReachHome();
                    return;
                }
                // Every rig faces left until it is turned.
                armature?.Flipped = roadList[curRoadIndex].Object.Position.X > Object.Position.X;
            }
            var cell = roadList[curRoadIndex].Object.Position;
            var walked = MathF.Min(left, Vector3.Distance(Object.Position, cell));
            Object.Position = Maths.MoveTowards(Object.Position, cell, walked);
            left -= walked;
        }
        while (left > 0);
    }

    public virtual void SetRollingLogEffect(SceneObject? targetTr)
    {
        if (isRolling || isDie || !targetTr.IsAlive())
            return;
        isRolling = true;
        RefreshMovement();
        Run(MoveToUp(targetTr));
    }

    public virtual IEnumerator<Wait> MoveToUp(SceneObject targetTr) => Lift(targetTr, log => log + new Vector3(0, 0.5f, 0));

    /// <summary>Rides a log, at the place that <paramref name="seat"/> gives for its position, to the top or until it is gone.</summary>
    protected IEnumerator<Wait> Lift(SceneObject log, Func<Vector3, Vector3> seat)
    {
        while (log.IsAlive())
        {
            Object.Position = seat(log.Position);
            if (Object.Position.Y >= GameMgr.getInst().points.runWayUpy)
                break;
            yield return Wait.Step;
        }
        isRolling = false;
        RefreshMovement();
    }

    /// <summary>Stops the attacker for good.</summary>
    protected void Halt()
    {
        isHalted = true;
        RefreshMovement();
    }

    /// <summary>Works the speed out from all that holds now, so that effects may begin and end in any order.</summary>
    private void RefreshMovement()
    {
        isMove = !isDie && !isHalted && !isRolling && !isFrozen;
        moveSpeed = isSetBasketEffect || isSetDandelionEffect
            ? 0
            : props.speed * 0.01f * speedFactor * SpeedLeftBy(Buff_1) * SpeedLeftBy(Buff_5) * SpeedLeftBy(Buff_Slowly);
        RefreshClipSpeed();
    }

    private float SpeedLeftBy(int buffId) => entityBuff.GetCurBuffData(buffId)?.NumData is float slow ? Maths.Clamp01(1 - slow) : 1;

    private void ReachHome()
    {
        roadList = null;
        enterSiState();
        Log.Debug("结束啦啦啦！！！！");
        GameMgr.getInst().ReduceLifeNum(waveType == WaveType.Boss ? BossWaveLives : 1);
    }
}
