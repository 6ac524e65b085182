/*
 * Reads the field lines of a level file into the road, the slots with their cannons and the hand
 * rails. The constructor splits the lines, strips the rail letters and checks what is left, so the
 * later lookups can rely on known words. Slots and Rails pick out their own words, while Road has
 * Path walk the arrows and then chooses a picture for each cell. Faults are FormatExceptions that
 * begin with "field: ".
 */
using Game.Foundation;
using Rail = LevelEditor.LevelEditorData.ItemPanel;
using RoadKind = LevelEditor.LevelEditorData.ItemRoad;

namespace LevelEditor;

/// <summary>The field's grid in a level file: arrows for the road, slots, cannons and hand rails.</summary>
internal sealed class FieldGrid
{
    /// <summary>
    /// The last line is row 9, so valid rows are 9 to 15 and valid columns 0 to 7.
    /// </summary>
    private const int BottomRow = 9, Rows = 7, Columns = 8;
    private const string End = "E";

    private static readonly Dictionary<string, (int X, int Y)> Arrows = new()
    {
        [">"] = (1, 0),
        ["<"] = (-1, 0),
        ["^"] = (0, 1),
        ["v"] = (0, -1),
    };

    /// <summary>
    /// The values serve as ItemRoad numbers: Slots casts them, so a cannon is stored under its
    /// CannonType number.
    /// </summary>
    private static readonly Dictionary<string, int> SlotKinds = new (string, int)[]
    {
        ("o", (int)RoadKind.Cannon_Pos),
        ("R", (int)CannonType.Red), ("Y", (int)CannonType.Yellow), ("G", (int)CannonType.Green), ("B", (int)CannonType.Blue),
    }.ToDictionary();

    private static readonly Dictionary<char, Rail> RailKinds = new (char, Rail)[]
    {
        ('[', Rail.LeftHandRail), (']', Rail.RightHandRail), ('~', Rail.UpHandRail), ('_', Rail.BottomHandRail),
    }.ToDictionary();

    /// <summary>
    /// Kept with their rail letters for Rails, since one word can hold a rail and something else.
    /// </summary>
    private readonly List<GridMark> words;

    /// <summary>The same words without their hand rails.</summary>
    private readonly List<GridMark> marks;

    public FieldGrid(string[] lines)
    {
        words = GridMark.Read(lines, BottomRow);
        // "[>" becomes ">", and a lone "[" becomes an empty text, which the check below accepts as
        // an empty cell.
        marks = words.ConvertAll(word => word with { Text = string.Concat(word.Text.Where(letter => !RailKinds.ContainsKey(letter))) });
        foreach (var mark in marks)
        {
            if (mark.X >= Columns || mark.Y >= BottomRow + Rows)
                throw Fault($"{mark} is outside the {Columns} columns and {Rows} rows");
            if (mark.Text is not ("" or "." or End) && !Arrows.ContainsKey(mark.Text) && !SlotKinds.ContainsKey(mark.Text))
                throw Fault($"{mark} means nothing");
            // Empty slots may repeat, but each colour of cannon may stand on the field once.
            if (mark.Text != "o" && SlotKinds.ContainsKey(mark.Text) && marks.Count(other => other.Text == mark.Text) > 1)
                throw Fault($"{mark} is one of several cannons of its colour");
        }
    }

    public ItemSaveRoad[] Slots() =>
        [.. marks.Where(mark => SlotKinds.ContainsKey(mark.Text)).Select(mark => Element((RoadKind)SlotKinds[mark.Text], mark))];

    public ItemSavePanel[] Rails() =>
    [
        .. from word in words
           from letter in word.Text
           where RailKinds.ContainsKey(letter)
           select new ItemSavePanel(RailKinds[letter], LevelItemBehaviour.ItemType.Panel, word.Position),
    ];

    public List<ItemSaveRoad> Road()
    {
        var path = Path();
        // The first cell has none before it and is paired with itself, so a start of ">" reads
        // ">>" and gets Road1. A "v" after it reads ">v" and gets the corner Road3.
        return [.. path.Select((mark, i) => Element(mark.Text == End ? RoadKind.End1 : Shape(path[Math.Max(0, i - 1)], mark), mark))];
    }

    /// <summary>The picture of a cell, from the arrow that leads into it and its own.</summary>
    private static RoadKind Shape(GridMark before, GridMark mark) => (before.Text + mark.Text) switch
    {
        ">>" or "<<" => RoadKind.Road1,
        ">v" or "^<" => RoadKind.Road3,
        "<v" or "^>" => RoadKind.Road4,
        ">^" or "v<" => RoadKind.Road5,
        "<^" or "v>" => RoadKind.Road6,
        _ => RoadKind.Road2,
    };

    /// <summary>
    /// Works for arrows only: "E" has no entry in Arrows, and Path stops before asking for the cell
    /// ahead of it.
    /// </summary>
    private static (int, int) Ahead(GridMark arrow) => (arrow.X + Arrows[arrow.Text].X, arrow.Y + Arrows[arrow.Text].Y);

    private static ItemSaveRoad Element(RoadKind kind, GridMark mark) => new(kind, LevelItemBehaviour.ItemType.Road, mark.Position);

    private static FormatException Fault(string what) => new("field: " + what);

    /// <summary>Follows the arrows from the one that no other points at.</summary>
    private List<GridMark> Path()
    {
        var arrows = marks.FindAll(mark => Arrows.ContainsKey(mark.Text));
        // A closed loop has no such arrow, and two separate roads have two, so both are refused.
        var starts = arrows.FindAll(mark => !arrows.Exists(other => Ahead(other) == (mark.X, mark.Y)));
        if (starts.Count != 1)
            throw Fault(starts.Count == 0 ? "the road has no start" : $"the road has several starts: {string.Join(", ", starts)}");

        // Holds the end and the arrows still to be visited, by cell. The start is left out because
        // the path already has it.
        var unwalked = marks.Where(mark => mark.Text == End).Concat(arrows).Except(starts).ToDictionary(mark => (mark.X, mark.Y));
        List<GridMark> path = [starts[0]];
        // Each step takes the cell it enters out of unwalked, so no cell is entered twice and the
        // walk must end. A step onto a bare, walked or outside cell is a fault.
        while (path[^1].Text != End)
            path.Add(unwalked.Remove(Ahead(path[^1]), out var next) ? next : throw Fault($"the road does not go on after {path[^1]}"));
        // Leftovers are arrows or ends that the walk did not reach, such as a second "E".
        return unwalked.Count == 0 ? path : throw Fault($"{unwalked.Values.First()} is not on the road");
    }
}
