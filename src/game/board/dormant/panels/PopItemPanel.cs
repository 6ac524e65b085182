using Game.Battle;
using Game.Foundation;

namespace Game.Core.ItemPanel;

/// <summary>A film of bubbles. When the cube on it is cleared, a bubble floats up its column's lane.</summary>
public sealed class PopItemPanel : ItemPanel
{
    public override void EffectPlay(RunWayItem runWayItem) => MakeBullet().Init(runWayItem);

    public override void EffectPlay() => MakeBullet().InitStart();

    private PopItemPanelBullet MakeBullet()
    {
        var bullet = ResourcesMgr.getInst().getPrefab(GameConst.PATH_Prefabs_Bullet3, null, false)!;
        bullet.LocalScale = new(0.8f);
        bullet.Position = SpriteRenderer.Object.Position;
        return bullet.Add<PopItemPanelBullet>();
    }
}
