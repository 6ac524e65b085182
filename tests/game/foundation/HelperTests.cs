/*
 * Pins down the small helpers for ranges, flight paths, random picks, upgrades, times, screens,
 * turning, layout, text and files. Most cases sit on or just beside a boundary, so their numbers
 * state whether an edge belongs to the range. The base class supplies the stage and the host, and
 * the tests that turn objects over time have to run the host before they look at the result.
 */
namespace Game.Tests.Foundation;

public sealed class HelperTests : EmptyStage
{
    [Theory]
    [InlineData(0, 2, true, false)]
    [InlineData(0, 2.01f, false, false)]
    [InlineData(0.49f, 1, true, true)]
    [InlineData(0.5f, 1, false, false)]
    [InlineData(0, 0, false, false)]
    [InlineData(0, -1, false, true)]
    public void Rectangles_take_in_their_far_edge_but_not_their_sides_or_the_level_line(float across, float along, bool ahead, bool around)
    {
        // The rectangle is 2 long and 1 wide. The forward check takes distances above 0 up to and
        // including 2, the middle check up to 1 either way; both leave out distance 0 and a
        // sideways offset of 0.5. The second point mirrors the first in the vertical plane, for
        // the variants that measure there.
        var (origin, onGround, below) = (At(0, 0), At(across, 0, along), At(across, -along));
        Assert.Equal(ahead, CommonTool.CheckRectangleRange(origin, onGround, 2, 1));
        Assert.Equal(ahead, CommonTool.CheckRectangleRange2(origin.Position, below.Position, 2, 1));
        Assert.Equal(around, CommonTool.CheckRectangleMiddleRange(origin, onGround, 2, 1));
        Assert.Equal(around, CommonTool.CheckRectangleMiddleRange2(origin, below, 2, 1));
    }

    [Fact]
    public void A_circle_takes_in_its_rim_and_a_sector_does_not()
    {
        Assert.True(CommonTool.CheckCircleRange(At(0, 0), At(3, 4), 5));
        Assert.False(CommonTool.CheckSectorRange(At(0, 0), At(0, 0, 5), 5, 90));
        // A sector of 90 degrees reaches 45 to each side of forward: (1, 1.1) lies at about 42
        // degrees and is in, (1.1, 1) at about 48 and is out.
        Assert.True(CommonTool.CheckSectorRange(At(0, 0), At(1, 0, 1.1f), 5, 90));
        Assert.False(CommonTool.CheckSectorRange(At(0, 0), At(1.1f, 0, 1), 5, 90));
        Assert.Equal([true, false, false], new[] { At(2, 4), At(3, 0), At(0, 0, -11) }.Select(CommonTool.CheckEnemyIsView));
    }

    /// <summary>
    /// The six points are the two free corners and the four side midpoints of the box between start
    /// and end. Y and Z are printed as one sum, so the end's depth of 9 would show if it reached a
    /// point.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "0,1 0,2 1,2 1,0 2,0 2,1")]
    [InlineData(-2, 2, "-1,0 -2,0 -2,1 0,1 0,2 -1,2")]
    [InlineData(0, -2, "0,-1 0,-2 0,-2 0,0 0,0 0,-1")]
    public void A_flight_bends_through_one_of_six_points(float x, float y, string expected) =>
        Assert.Equal(expected, string.Join(' ', Enum.GetValues<Tools.MiddlePosType>()
            .Select(type => Tools.GetMiddlePos(type, default, new(x, y, 9))).Select(p => $"{p.X},{p.Y + p.Z}")));

    [Fact]
    public void Random_picks_never_repeat_and_split_lists_lose_nothing()
    {
        // Drawing as many numbers as the range holds makes the outcome certain: a repeat would
        // leave another number out. The upper bound counts here, but not in the next helper, where
        // two picks from 3 to 5 can only be 3 and 4.
        Assert.Equal([1, 2, 3, 4, 5], CommonTool.GetRandom(1, 5, 5).Order());
        Assert.Equal([3, 4], CommonTool.UseDoubleArrayToNonRepeatedRandom(2, 3, 5)!.Order());
        // Three different numbers cannot come from a range of two, and the answer is null.
        Assert.Null(CommonTool.UseDoubleArrayToNonRepeatedRandom(3, 0, 2));
        // Seven items do not divide by three, and the one left over goes to the end of the first
        // list.
        Assert.Equal([[0, 1, 6], [2, 3], [4, 5]], CommonTool.SpiltList([0, 1, 2, 3, 4, 5, 6], 3));
    }

    [Fact]
    public void Upgrades_double_up_to_seven_cubes_and_the_last_threshold_serves_on()
    {
        int[] cubes = [0, 1, 2, 6, 7, 12], levels = [1, 4, 5];
        // From one cube on the value is 2 to the power of cubes minus 1: 6 give 32 and 7 give 64,
        // where it stops growing.
        Assert.Equal([0, 1, 2, 32, 64, 64], cubes.Select(GameDetailCfg.getUpgradeExp));
        Assert.Equal([40, 150, 150], levels.Select(GameDetailCfg.getUpgradeLvNum));
    }

