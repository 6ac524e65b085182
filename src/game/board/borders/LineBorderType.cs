namespace Game.Core.Level;

/// <summary>The grain on half an edge, where the rail runs straight on. The first word is the edge, the second its half.</summary>
public enum LineBorderType
{
    LBT_TopLeft, LBT_TopRight, LBT_RightTop, LBT_RightBottom, LBT_LeftTop, LBT_LeftBottom, LBT_BottomLeft, LBT_BottomRight,
}
