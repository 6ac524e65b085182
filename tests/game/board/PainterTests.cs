/*
 * Paints on a PrefabTileMap and checks its cell arrays, the objects it makes and its undo history.
 * Dabs gather into one stroke until ChangeOver closes it, and Undo and Redo move by whole strokes.
 * The constructor registers the brushes, and the tests address them by their place in each list,
 * so the order of those calls matters. Without ResetMap the map has 256 cells, numbered 16 to a
 * row.
 */
namespace Game.Tests;

public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// Cube and Horse are places in the prefab brush list and hold only while the constructor adds
    /// the red cube first and the horse second.
    /// </summary>
    private const int Empty = PrefabTileMap.spaceIndex, Cube = 0, Horse = 1;

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets a fresh game and map. The
    /// game must come first, as the map's object is created in its scene.
    /// </summary>
    private readonly TestGame game = TestGame.Start();
    private readonly PrefabTileMap map = new SceneObject("Map").Add<PrefabTileMap>();

    public PainterTests()
    {
        var palette = new LevelItemsDatabase();
        map.tileSize = Vector3.One;
        map.AddBrush(new() { prefab = Node("Grass").Tagged("grass") });
        map.AddBrush(new() { prefab = Node("Sand").Tagged("sand") });
        map.AddPrefabBrush(palette.getItemPiece(LevelEditorData.ItemPiece.RedCube)!);
        map.AddPrefabBrush(palette.getItemPiece(LevelEditorData.ItemPiece.Cockhorse)!);
        map.AddRoadElement(palette.getItemRoad(LevelEditorData.ItemRoad.Road1)!);
        map.AddGroundUpBrush(palette.getItemPanel(LevelEditorData.ItemPanel.UpHandRail)!);
        map.AddGroundBrush(Node("Ground"));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stroke_changes_a_cell_once_and_a_new_stroke_drops_what_was_undone()
    {
        // The point 3.7, 2.2 falls in column 3, row 2, which is cell 2 * 16 + 3 = 35. A second dab
        // there within the same stroke is refused with null.
        map.DrawTile(new Vector3(3.7f, 0, 2.2f), 0);
        Assert.Null(map.DrawTile(35, 1, true, false));
        map.ChangeOver();
        Assert.Equal(new(3.5f, -0.5f, 2.5f), map.Object.Child("tile_35_0").Position);

        map.DrawTile(35, 1, true, false);
        map.ChangeOver();
        map.Undo();
        Assert.Equal((0, true), (map[3, 2], map.CanRedo));
        // A new stroke after an undo throws the redo branch away. Raising the height by 2 stacks
        // two more tiles on the first, all of the grass that the undo brought back.
        map.ChangeHeight(35, 2, true, false);
        map.ChangeOver();
        Assert.False(map.CanRedo);
        Assert.Equal(["grass", "grass", "grass"], map.tileObjMap[35].Select(tile => tile!.Tag));
    }

    [Fact]
    public void Erasing_any_cell_of_a_large_object_frees_all_of_them()
    {
        map.DrawPrefab(35, Horse, true, false);
        // A horse painted at 35 also takes 36 and, one row lower, 19 and 20. Erasing through 20
        // has to find the other three.
        Assert.Equal([19, 20, 35, 36], Enumerable.Range(0, 256).Where(cell => map.prefabMap[cell] == Horse));
        map.DelObjectFormXml(20);
        game.Step();
        Assert.All(map.prefabMap, brush => Assert.Equal(Empty, brush));
        Assert.Empty(map.Object.Children);
    }

    [Fact]
    public void Undo_and_redo_retrace_any_painting_exactly()
    {
        // The fixed seed makes a failure repeatable. The small 4 by 4 map forces strokes to
        // overlap, and cells -1 and 16 lie just outside it, so dabs off the map are tried too.
        var random = new Random(7);
        map.ResetMap(4, 4);
        Action<int>[] tools =
        [
            cell => map.DrawTile(cell, random.GetItems([0, 1, 1, Empty], 1)[0], true, false),
            cell => map.ChangeHeight(cell, random.Next(-3, 4), true, false),
            cell => map.Rotate(cell, 1, true, false),
            cell => map.DrawPrefab(cell, random.GetItems([Cube, Horse, Empty], 1)[0], true, false),
            cell => map.DrawRoadEffect(cell, 0, true, false),
            cell => map.DrawGround(cell, 0, true, false),
            cell => map.DrawGrounUp(cell, 0, true, false),
        ];
        List<string> states = [State()];
        for (var stroke = 0; stroke < 60; stroke++)
        {
            for (var dab = 0; dab < 6; dab++)
                tools[random.Next(tools.Length)](random.Next(-1, 17));
            map.ChangeOver();
            // Taken after each closed stroke, with the untouched map at index 0: 60 strokes give
            // 61 states, and undo walks back from index 59.
            states.Add(State());
        }

        for (var stroke = states.Count - 2; stroke >= 0; stroke--)
        {
            map.Undo();
            Assert.Equal(states[stroke], State());
        }
        Assert.False(map.CanUndo);
        foreach (var state in states.Skip(1))
        {
            map.Redo();
            Assert.Equal(state, State());
        }
    }

    [Fact]
    public void Removing_or_changing_a_brush_repaints_its_cells()
    {
        Array.ForEach([0, 1], brush => map.DrawTile(1 + brush, brush, true, false));
        Array.ForEach([Cube, Horse], brush => map.DrawPrefab(33 + brush, brush, true, true));
        map.ChangeOver();
        map.RemoveBrush(0);
        map.RemovePrefabBrush(Cube);
        // Removing a brush empties its cells and shifts later brushes down by one: sand and the
        // horse both go from 1 to 0. The history is dropped as well, since its old indexes would
        // no longer fit.
        Assert.Equal((Empty, 0, Empty, 0, false), (map.map[1], map.map[2], map.prefabMap[33], map.prefabMap[35], map.CanUndo));

        map.tileBrushIndex = 0;
        // Replaces the brush at tileBrushIndex, so the sand tile turns to snow in place. Once the
        // prefabs are cleared it is the only object left.
        map.ChangeBrush(new() { prefab = Node("Snow").Tagged("snow") });
        map.ClearPrefab();
        game.Step();
        Assert.Equal("snow", Assert.Single(map.Object.Children).Tag);
    }

    [Fact]
    public void A_brush_list_takes_fifty_different_brushes()
    {
        Assert.False(map.AddBrush(map.brushList[0]));
        // Runs until the list refuses a brush; each one accepted becomes the selected one. The
        // brush that is turned down at fifty is logged once.
        while (map.AddBrush(new()))
            Assert.Equal(map.brushList.Count - 1, map.tileBrushIndex);
        Assert.Equal(50, map.brushList.Count);
        Assert.Equal(1, game.Logged("笔刷数目达到上限"));
    }

    [Fact]
    public void Seen_from_above_a_painted_piece_covers_its_cell()
    {
        Scene.Get("Canvas").SetActive(false);
        (Camera.Main.Object.Position, Camera.Main.Object.Angles) = (new(2.5f, 20, 3), new(90, 0, 0));
        map.DrawPrefab(map.Index(1, 1), Cube, true, false);
        map.DrawPrefab(map.Index(2, 5), Horse, true, false);
        map.DrawRoadEffect(map.Index(3, 1), 0, true, false);
        map.DrawGrounUp(map.Index(3, 2), 0, true, false);
        var picture = game.Capture(Screen.Width);
        // Each spot is compared with the bare cell 0:7. The horse painted at 2:5 must also cover
        // 3:4, the cell diagonally below, while 1:2 has nothing on it.
        Assert.Equal([true, false, true, true], new[] { (1, 1), (1, 2), (3, 1), (3, 4) }.Select(cell => At(cell) != At((0, 7))));

        Color At((int X, int Y) cell)
        {
            var point = Camera.Main.ToScreen(map.GetPosition(map.Index(cell.X, cell.Y), 0));
            return picture[(int)point.X - 40, (int)point.Y];
        }
    }

    [Fact]
    public void A_wall_goes_up_only_where_nothing_stands()
    {
        var entry = new SceneObject("piece").Add<LevelItemBehaviour>();
        entry.CheckWall();
        // The first wall now stands there, so this call must add no second one.
        entry.CheckWall();
        Assert.Equal(new(1.1f, 0, 0), Assert.Single(entry.Object.Children).LocalPosition);
    }

    /// <summary>
    /// Puts all four cell arrays and the active objects into one text. Hidden objects do not count,
    /// and the objects are sorted because undo and redo may make them in another order.
    /// </summary>
    private string State() => string.Join('\n', [
        string.Join(' ', [.. map.map, .. map.mapHeight, .. map.mapRotation, .. map.prefabMap]),
        .. map.Object.Children.Where(made => made.IsActive)
            .Select(made => $"{made.Name} {made.Tag} {made.Position} {made.Rotation}").Order()]);
}