    [Theory]
    [InlineData("06 21:59", "06 21:59")]
    [InlineData("06 22:00", "07 08:00")]
    [InlineData("06 00:00", "06 08:00")]
    [InlineData("06 08:01", "06 08:01")]
    public void The_night_ends_at_eight(string time, string expected)
    {
        // Times from 22:00 on move to eight the next morning, times after midnight to eight on the
        // same day, and times outside the night come back unchanged.
        Assert.Equal(Parse(expected), Tools.GetSleepOutTime(Parse(time)));

        static DateTime Parse(string text) => DateTime.Parse("2030-05-" + text, CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(1080, 1920, ScreenType.Screen_Standard, 9.6)]
    [InlineData(1080, 2160, ScreenType.Screen_2k, 10.8)]
    [InlineData(1536, 2048, ScreenType.Screen_Pad, 7.2)]
    [InlineData(1000, 1750, ScreenType.Screen_Standard, 9.6)]
    public void Screens_are_told_apart_by_their_shape(int width, int height, ScreenType type, double cameraSize)
    {
        // The device reads the size of the screen, so each case needs a host of its own. 1000 by
        // 1750 is not exactly 9 to 16 and still counts as standard.
        using var host = new HeadlessHost(new() { DataFolder = Folder.Path, ScreenSize = (width, height) });
        var device = new SceneObject("device").Add<DeviceUtil>();
        Assert.Equal(type, device.curScreenType);
        Assert.Equal(cameraSize, device.getCameraSize(), 0.001);
    }

    [Fact]
    public void An_object_turns_to_its_target_freely_or_only_about_the_vertical()
    {
        var (free, level, target, turned) = (At(0, 0), At(0, 0), At(3, 4), false);
        CommonTool.LookAtTargetLerp(free, target, 0.5f);
        CommonTool.LookAtTarget2DLerp(level, target, 0.5f, () => turned = true);
        CommonTool.LookAtTarget2D(target, At(3, 0, -2));
        // Running past the 0.5 seconds lets both gradual turns finish. The free one points along
        // (3, 4) divided by its length 5; the level one ignores the height and ends along x.
        Host.Run(0.6f);
        AssertNear(new(0.6f, 0.8f, 0), free.Forward);
        AssertNear(Vector3.UnitX, level.Forward);
        AssertNear(-Vector3.UnitZ, target.Forward);
        Assert.Equal((true, 3), (turned, CommonTool.GetDistance2D(free, target)));
    }

    [Fact]
    public void A_change_of_layer_reaches_children_but_not_grandchildren()
    {
        var root = Node("root", Node("child", Node("grandchild").OnLayer(3))).Create();
        GameDataUtils.changeLayer(root, "UI");
        // An unknown layer name must leave the layers set just before as they are.
        GameDataUtils.changeLayer(root, "no such layer");
        Assert.Equal([Layers.Ui, Layers.Ui, 3], root.Subtree().Select(made => made.Layer));
    }

    [Fact]
    public void Presets_hang_a_rectangle_from_its_parent()
    {
        var box = Node("box").Sized(10, 10).Create(Node("parent").Sized(200, 400).Create());
        // The parent's bottom edge is 200 below its centre, and 130 up from there gives -70.
        box.SetAnchor(AnchorPresets.BottonCenter, 0, 130);
        Assert.Equal(new(0, -70, 0), box.LocalPosition);
        box.SetAnchor(AnchorPresets.HorStretchTop);
        box.SetPivot(PivotPresets.TopRight);
        // Stretching adds the box's own width of 10 to the parent's 200, and the pivot at the top
        // right puts the position on the parent's corner.
        Assert.Equal((new Vector3(100, 200, 0), new Vector2(210, 10)), (box.LocalPosition, box.Rect.Size));
    }

    [Fact]
    public void Texts_and_files_convert_and_copy()
    {
        Assert.Equal([new(1, 2.5f, 3), new Vector3(4, 5, -6)], ConvertTool.StringToVector3Array("(1,2.5,3);(4,5,-6)", ';', ',')!);
        Assert.Equal(["a1", "b2"], ConvertTool.ToDictionary("x{a:1,b:2}y", ',', '{', '}').Select(pair => pair.Key + pair.Value));
        // An entry without a second number is not dropped but gives a zero vector.
        Assert.Equal([new(1, 2), default(Vector2)], GameDataUtils.ReadVector2List("1-2|3"));

        Directory.CreateDirectory(FileTool.RootPath + "from/deep");
        FileTool.createORwriteFile("from/deep/note", "one\ntwo");
        FileTool.CopyFolder(FileTool.RootPath + "from", FileTool.RootPath + "to/");
        FileTool.DelectFile("from/deep/note");
        // The copy is read after its source was deleted, which shows that it stands alone. With
        // true only the first line comes back, and a file that is gone reads as null.
        Assert.Equal(("one", null), (FileTool.ReadFile("to/deep/note", true), FileTool.ReadFile("from/deep/note", false)));
    }
}
