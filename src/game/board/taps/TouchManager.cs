using Game.Core.Board;
using Game.Core.Level;
using Game.Foundation;

namespace Utils;

/// <summary>Turns a press on the screen into a tap on a cell.</summary>
public class TouchManager : Component
{
    public const string CellCollider = "CellCollider";

    public Camera Camera = null!;
    public Board Board = null!;

    private bool isDown;

    /// <summary>A tap fires as the finger goes down; moving or lifting it does nothing.</summary>
    public void GetTouchMobile()
    {
        foreach (var change in Input.Changes)
        {
            if (change.IsDown && PressedOnBoard(change))
                ExecuteTouch(change.Point);
        }
    }

    /// <summary>The variant that fires as the button comes up.</summary>
    public void GetTouchEditor()
    {
        if (!Level.IsInPlay)
            return;
        foreach (var change in Input.Changes)
        {
            if (change.IsDown)
                isDown = PressedOnBoard(change);
            else if (isDown)
            {
                isDown = false;
                ExecuteTouch(change.Point);
            }
        }
    }

    /// <summary>Whether the press landed on the UI, which then has the whole gesture; the engine decides it once for all readers.</summary>
    public virtual bool IsClickUI(PointerChange press) => press.OnUi;

    /// <summary>The tutorial's tap. It obeys the locks, but works while time stands still and through its own mask.</summary>
    public void TouchEvent(Vector2 pos) => ExecuteTouch(pos);

    public void ExecuteTouch(Vector2 pos)
    {
        if (GameMgr.getInst() is not { IsCanControl: true, IsCanTouch: true })
            return;
        // Bullets fly over the board and must not swallow a tap.
        if (Physics.Raycast(Camera, pos).Find(hit => hit.Object.Tag == CellCollider) is not { } cell)
            return;
        Board.CellTapped(cell.Object.Get<Cell>());
        AudioMgr.getInst().playSound(GameConst.PATH_Music_touch, 5);
    }

    protected override void OnStart() => Camera ??= Camera.Main;

    protected override void OnFrame() => GetTouchMobile();

    private bool PressedOnBoard(PointerChange press) => Clock.Scale > 0 && !IsClickUI(press);
}
