namespace Game.Core.Level;

/// <summary>The rail along half an edge. At the top and bottom it lies inside a hole, or with W outside a playable cell.</summary>
public enum OutLineBorderType
{
    OLBT_TopLeft, OLBT_TopRight, OLBT_RightTop, OLBT_RightBottom, OLBT_LeftTop, OLBT_LeftBottom, OLBT_BottomLeft, OLBT_BottomRight,
    OLBT_TopLeft_W, OLBT_TopRight_W, OLBT_BottomLeft_W, OLBT_BottomRight_W,
}
