/*
 * Reads and writes a character's facing as its local yaw, and hands vector, direction and distance
 * questions on to CommonTool.
 */
namespace Game.Foundation;

/// <summary>Facing and plane distances, for characters seen from the side.</summary>
public sealed class MathTool : Component
{
    public const float piDivide180 = MathF.PI / 180;

    /// <summary>
    /// Only a yaw above 0 counts as left: the 180 that FacingLeft sets gives false, and so would
    /// 0.5, while 0 and -90 give true.
    /// </summary>
    public static bool IsFacingRight(SceneObject t) => t.LocalAngles.Y <= 0;

    public static void FacingRight(SceneObject t) => t.LocalAngles = Vector3.Zero;

    public static void FacingLeft(SceneObject t) => t.LocalAngles = new(0, 180, 0);

    public static Vector2 GetVector2(Vector3 a) => CommonTool.GetVector2(a);

    public static float GetDistance(SceneObject a, SceneObject b) => CommonTool.GetDistance2D(a, b);

    public static float GetDistance(Vector3 a, Vector3 b) => CommonTool.GetDistance2D(a, b);

    public static Vector2 GetDirection(Vector3 a, Vector3 b) => CommonTool.GetDirection(a, b);

    public static void Test() { }

    public static void Smooth() { }
}
