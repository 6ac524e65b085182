/*
 * Runs poison as two routines: TickPoison wounds in an endless loop, and EndPoisonAfter waits out
 * the time, then stops the loop and restores the colours. PosionHurt starts both, but on an
 * attacker already poisoned it replaces only the damage and the deadline.
 */
namespace Game.Battle;

public abstract partial class AttackerBase
{
    private static readonly Color PoisonColor = Color.Rgb(0x00FF44);
    private static readonly Color PoisonPulse = new(0.44f, 1, 0.44f);

    public bool isPosionState;

    private Routine? posionTimerCor;
    private Routine? posionStateCheckCor;
    private Tween? poisonPulse;
    private float cachePosionDamage;

    /// <summary>Takes <paramref name="value"/> every second, whatever the defence. Poisoning again keeps the rhythm.</summary>
    public void PosionHurt(float value, float time)
    {
        if (isDie)
            return;
        // Read afresh at each tick, so a new dose, even a weaker one, counts from the next tick.
        cachePosionDamage = value;
        posionTimerCor?.Stop();
        posionTimerCor = Run(EndPoisonAfter(time));
        if (posionStateCheckCor.IsAlive())
            return;
        posionStateCheckCor = Run(TickPoison());
        poisonPulse = Tween.Value(this, 0, 1, 1.5f, t => ShowPoison(Color.Lerp(Color.White, PoisonPulse, t))).Eased(Ease.OutBack).Looped();
    }

    private IEnumerator<Wait> TickPoison()
    {
        // The first tick comes at 0.2 seconds and the others a second apart, so 3 seconds of
        // poison tick at about 0.2, 1.2 and 2.2.
        yield return Wait.Seconds(0.2f);
        while (true)
        {
            // Wound, unlike ReduceHp, plays no hit clip and no hurt effect.
            Wound(cachePosionDamage, PoisonColor);
            EntityHp?.setImgColor(PoisonColor);
            duTr?.SetActive(true);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> EndPoisonAfter(float seconds)
    {
        isPosionState = true;
        yield return Wait.Seconds(seconds);
        isPosionState = false;
        posionStateCheckCor?.Stop();
        poisonPulse?.Stop();
        (posionTimerCor, posionStateCheckCor) = (null, null);
        EntityHp?.setImgColor(Color.White);
        ShowPoison(Color.White);
        duTr?.SetActive(false);
    }
}
