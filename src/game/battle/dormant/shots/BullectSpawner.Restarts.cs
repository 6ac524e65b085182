/*
 * Offers two routines that restart the board's falls and unlock touch: one waits for the bullet
 * list to empty, the other for half a second.
 */
using Game.Foundation;

namespace Game.Battle;

public sealed partial class BullectSpawner
{
    public Routine? delayStartFallsCor;

    /// <summary>Gives the board back to the player once no bullet is registered.</summary>
    public IEnumerator<Wait> IsCanTouch()
    {
        // RestartBoard sets the flag tested here, so the loop does not restart the board twice.
        while (!GameMgr.getInst().IsCanTouch)
        {
            if (curBulletList.Count == 0)
            {
                RestartBoard();
                StopRoutines();
            }
            yield return Wait.Step;
        }
    }

    public IEnumerator<Wait> delayStartFalls()
    {
        yield return Wait.Seconds(0.5f);
        RestartBoard();
        // Clears the handle once the delayed restart is done.
        delayStartFallsCor = null;
    }

    private static void RestartBoard()
    {
        GameMgr.getInst().level!.FallManager.StartAllFalls();
        GameMgr.getInst().IsCanTouch = true;
    }
}
