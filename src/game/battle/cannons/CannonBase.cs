using Game.Foundation;

namespace Game.Battle;

/// <summary>A cannon on its slot: it turns to an attacker in range, fires, levels up from clears and has one timed skill.</summary>
public partial class CannonBase : Component
{
    /// <summary>The scale of the range disc for each world unit of radius.</summary>
    public const float RangeTipScale = 6.17499f;

    /// <summary>This cannon's own copy of its row. Bullets read its level and skill flags when they hit.</summary>
    public CannonInfo cannonInfo = null!;
    public CannonType cannonType;
    public int id;

    /// <summary>While set, the cannon neither fires nor turns.</summary>
    public bool isLockState;

    private SceneObject bulletTr = null!, rotateTr = null!, towerTr = null!, rangeTip = null!;
    private SpriteView spriteRenderer = null!, spriteRenderer_Di = null!;

    /// <summary>A cannon cannot be hurt, so it never gets a bar.</summary>
    public BaseBar? EntityHp { get; protected set; }

    public SceneObject RotateTr => rotateTr;
    public float curRange => cannonInfo.range;
    public int curAttack => cannonInfo.attack;
    public float curAttackSpeed => cannonInfo.attackSpeed;
    public static float attackeRangeRatio => GameMgr.getInst().attackeRangeRatio;

    /// <summary>The range in world units. The row counts cells, from the edge of the cannon's own.</summary>
    public float Reach => attackeRangeRatio * 0.5f + curRange * attackeRangeRatio;

    public virtual void baseInit(CannonInfo cannon)
    {
        (cannonInfo, id, cannonType) = (cannon, cannon.id, cannon.cannonType);
        rotateTr = Object.Child("ParentTr");
        towerTr = rotateTr.Child("TowerGo");
        bulletTr = towerTr.Child("TowerBullet");
        muzzleFlash = bulletTr.Get<ParticleEmitter>();
        spriteRenderer = towerTr.Get<SpriteView>();
        spriteRenderer_Di = Object.Child<SpriteView>("bg1");
        towerTr.Child<SpriteView>("Emblem").Sprite = ResourcesMgr.loadSprite($"tower/emblem_{id}");
        rangeTip = Object.Child("rangeTip");
        hideRangeTip();
        MakeSkillEffect();
        BindUpgradeShow();
        Run(FireLoop());
    }

    public void showRangeTip()
    {
        rangeTip.SetActive(true);
        Log.Debug(FormattableString.Invariant($">>>>>>>>>>>>>>>>>{Reach}"));
        rangeTip.LocalScale = new(RangeTipScale * Reach, 0.01f, RangeTipScale * Reach);
    }

    public void hideRangeTip() => rangeTip.SetActive(false);

    public void setSkillBulletEffect(string path) => bulletTr = MakeChild(path, angles: default, scale: 1) ?? bulletTr;

    private SceneObject? MakeChild(string path, Vector3 angles, float scale)
    {
        var child = ResourcesMgr.getInst().getPrefab(path, Object, false);
        if (child is not null)
            (child.LocalPosition, child.LocalAngles, child.LocalScale) = (default, angles, new(scale));
        return child;
    }
}
