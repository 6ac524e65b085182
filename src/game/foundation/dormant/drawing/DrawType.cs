namespace Game.Foundation;

/// <summary>The shapes that <see cref="DebugDistanceAngle"/> can draw.</summary>
public enum DrawType
{
    DrawSector,
    DrawCircle,
    DrawRectangle,
    DrawRectangle2D,
    DrawSectorSolid,
    DrawCircleSolid,
    DrawRectangleSolid,
    DrawRectangleSolid2D,
}
