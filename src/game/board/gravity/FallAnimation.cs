using Game.Core.Board;
using Game.Core.Item;

namespace Game.Mechanics;

/// <summary>An item changes cell at once; this lets its picture follow, faster and faster.</summary>
public sealed class FallAnimation : Component
{
    private const float _startVel = 0;
    private const float _acc = 0.62f;
    private const float _maxSpeed = 28;

    public Item Item = null!;

    private float _vel = _startVel;
    private bool _isFalling, _isUping;
    private Vector3 _targetPosition;

    public Cell? TargetCell { get; private set; }

    public void FallTo(Cell targetCell)
    {
        if (TargetCell is not null && targetCell.Y >= TargetCell.Y)
            return;
        Accept(targetCell);
        _isFalling = true;
    }

    public void UpTo(Cell targetCell)
    {
        if (Item.Cell?.X == 0)
            Log.Debug($"****************： {Item}        {targetCell.Y}");
        if (TargetCell is not null && targetCell.Y <= TargetCell.Y)
            return;
        Accept(targetCell);
        _isUping = true;
    }

    protected override void OnFrame()
    {
        _isUping = _isUping && Move(1);
        _isFalling = _isFalling && Move(-1);
    }

    private void Accept(Cell targetCell)
    {
        Item.Cell = TargetCell = targetCell;
        _targetPosition = targetCell.Object.Position;
        FadeAboveBoard();
    }

    /// <summary>Moves up (1) or down (−1) for a frame, and answers whether there is still a way to go.</summary>
    private bool Move(int sign)
    {
        _vel = MathF.Min(_vel + _acc, _maxSpeed);
        var height = Object.Position.Y + sign * _vel * Clock.Delta;
        var arrived = sign * (height - _targetPosition.Y) >= 0;
        Object.Position = Object.Position with { Y = arrived ? _targetPosition.Y : height };
        FadeAboveBoard();
        if (arrived)
            _vel = 0;
        return !arrived;
    }

    /// <summary>New cubes start in a heap over the field. They fade in just above the board, so as not to hide the battle.</summary>
    private void FadeAboveBoard()
    {
        var top = TargetCell!.Comulns[^1].Object;
        Object.Opacity = Maths.Clamp01(1 - top.ToLocal(Object.Position).Y);
    }
}
