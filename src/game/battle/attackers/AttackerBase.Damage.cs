/*
 * Takes hit points away and shows the loss. The two-argument Hurt subtracts defence and flashes,
 * the other does neither; both end in Wound, which poison calls directly. Nothing here kills: hp
 * stops at 0, and the frame loop's CheckDestroy acts on that.
 */
using Game.Foundation;
using Game.Screens;

namespace Game.Battle;

public abstract partial class AttackerBase
{
    private const float FlashSeconds = 0.3f;

    private static readonly Color HitColor = Color.Rgb(0xFF5A4A);

    private TimerTool? hurtFxDelayTimer;

    public virtual void Hurt(float value, float shieldRatio)
    {
        if (isDie)
            return;
        ReduceHp(value, shieldRatio);
        // The damage above counts for every hit; a flash that is still running is neither
        // restarted nor doubled.
        if (hurtFxDelayTimer.IsAlive())
            return;
        Flash(true);
        hurtFxDelayTimer = TimerTool.OpenOnce(FlashSeconds, () => Flash(false));
    }

    /// <summary>Ignores defence, and does not flash.</summary>
    public virtual void Hurt(float value)
    {
        if (!isDie)
            ReduceHp(value);
    }

    public virtual void ReduceHpAll()
    {
        // Must come before hp is cleared, since the loss shown is what was left.
        ShowLoss(hp, "- " + hp.ToString("0.#", CultureInfo.InvariantCulture), HitColor);
        hp = 0;
    }

    public virtual void PlayHurtEffect()
    {
        if (hurtEffectStr.Length > 0)
        {
            var parent = UIMgr.getInst().RunWayPanel!.ParticlesParent;
            GameObjectPoolMgr.getInst().openNormalCubeEffectItem(hurtEffectStr, Object.Position, Quaternion.Identity, parent);
        }
    }

    public void ReduceHp(float value, float shieldRatio)
    {
        // Without a live bar nothing is taken. A negative defence counts as 0, so it never adds
        // damage.
        if (entityHp.IsAlive())
            ReduceHp(value - MathF.Max(defense, 0));
    }

    public void ReduceHp(float damage)
    {
        // At least 1 is taken: value 5 against defence 8 gives -3, raised to 1. The hit clip plays
        // only if the blow was withstood.
        if (Wound(MathF.Max(damage, 1), HitColor))
            enterBeijiState();
        PlayHurtEffect();
    }

    /// <summary>Answers whether there were hit points enough.</summary>
    private bool Wound(float damage, Color color)
    {
        ShowLoss(damage, string.Create(CultureInfo.InvariantCulture, $"- {MathF.Ceiling(damage)}"), color);
        // Compared before hp drops. With hp 10, damage 10 answers true and leaves 0; damage 12
        // answers false and also leaves 0.
        var withstood = hp >= damage;
        hp = MathF.Max(hp - damage, 0);
        return withstood;
    }

    private void ShowLoss(float loss, string tip, Color color)
    {
        EntityHp?.ReduceBarValue(loss, ShowDesType.Normal);
        EntityHp?.showTip(tip, color);
    }
}
