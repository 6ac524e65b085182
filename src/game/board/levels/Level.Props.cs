/*
 * Puts bonus pieces on a board that is already filled, by swapping them for normal cubes. UseProps
 * goes through the chosen props and then the active buffs, and StartAutoUseProp turns each id into
 * a skill item, asks GetRandomCell for a cube and has ChangeCellItem replace it. It needs the
 * cells to hold their items.
 */
using Game.Core.Item;
using Game.Foundation;

namespace Game.Core.Level;

using Game.Core.Board;

public sealed partial class Level
{
    /// <summary>Places the props chosen for this level, then those that a timed buff grants.</summary>
    public void UseProps()
    {
        var game = GameMgr.getInst();
        if (game.curLvUseProp.Count > 0)
        {
            // The loop walks a copy, so a change to curLvUseProp on the way cannot break the
            // enumeration.
            foreach (var id in game.curLvUseProp.ToList())
            {
                StartAutoUseProp(id);
                game.ReduceProp(id, 1);
            }
            game.resetUseProp();
        }
        foreach (var prop in game.ActiveBuffs(PropItemExcelProps.StartPropsBuff).SelectMany(row => row.propLists))
        {
            for (var i = 0; i < prop.num; i++)
                StartAutoUseProp(prop.id);
        }
    }

    public void StartAutoUseProp(int id)
    {
        ItemInfo? skill = id switch
        {
            1 => ItemInfo.Skill(Board.GetItemTypeRocket()),
            2 => ItemInfo.Skill(ItemSkillType.Bomb),
            3 => ItemInfo.Skill(ItemSkillType.BallCube, ItemColor.Blue),
            _ => null,
        };
        if (skill is null)
            Log.Error($"Prop {id} places nothing on the board, and is ignored.");
        else if (GetRandomCell() is { } cell)
            ChangeCellItem(cell, skill.Value);
        else
            Log.Warning("************ cell == null");
    }

    /// <summary>A cell with a cube, if 64 draws find one.</summary>
    public Cell? GetRandomCell()
    {
        // Draws may repeat a cell, so null does not prove that the board has no cube.
        for (var tries = 0; tries < Board.Cols * Board.Rows; tries++)
        {
            var cell = board.Cells[Rng.Range(0, Board.Cols), Rng.Range(0, Board.Rows)];
            if (cell.Holds(ItemType.NormalColorCube))
                return cell;
        }
        return null;
    }

    public static void ChangeCellItem(Cell cell, ItemInfo info)
    {
        // The old object goes first, or it would stay in the scene beside the new one. The new
        // item's parent is the cell's own object, not the ItemsParent that CreatItem uses.
        cell.Item?.Object.Destroy();
        cell.Place(info, cell.Object);
    }
}
