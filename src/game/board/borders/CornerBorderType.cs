namespace Game.Core.Level;

/// <summary>A quarter of a cell's floor with a round corner.</summary>
public enum CornerBorderType
{
    CBT_LeftTop, CBT_LeftBottom, CBT_RightTop, CBT_RightBottom,
}
