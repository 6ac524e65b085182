/*
 * Registers a brush prefab for the pieces, hand rails and road elements that the level editor can
 * paint. Brush makes the common part, a picture laid flat with a LevelItemBehaviour, and Define
 * then records on it which enum value it stands for. The PictureOf overloads choose the picture,
 * and PieceBrush adds cell points to pieces with a footprint.
 */
using Game.Core.CombineItems;
using Game.Core.Item;
using Game.Levels;
using LevelEditor;
using Piece = LevelEditor.LevelEditorData.ItemPiece;
using Rail = LevelEditor.LevelEditorData.ItemPanel;
using RoadKind = LevelEditor.LevelEditorData.ItemRoad;

namespace Game.Templates;

/// <summary>The level editor's brushes: a template for each piece, hand rail and road element, to be seen from above.</summary>
public sealed class EditorPalette : ITemplateSet
{
    public void Define()
    {
        foreach (var piece in Enum.GetValues<Piece>().Where(piece => piece != Piece.Empty))
            Assets.Define($"Prefabs/Piece/Piece_{piece}", () => PieceBrush(piece));
        // Values below RightHandRail get no brush.
        foreach (var rail in Enum.GetValues<Rail>().Where(rail => rail >= Rail.RightHandRail))
        {
            // The turn follows the enum's order: RightHandRail gives 90 degrees, the next value
            // 180, and so on. Reordering the enum would turn the rails wrongly.
            Assets.Define($"Prefabs/Panel/Panel_{rail}", () => Brush($"Panel_{rail}", "board/rail", LevelItemBehaviour.ItemType.Panel)
                .Turned(0, 90 * (rail - Rail.RightHandRail + 1), 0).Set<LevelItemBehaviour>(entry => entry.itemPanel = rail));
        }
        foreach (var road in Enum.GetValues<RoadKind>().Where(road => road >= RoadKind.Cannon_Pos))
        {
            Assets.Define($"Prefabs/Road/Road_{road}", () => Brush($"Road_{road}", PictureOf(road), LevelItemBehaviour.ItemType.Road)
                .Set<LevelItemBehaviour>(entry => entry.itemRoad = road));
        }
    }

    private static Template PieceBrush(Piece piece)
    {
        var brush = Brush($"Piece_{piece}", PictureOf(piece), LevelItemBehaviour.ItemType.Piece)
            .Set<LevelItemBehaviour>(entry => entry.itemPiece = piece);
        // The range test comes first, so Footprint.Of is not asked about RamdonCube and the values
        // after it. These, and pieces without a footprint, keep the plain brush.
        if (piece >= Piece.RamdonCube || Footprint.Of(Pieces.InfoOf(piece)) is not { } footprint)
            return brush;
        // The average of the parts centres the picture on them: parts at (0, 0) and (1, 0) give
        // (0.5, 0, 0). A part's Y becomes Z, as the board lies flat here.
        var middle = new Vector3((float)footprint.Parts.Average(part => part.X), 0, (float)footprint.Parts.Average(part => part.Y));
        // Skip(1) passes over "Art", which Brush adds as the first child, and leaves just the
        // points. A child put in before them would end up in the list.
        return brush.Set<LevelItemBehaviour>(entry => entry.Object.Child("Art").LocalPosition = middle)
            .Holding(footprint.Parts.Select(part => Node("Point").At(part.X, 0, part.Y)))
            .With<ObPrefabItem>(large => large.pointTrList = [.. large.Object.Children.Skip(1)]);
    }

    /// <summary>
    /// The quarter turn about X lays the upright picture down for a view from above.
    /// </summary>
    private static Template Brush(string name, string picture, LevelItemBehaviour.ItemType type) =>
        Node(name, Art("Art", picture, 0, BoardItems.PixelsPerCell).Turned(90, 0, 0))
            .With<LevelItemBehaviour>(entry => (entry.type, entry.texture) = (type, entry.Object.Child<SpriteView>("Art").Sprite));

    /// <summary>
    /// Road pictures are named by the enum's number, in "tower" below End1 and in "road" from End1
    /// on, so renumbering a value changes its picture.
    /// </summary>
    private static string PictureOf(RoadKind road) =>
        road == RoadKind.Cannon_Pos ? "bursts/ring" : $"{(road < RoadKind.End1 ? "tower" : "road")}/{(int)road}";

    /// <summary>
    /// The pieces named here get a fixed picture without a call to Pieces.InfoOf.
    /// </summary>
    private static string PictureOf(Piece piece) => piece switch
    {
        Piece.RamdonCube => "bursts/spark",
        Piece.RamdonColorPlank => "items/crate2",
        Piece.RamdonColorBalloon => "items/balloon",
        Piece.Pop => "items/pop",
        _ => PictureOf(Pieces.InfoOf(piece)),
    };

    /// <summary>
    /// Order matters: normal cubes are settled first, then skills, then item types, so a bomb shows
    /// "bomb" whatever its item type says. Logs count from 1, RollingLog giving "log1". A type
    /// without an arm uses its own name in lower case, so a new one needs a picture of that name or
    /// an arm here.
    /// </summary>
    private static string PictureOf(ItemInfo info)
    {
        // Brownness needs its own case because its pictures end in "brown", not in the enum's
        // name.
        var color = info.itemColor == ItemColor.Brownness ? "brown" : info.itemColor.ToString().ToLowerInvariant();
        return info.itemType == ItemType.NormalColorCube ? $"cubes/{color}" : "items/" + info switch
        {
            { itemSkillType: ItemSkillType.Bomb } => "bomb",
            { itemSkillType: ItemSkillType.RocketColum } => "rocket_up",
            { itemSkillType: ItemSkillType.RocketRow } => "rocket_left",
            { itemSkillType: ItemSkillType.BallCube } => "ball_rainbow",
            { itemType: ItemType.ColorPlank } => $"crate_{color}",
            { itemType: ItemType.ColorBalloon } => $"balloon_{color}",
            { itemType: ItemType.Plank } => "crate3",
            { itemType: ItemType.Plank2 } => "crate2",
            { itemType: ItemType.Plank1 } => "crate1",
            { itemType: ItemType.Cockhorse } => "horse",
            { itemType: ItemType.SteelBlock } => "steel",
            { itemType: ItemType.Blank } => "hedge",
            { itemType: ItemType.Shoes } => "boots",
            { itemType: ItemType.MilkCarton } => "milk3",
            { itemType: >= ItemType.RollingLog and <= ItemType.RollingLog3 } => $"log{info.itemType - ItemType.RollingLog + 1}",
            _ => info.itemType.ToString().ToLowerInvariant(),
        };
    }
}
