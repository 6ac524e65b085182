/*
 * Redraws the chosen shape every frame through DrawTool, so that changed fields and a moving
 * character show at once. The shape is centred on the object's position or starts from it, except
 * for the 2D rectangles, which work out their own place from distance and the way the object
 * faces.
 */
namespace Game.Foundation;

/// <summary>Draws an attack's reach around a character, optionally held at one moment of the attack's clip.</summary>
public sealed class DebugDistanceAngle : Component
{
    public ClipPlayer? animator;
    public string modelName = "";
    public string animationName = "";

    /// <summary>The fraction of the clip to hold; 0 leaves the clip alone.</summary>
    public float time;
    public DrawType drawType;
    /// <summary>
    /// Read by the 2D rectangles only: the gap between the object and the near edge.
    /// </summary>
    public float distance;
    public float angle;
    /// <summary>
    /// Read by the sectors and circles; the rectangles use length and width instead.
    /// </summary>
    public float radius;
    public float length;
    public float width;

    protected override void OnFrame()
    {
        if (time != 0)
            animator.OrNull()?.Sample(animationName, time);
        var (go, centre) = (Object, Object.Position);
        switch (drawType)
        {
            case DrawType.DrawSector: DrawTool.DrawSector(go, centre, angle, radius); break;
            case DrawType.DrawCircle: DrawTool.DrawCircle(go, centre, radius); break;
            case DrawType.DrawRectangle: DrawTool.DrawRectangle(go, centre, length, width); break;
            case DrawType.DrawRectangle2D: DrawTool.DrawRectangle2D(go, distance, length, width); break;
            case DrawType.DrawSectorSolid: DrawTool.DrawSectorSolid(go, centre, angle, radius); break;
            // False selects the attack range's mesh and material rather than those of a dragged
            // shape.
            case DrawType.DrawCircleSolid: DrawTool.DrawCircleSolid(go, centre, radius, false); break;
            case DrawType.DrawRectangleSolid: DrawTool.DrawRectangleSolid(go, centre, length, width); break;
            case DrawType.DrawRectangleSolid2D: DrawTool.DrawRectangleSolid2D(go, distance, length, width); break;
        }
    }
}
