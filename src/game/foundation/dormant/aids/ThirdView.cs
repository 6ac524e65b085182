/*
 * Adds mouse movement to a stored yaw and pitch each late frame, then places the camera at a fixed
 * distance behind its own line of sight to the target.
 */
namespace Game.Foundation;

/// <summary>A camera that the mouse orbits around a target.</summary>
public sealed class ThirdView : Component
{
    public SceneObject? target;
    public float distance = 10;
    public float xSpeed = 250;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;

    private float x;
    private float y;

    /// <summary>
    /// Shifts by one turn at most before limiting: with limits -20 and 80, 400 becomes 40, while
    /// 300 is not shifted and becomes 80.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle + (angle < -360 ? 360 : angle > 360 ? -360 : 0), min, max);

    protected override void OnStart() => (x, y) = (Object.Angles.Y, Object.Angles.X);

    protected override void OnLateFrame()
    {
        if (!target.IsAlive())
            return;
        x += Clock.Delta * MouseLook.Movement.X * xSpeed;
        y = ClampAngle(y - Clock.Delta * MouseLook.Movement.Y * ySpeed, yMinLimit, yMaxLimit);
        Object.Angles = new(y, x, 0);
        // Forward must be read after the new angles are set, or the position would belong to the
        // previous view.
        Object.Position = target.Position - Object.Forward * distance;
    }
}
