using Game.Foundation;
using Game.Screens;

namespace Game.Battle;

// Searches for a blast that would reach an attacker's neighbours. The apple's blast takes only its own attacker.
public abstract partial class AttackerBase
{
    public static bool CheckRectangleMiddleRange(SceneObject attacker, SceneObject targetTr, float forwardDistance, float with) =>
        CommonTool.CheckRectangleMiddleRange2(attacker, targetTr, forwardDistance * 2, with * 2);

    /// <summary>The other attackers within a cross whose bars are <paramref name="range"/> wide and twice as long.</summary>
    public List<Attacker> FindEnemyRectRandom(float range) => UIMgr.getInst().RunWayPanel!.allAttackers.FindAll(other =>
        other.IsAlive() && other != this
        && (CommonTool.CheckRectangleMiddleRange2(other.Object, Object, 2 * range, range)
            || CommonTool.CheckRectangleMiddleRange2(other.Object, Object, range, 2 * range)));
}
