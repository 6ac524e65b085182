/*
 * Keeps two pools, one for particle effects and one for bullets. The effect pool is filled in
 * OnStart, and each effect returns by itself through a PoolAutoClose timer. The bullet pool does
 * not exist until InitNormalBulletObjectPool is called, which must come before the first
 * openNormalBulletItem. A bullet has no timer, so its user has to hand it back.
 */
using Game.Battle;

namespace Game.Foundation;

/// <summary>Lends out the battle's short particle effects.</summary>
public sealed class GameObjectPoolMgr : Component
{
    public const string NormalBulletStr = "NormalBullet";
    private const float LoanSeconds = 2;
    private const float EffectScale = 0.25f;

    /// <summary>
    /// Each name is both the key in the pool and the last part of the template's path.
    /// </summary>
    private static readonly string[] EffectKeys =
    [
        GameConst.CubeYellowParticleStr, GameConst.CubeBlueParticleStr, GameConst.CubeGreenParticleStr, GameConst.CubeRedParticleStr,
        GameConst.CubePurpleParticleStr, GameConst.CubePinkParticleStr, GameConst.AttackerHurtParticleStr,
    ];

    private static GameObjectPoolMgr inst = null!;

    private ObjectPool normalCubeEffectPool = null!;
    private ObjectPool normalBulletObjectPool = null!;

    public static GameObjectPoolMgr getInst() => inst;

    public void InitAllObjectPool() => InitNormalCubeEffectPool();

    /// <summary>
    /// Five copies for each of the seven keys make 35 objects up front.
    /// </summary>
    public void InitNormalCubeEffectPool() =>
        normalCubeEffectPool = new(EffectKeys.Select(key => ObjectPool.Config(key, 5, Assets.Template("Prefabs/Effect/Item/" + key))));

    /// <summary>Shows an effect, which comes back by itself.</summary>
    public SceneObject? openNormalCubeEffectItem(string str, Vector3 pos, Quaternion rotation, SceneObject? parent)
    {
        if (normalCubeEffectPool.Open(str) is not { } effect)
            return null;
        (effect.Position, effect.Rotation, effect.LocalScale) = (pos, rotation, new(EffectScale));
        effect.SetParent(parent);
        // A copy lent before still has its PoolAutoClose, which is used again with a new wait and
        // callback.
        CommonTool.GetOrAddComponet<PoolAutoClose>(effect).Init(LoanSeconds, () => closeNormalCubeEffectItem(str, effect));
        return effect;
    }

    /// <summary>
    /// An early close also deactivates the effect, which stops its pending timer.
    /// </summary>
    public void closeNormalCubeEffectItem(string str, SceneObject target) => normalCubeEffectPool.Close(str, target);

    public void InitNormalBulletObjectPool() =>
        normalBulletObjectPool = new(ObjectPool.Config(NormalBulletStr, 40, Assets.Template("Prefabs/" + GameConst.PATH_Prefabs_Bullet3)));

    public SceneObject? openNormalBulletItem() => normalBulletObjectPool.Open(NormalBulletStr);

    public void closeNormalBulletItem(SceneObject target)
    {
        // The behaviour belongs to one flight. Left on, it would still be there when the copy is
        // next lent out.
        target.Find<ItemBulletBase>()?.Remove();
        normalBulletObjectPool.Close(NormalBulletStr, target);
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart() => InitNormalCubeEffectPool();
}
