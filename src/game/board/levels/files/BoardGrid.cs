/*
 * Turns the board lines of a level file into the pieces of a level. Pieces has GridMark split the
 * lines, with the last line as row 0, looks each word up in Legend and drops the empty cells. An
 * unknown word ends the read with a FormatException.
 */
using static LevelEditor.LevelEditorData.ItemPiece;

namespace LevelEditor;

/// <summary>The board's grid in a level file, and the word for each piece.</summary>
public static class BoardGrid
{
    /// <summary>
    /// Words match whole and by case: "B" is a blue cube, "b" a basket. A word listed twice would
    /// make ToDictionary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, LevelEditorData.ItemPiece> Legend = new (string, LevelEditorData.ItemPiece)[]
    {
        (".", Empty), ("+", Empty), ("#", Blank),
        ("G", GreenCube), ("B", BlueCube), ("R", RedCube), ("Y", YellowCube), ("P", PurpleCube), ("N", BrownnessCube), ("?", RamdonCube),
        ("*", Bomb), ("|", RocketColum), ("-", RocketRow), ("@", BallCube),
        ("o", Balloon), ("Go", greenBalloon), ("Bo", blueBalloon), ("Ro", redBalloon), ("Yo", yellowBalloon),
        ("Po", purpleBallon), ("No", brownnessBallon), ("?o", RamdonColorBalloon),
        ("c1", Plank1), ("c2", Plank2), ("c3", Plank), ("Gc", greenPlank), ("Bc", bluePlank), ("Rc", redPlank), ("Yc", yellowPlank),
        ("Pc", purplePlank), ("Nc", brownnessPlank), ("?c", RamdonColorPlank),
        ("x", SteelBlock), ("s", Shoes), ("b", Basket), ("m", MilkCarton), ("d", Dandelion),
        ("l1", RollingLog), ("l2", RollingLog2), ("l3", RollingLog3), ("h", Cockhorse),
    }.ToDictionary();

    /// <summary>
    /// A word's column is its place in the line, so gaps need a ".": "G . R" fills columns 0 and 2.
    /// </summary>
    internal static ItemSavePiece[] Pieces(string[] lines, bool[] colors) =>
    [
        .. from mark in GridMark.Read(lines, bottomRow: 0)
           let piece = Legend.TryGetValue(mark.Text, out var known) ? known : throw new FormatException($"board: {mark} is no piece")
           where piece != Empty
           select new ItemSavePiece(piece, colors, LevelItemBehaviour.ItemType.Piece, mark.Position),
    ];
}
