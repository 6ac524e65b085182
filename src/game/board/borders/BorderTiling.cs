/*
 * Decides which floor and rail sprites a cell shows from where the playable area ends around it.
 * The eight neighbours are read once, at construction, so a changed board needs a new instance.
 * ShowHole treats the cell as a gap and ShowPlayable as floor, and both pass their results to
 * GameBorder's setters. Apart from one late exception in ShowPlayable, each sprite they handle is
 * set on or off outright.
 */
using Game.Core.Board;
using static Game.Core.Level.CornerBorderType;
using static Game.Core.Level.InteriorBorderType;
using static Game.Core.Level.LineBorderType;
using static Game.Core.Level.OutCornerBorderType;
using static Game.Core.Level.OutLineBorderType;

namespace Game.Core.Level;

/// <summary>Picks the sprites of one cell's border. Each flag says that the playable area ends in that direction.</summary>
internal sealed class BorderTiling(Cell cell, GameBorder border)
{
    private readonly bool up = cell.isEmptyType(Direction.Up), down = cell.isEmptyType(Direction.Down);
    private readonly bool left = cell.isEmptyType(Direction.Left), right = cell.isEmptyType(Direction.Right);
    private readonly bool upLeft = cell.isEmptyType(Direction.UpLeft), upRight = cell.isEmptyType(Direction.UpRight);
    private readonly bool downLeft = cell.isEmptyType(Direction.DownLeft), downRight = cell.isEmptyType(Direction.DownRight);

    public void ShowHole()
    {
        // A hole gets a floor quarter only where both sides and the diagonal between them are
        // playable.
        border.SetActiveByCBT(CBT_LeftTop, !up && !left && !upLeft);
        border.SetActiveByCBT(CBT_LeftBottom, !down && !left && !downLeft);
        border.SetActiveByCBT(CBT_RightTop, !up && !right && !upRight);
        border.SetActiveByCBT(CBT_RightBottom, !down && !right && !downRight);

        // One side that is not playable is enough to hide all four square quarters.
        var enclosed = !up && !right && !down && !left;
        border.SetActiveByIBT(IBT_LeftTop, enclosed && !upLeft && !downRight);
        border.SetActiveByIBT(IBT_LeftBottom, enclosed && !upRight && !downLeft);
        border.SetActiveByIBT(IBT_RightTop, enclosed && !upRight && !upLeft);
        border.SetActiveByIBT(IBT_RightBottom, enclosed && !upLeft && !downRight);

        // The diagonal does not count here, so a rail corner can show without its floor quarter.
        border.SetActiveByOCBT(OCBT_LeftTop_N, !up && !left);
        border.SetActiveByOCBT(OCBT_LeftBottom_N, !down && !left);
        border.SetActiveByOCBT(OCBT_RightTop_N, !up && !right);
        border.SetActiveByOCBT(OCBT_RightBottom_N, !down && !right);

        // Where the hole goes on to the left but the cells above are playable, the rail runs
        // straight on along that half of the top.
        border.SetActiveByOLBT(OLBT_TopLeft, left && !up && !upLeft);
        border.SetActiveByOLBT(OLBT_TopRight, right && !up && !upRight);
        border.SetActiveByOLBT(OLBT_BottomLeft, left && !down && !downLeft);
        border.SetActiveByOLBT(OLBT_BottomRight, right && !down && !downRight);
    }

    public void ShowPlayable()
    {
        ShowQuarter(CBT_LeftTop, IBT_LeftTop, OCBT_LeftTop_W, up && left, upLeft);
        ShowQuarter(CBT_LeftBottom, IBT_LeftBottom, OCBT_LeftBottom_W, down && left, downLeft);
        ShowQuarter(CBT_RightTop, IBT_RightTop, OCBT_RightTop_W, up && right, upRight);
        ShowQuarter(CBT_RightBottom, IBT_RightBottom, OCBT_RightBottom_W, down && right, downRight);

        // A half edge needs the area to end on its own side but go on at the adjoining one. If
        // only up is set, both top halves show; if up and left are, only the right half does, and
        // ShowQuarter handles the corner.
        ShowHalfEdge(LBT_TopLeft, OLBT_TopLeft_W, up && !left, upLeft);
        ShowHalfEdge(LBT_TopRight, OLBT_TopRight_W, up && !right, upRight);
        ShowHalfEdge(LBT_RightTop, OLBT_RightTop, right && !up, upRight);
        ShowHalfEdge(LBT_RightBottom, OLBT_RightBottom, right && !down, downRight);
        ShowHalfEdge(LBT_LeftTop, OLBT_LeftTop, left && !up, upLeft);
        ShowHalfEdge(LBT_LeftBottom, OLBT_LeftBottom, left && !down, downLeft);
        ShowHalfEdge(LBT_BottomLeft, OLBT_BottomLeft_W, down && !left, downLeft);
        ShowHalfEdge(LBT_BottomRight, OLBT_BottomRight_W, down && !right, downRight);
        // This matters only when up is set too, as the call for the left edge's top half has then
        // hidden this rail. It must stay after that call.
        if (left && !down && !downLeft && !upLeft)
            border.SetActiveByOLBT(OLBT_LeftTop, true);
    }

    private void ShowQuarter(CornerBorderType round, InteriorBorderType square, OutCornerBorderType rail, bool isCorner, bool diagonal)
    {
        // Exactly one of the round and square floors shows. If up and left are set but upLeft is
        // not, the floor is round and has no corner rail.
        border.SetActiveByCBT(round, isCorner);
        border.SetActiveByIBT(square, !isCorner);
        border.SetActiveByOCBT(rail, isCorner && diagonal);
    }

    private void ShowHalfEdge(LineBorderType grain, OutLineBorderType rail, bool isEdge, bool diagonal)
    {
        // The grain also needs the diagonal to be outside the area; the rail does not.
        border.SetActiveByLBT(grain, isEdge && diagonal);
        border.SetActiveByOLBT(rail, isEdge);
    }
}
