namespace Game.Core.Level;

/// <summary>A square quarter of a cell's floor.</summary>
public enum InteriorBorderType
{
    IBT_LeftTop, IBT_LeftBottom, IBT_RightTop, IBT_RightBottom,
}
