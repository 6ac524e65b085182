using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Battle;

// An attacker at the field's lower edge scratches at the railing and, once that is gone, flies onto the board as a zombie.
// Play never calls CheckRailing: attackers walk their road to its end.
public sealed partial class Attacker
{
    private const float attackerDuration = 1;
    private const float ZombiedmoveSpeed = 8;
    private const int rotationAngle = 30;
    private const int CellTries = 8;

    public SceneObject changeZombieEffectTr = null!;
    public SceneObject imageTr = null!;

    private float hitTimer;
    private float delayDestroyTimer;
    private bool isHitLangan;
    private bool isEntre;

    /// <summary>One frame at the railing.</summary>
    public void CheckRailing()
    {
        var game = GameMgr.getInst();
        var isAtRailing = Object.Position.Y <= game.points.runWayDowny + 0.3f;
        if (isDie || AttackerSpawner is null || !game.isStart || isChangedCube || isEntre || !isAtRailing)
            return;
        Halt();
        if (AttackerSpawner.CurLanganHp > 0)
            ScratchRailing(AttackerSpawner);
        else if (!isHitLangan || (delayDestroyTimer += Clock.Delta) >= 1.5f)
            EnterBoard();
    }

    private void ScratchRailing(AttackerSpawner spawner)
    {
        if ((hitTimer += Clock.Delta) < attackerDuration)
            return;
        (hitTimer, isHitLangan) = (0, true);
        Scratch(1.1f);
        Tween.Sequence(this).Pause(0.2f).OnComplete(() => AttackerSpawner.reduceLanganHp(1));
    }

    private void EnterBoard()
    {
        enterZouState();
        isChangedCube = isEntre = true;
        // A zombie is no attacker any more; left in the lists, it would keep the level from ending.
        ClearMonsterData();
        GameMgr.getInst().ReduceLifeNum(1);
        var board = GameMgr.getInst().level.board;
        var target = Enumerable.Range(0, CellTries).Select(_ => board.Cells[Rng.Range(0, 8), Rng.Range(0, 8)])
            .FirstOrDefault(cell => cell.Holds(ItemType.NormalColorCube));
        if (target is null)
            DesTroySelf();
        else
            Run(FlyTo(target));
    }

    private IEnumerator<Wait> FlyTo(Cell cell)
    {
        changeZombieEffectTr.SetActive(true);
        changeZombieEffectTr.LocalAngles = new(0, 90, 0);
        imageTr.SetActive(false);
        EntityHp?.Object.Destroy();
        for (float distance; (distance = Vector3.Distance(Object.Position, cell.Object.Position)) >= 0.1f;)
        {
            Object.Face(cell.Object.Position);
            Object.Turn(new(-rotationAngle, 0, 0));
            Object.MoveAlong(new(0, 0, MathF.Min(ZombiedmoveSpeed * Clock.Step, distance)));
            yield return Wait.Step;
        }
        var replaced = cell.Item;
        cell.Item = null;
        replaced?.Object.Destroy();
        cell.Place(new() { itemType = ItemType.Zombied }, cell.Board.ItemsParent);
        EventManager.getInst().TriggerEvent("Guide_6", cell);
        DesTroySelf();
    }
}
