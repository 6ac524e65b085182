/*
 * Makes the objects that cannons shoot and, apart from that, sets off skill items among a list of
 * cells. BullectSpawn picks a prefab by the cannon's skill, scales it and passes start, target and
 * row to TowerBullet.Init, which starts the flight. CreatBullet touches none of the spawner's
 * state. OnCreate sets the shared instance, so getInst has a spawner to return only after that.
 */
using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;
using Game.Templates;

namespace Game.Battle;

/// <summary>Makes the cannons' bullets, and sets off the skill items that a clear takes with it.</summary>
public sealed partial class BullectSpawner : Component
{
    public const float BulletScale = 0.5f;

    private const string PlainBullet = "Bullet/Bullet3";

    private static BullectSpawner instance = null!;

    public SceneObject rollingParent = null!;
    public SceneObject bulletParent = null!;
    public readonly List<TowerBullet> curBulletList = [];

    /// <summary>The bullet made last.</summary>
    public SceneObject? bulletTr;

    public static BullectSpawner getInst() => instance.OrNull()!;

    public TowerBullet BullectSpawn(SceneObject item, SceneObject target, CannonInfo cannonInfo)
    {
        // The first flag that holds wins: a row with both the red and the blue skill gets the red
        // prefab. Only the plain prefab is dressed by cannon type below.
        var path = cannonInfo switch
        {
            { isRedSkill: true } => "Bullet/bulletRed1",
            { isBlueSkill: true } => "Bullet/bulletBlue1",
            { isGreenSkill: true } => "Bullet/bulletGreen",
            { isYellowSkill: true } => "Bullet/bulletYellow",
            _ => PlainBullet,
        };
        bulletTr = ResourcesMgr.getInst().getPrefab(path, bulletParent, false)!;
        bulletTr.LocalScale = new(BulletScale);
        if (path == PlainBullet)
            CannonShots.Dress(bulletTr, cannonInfo.cannonType);
        var bullet = bulletTr.Add<TowerBullet>();
        bullet.Init(item.Position, target, cannonInfo);
        return bullet;
    }

    public static void CreatBullet(List<Cell>? cells)
    {
        foreach (var cell in cells ?? [])
        {
            // HasItem comes first because the type test reads the item without a null check.
            if (!cell.HasItem() || cell.Item!.GetItemType() != ItemType.SkillItem)
                continue;
            Log.Debug(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>> 这里可以触发！！！！！");
            Log.Debug(">>>>>>>>>>>>>>>>>" + cell.Item.Object.ActiveSelf);
            cell.Board.ExploreSpeicalEvent(cell);
        }
    }

    protected override void OnCreate() => instance = this;
}
