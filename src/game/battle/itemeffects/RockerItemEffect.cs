using Game.Core.Item;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A rocket's streak, which runs from its item to the edge of the board.</summary>
public sealed class RockerItemEffect : Component
{
    /// <summary>In the order of <see cref="RockerItemDuration"/>.</summary>
    private static readonly (string Child, Vector3 Way)[] Streaks =
        [("up", Vector3.UnitY), ("down", -Vector3.UnitY), ("right", Vector3.UnitX), ("left", -Vector3.UnitX)];

    public RockerItemDuration durationType = RockerItemDuration.Null;
    public Item? item;
    public bool isMove;
    public float minX = -2.5f, maxX = 2.5f, minY = -4, maxY;

    /// <summary>World units a frame.</summary>
    public float moveSpeed = 0.2f;

    public void Init(Item item, RockerItemDuration type, Vector3 delatPos)
    {
        (durationType, this.item, isMove) = (type, item, true);
        Object.Position = item.Object.Position;
        Object.LocalPosition += delatPos;
        var bounds = GameMgr.getInst().points!;
        (minX, maxX, minY, maxY) = (bounds.runWayLeftx, bounds.runWayRightx, bounds.dargDowny, bounds.runWayDowny);
        for (var i = 0; i < Streaks.Length; i++)
            Object.Child(Streaks[i].Child).SetActive(i == (int)type);
        AudioMgr.getInst().playSound("pen sound_01", 1);
        Object.Destroy(2.5f);
    }

    protected override void OnFrame()
    {
        if (!isMove || durationType == RockerItemDuration.Null)
            return;
        var (at, way) = (Object.Position, Streaks[(int)durationType].Way);
        if (way.X == 0 ? at.Y > maxY || at.Y < minY : at.X > maxX || at.X < minX)
            Object.Destroy();
        else
            Object.Position = at + way * moveSpeed;
    }
}
