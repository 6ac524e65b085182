/*
 * Plays a burst in which objects scatter and then gather at a target. The two Play methods
 * activate each object, put it at the start and hand it to their Event method, which can also be
 * called alone for an object already in place. Both Event methods end in BurstThenFly and differ
 * in using local or world positions and in whether the scatter has depth.
 */
namespace Game.Screens;

public static partial class TweenerTool
{
    /// <summary>Scatters objects about their parent's origin and gathers them at a local position. Each one calls back.</summary>
    public static void PlayExploreUI(
        IEnumerable<SceneObject> exploreTrs, Vector3 startPos, Vector3 targetPos, float exploreDes, Action? EndCallBack)
    {
        foreach (var item in exploreTrs)
        {
            item.SetActive(true);
            item.LocalPosition = startPos;
            PlayExploreUIEvent(item, targetPos, exploreDes, EndCallBack);
        }
    }

    /// <summary>The same in the world, and in all three directions.</summary>
    public static void PlayExplore3D(
        IEnumerable<SceneObject> exploreTrs, Vector3 startPos, Vector3 targetPos, float exploreDes, Action? EndCallBack)
    {
        foreach (var item in exploreTrs)
        {
            item.SetActive(true);
            item.Position = startPos;
            PlayExplore3DEvent(item, targetPos, exploreDes, EndCallBack);
        }
    }

    /// <summary>
    /// The scatter is a destination, not an offset from where the item starts: a spread of 100
    /// sends it to between -100 and 100 on x and y, at z 0.
    /// </summary>
    public static void PlayExploreUIEvent(SceneObject item, Vector3 targetPos, float exploreDes, Action? EndCallBack) =>
        BurstThenFly(item, item.MoveLocalTo, new(Within(exploreDes), Within(exploreDes), 0), targetPos, EndCallBack);

    /// <summary>
    /// MoveTo works on world positions, so the items scatter about the world's origin, wherever
    /// they start.
    /// </summary>
    public static void PlayExplore3DEvent(SceneObject item, Vector3 targetPos, float exploreDes, Action? EndCallBack) =>
        BurstThenFly(item, item.MoveTo, new(Within(exploreDes), Within(exploreDes), Within(exploreDes)), targetPos, EndCallBack);

    private static float Within(float spread) => Rng.Range(-spread, spread);

    /// <summary>
    /// Each item draws its own durations, 0.7 to 1.2 seconds in total, so a group arrives spread
    /// out. The callback runs once per item, ten times for ten items, so a caller that wants one
    /// final action must count.
    /// </summary>
    private static void BurstThenFly(SceneObject item, Func<Vector3, float, Tween> move, Vector3 scatter, Vector3 target, Action? done) =>
        Tween.Sequence(item)
            .Then(move(scatter, Rng.Range(0.4f, 0.6f)).Eased(Ease.InOutQuad))
            .Then(move(target, Rng.Range(0.3f, 0.6f)).Eased(Ease.InOutQuad))
            .OnComplete(done);
}
