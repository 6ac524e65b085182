namespace Game.Testing;

public sealed partial class TestGame
{
    public RunWayPanel Lanes => Live(UIMgr.getInst).RunWayPanel!;

    public CannonBase Cannon(CannonType type) => Live(() => RoadMgr.Instance).cannonDic[type];

    /// <summary>Drags a cannon with the pointer, and drops it where the object is seen.</summary>
    public void DragCannon(CannonType type, SceneObject target) => Drag(Screen.PointOf(Cannon(type).Object), Screen.PointOf(target));
}
