namespace Game.Core.Level;

/// <summary>A corner of the rail: N inside a hole, W around a playable cell.</summary>
public enum OutCornerBorderType
{
    OCBT_LeftTop_N, OCBT_LeftBottom_N, OCBT_RightTop_N, OCBT_RightBottom_N,
    OCBT_LeftTop_W, OCBT_LeftBottom_W, OCBT_RightTop_W, OCBT_RightBottom_W,
}
