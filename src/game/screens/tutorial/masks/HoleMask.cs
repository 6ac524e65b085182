/*
 * Darkens the screen through a material whose centre and extent are set from code. SetTarget
 * measures the target in canvas units, picks a start extent that reaches past the screen's
 * corners, and then lets either the StartShink routine or OnFrame close the hole. Subclasses
 * decide how a size becomes an extent and which material values receive it. Presses on the target
 * pass through the NG_EventPenetrate that OnCreate adds, so the component must be created before
 * SetTarget is called.
 */
namespace Game.Screens;

/// <summary>A dark screen with a hole that closes in on a target. The hole's extent is a radius, or half a width and height.</summary>
public abstract class HoleMask : Component
{
    private const float WideOpen = 1500;

    private NG_EventPenetrate _eventPenetrate = null!;
    private Routine? mShink;
    private bool isPauseGame;
    private float _shrinkTime = 0.5f;
    private Vector2 currentExtent, targetExtent, _shrinkVelocity;

    public SceneObject? Target { get; private set; }

    protected Material Material => Object.Get<ImageWidget>().Material!;

    public static Vector2 WorldToCanvasPos(Canvas canvas, Vector3 world) => canvas.Object.ToLocal(world).XY();

    /// <param name="isPauseGame">Shrink steadily on unscaled time, instead of easing on scaled time.</param>
    public void SetTarget(SceneObject target, bool isPauseGame, float timer)
    {
        (Target, _shrinkTime, this.isPauseGame) = (target, timer, isPauseGame);
        _eventPenetrate.mTagrget = target;
        var canvas = Scene.Get("Canvas").Get<Canvas>();
        var (min, max) = target.Rect.WorldBounds;
        var hole = new Box(WorldToCanvasPos(canvas, min.WithZ()), WorldToCanvasPos(canvas, max.WithZ()));
        // For a target of 80 by 60 the circle gets a radius of 50, half the diagonal, and the
        // rectangle gets 40 and 30.
        targetExtent = ExtentAround(hole.Size);
        Material.Set("_Center", new Vector4(hole.Centre, 0, 0));

        var (low, high) = canvas.Object.Rect.Bounds;
        // On a canvas from (-400, -300) to (400, 300) with the hole at (400, 300), the reaches are
        // 1000 and 800. The circle then starts at 1000, the rectangle at 1000 by 800.
        float Reach(Vector2 a, Vector2 b) => MathF.Max(Vector2.Distance(a, hole.Centre), Vector2.Distance(b, hole.Centre));
        currentExtent = Vector2.Max(currentExtent, StartExtent(new(Reach(low, high), Reach(new(low.X, high.Y), new(high.X, low.Y)))));
        Show(currentExtent);
        mShink?.Stop();
        if (isPauseGame)
            mShink = Run(StartShink());
    }

    public void ClearTaget()
    {
        Target = null;
        Show(new(WideOpen));
        Material.Set("_Center", Vector4.Zero);
    }

    public IEnumerator<Wait> StartShink()
    {
        // currentExtent stays fixed as the starting point here. A time of zero skips the loop, and
        // so the division, and goes straight to the final extent.
        for (var time = 0f; time < _shrinkTime; time += Clock.UnscaledDelta)
        {
            Show(Vector2.Lerp(currentExtent, targetExtent, time / _shrinkTime));
            yield return Wait.Frame;
        }
        Show(targetExtent);
    }

    protected abstract Vector2 ExtentAround(Vector2 targetSize);

    /// <param name="reach">From the hole to the farther end of the screen's rising diagonal, and of its falling one.</param>
    protected abstract Vector2 StartExtent(Vector2 reach);

    protected abstract void Show(Vector2 extent);

    protected override void OnCreate() => _eventPenetrate = Object.Add<NG_EventPenetrate>();

    protected override void OnFrame()
    {
        if (Target is null || isPauseGame)
            return;
        currentExtent.X = Maths.Spring(currentExtent.X, targetExtent.X, ref _shrinkVelocity.X, _shrinkTime, Clock.Delta);
        currentExtent.Y = Maths.Spring(currentExtent.Y, targetExtent.Y, ref _shrinkVelocity.Y, _shrinkTime, Clock.Delta);
        Show(currentExtent);
    }
}
