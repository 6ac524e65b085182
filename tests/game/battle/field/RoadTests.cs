/*
 * Plays on one small field with a red cannon, a yellow cannon and a free slot, and checks the
 * road, dragging, popups and the flights that bring energy or skills to cannons. Input goes
 * through the pointer as a player's would, while flights are started directly on RoadMgr. Results
 * are read back from slot parents, cannon state and the number of orbs in the scene. Every test
 * opens a fresh level, but the steps inside one build on each other.
 */
namespace Game.Tests.Battle;

public class RoadTests
{
    /// <summary>
    /// The road has five cells: two to the right, one down, one to the right, then the home. The
    /// bottom row holds red in column 0, yellow in column 2 and the free slot in column 4.
    /// </summary>
    private const string Field = """
        > > v . . . . .
        . . > E . . . .
        . . . . . . . .
        R . Y . o .] . .
        """;

    /// <summary>
    /// A slot's name holds its column plus 0.5 and its height, which is 9.5 for the bottom row of a
    /// field. Moving a cannon in Field means changing these names too.
    /// </summary>
    private static SceneObject RedSlot => Scene.Get("Tower_0.5:9.5");
    private static SceneObject YellowSlot => Scene.Get("Tower_2.5:9.5");
    private static SceneObject FreeSlot => Scene.Get("Tower_4.5:9.5");

    [Fact]
    public void The_road_runs_from_the_burrow_to_a_home_that_shows_the_lives()
    {
        using var game = TestGame.InLevel(field: Field, lives: 3);
        var road = RoadMgr.Instance.CurRoadTrList;
        Assert.Equal([true, false, false, false, false], road.Select(cell => cell.Object.Child("Start").IsActive));
        Assert.Equal([false, false, false, false, true], road.Select(cell => cell.Object.Child("End").IsActive));
        Assert.Equal("Right", Scene.First<HandRailItem>()!.curSpriteRenderers.Single(view => view.Enabled).Object.Name);

        var home = road[^1];
        Assert.Equal(home.end_Icon.Object.Position.Y - 0.65f, home.lifeImg.Position.Y, 0.001f);
        // Shown reads the scene anew at each call, so the same check covers three lives and, after
        // one is lost, two hearts with the next picture.
        Assert.Equal((3, Assets.Sprite("Textures/road/2001")), Shown());
        Manager.ReduceLifeNum(1);
        Assert.Equal((2, Assets.Sprite("Textures/road/2002")), Shown());

        (int, Sprite?) Shown() => (home.lifeBgLst.Count(slot => slot.Child("xin").IsActive), home.end_Icon.Sprite);
    }

    [Fact]
    public void Cannons_are_dragged_to_free_slots_swapped_or_sent_back()
    {
        using var game = TestGame.InLevel(field: Field);
        var dropsOnFreeSlots = 0;
        NoviceGuideMgr.Instance.levelGuide_5_CB = () => dropsOnFreeSlots++;

        // The drags depend on their order. Red takes the free slot, swaps with yellow, is dropped
        // on its own slot, is sent back from a road cell, and finally returns to its first slot,
        // which is free by then. Only the first and last drops land on a free slot, hence the
        // count of 2.
        DragRed(onto: FreeSlot, red: FreeSlot, yellow: YellowSlot);
        DragRed(onto: YellowSlot, red: YellowSlot, yellow: FreeSlot);
        DragRed(onto: YellowSlot, red: YellowSlot, yellow: FreeSlot);
        DragRed(onto: RoadMgr.Instance.CurRoadTrList[1].Object, red: YellowSlot, yellow: FreeSlot);
        DragRed(onto: RedSlot, red: RedSlot, yellow: FreeSlot);
        Assert.Equal(2, dropsOnFreeSlots);

        void DragRed(SceneObject onto, SceneObject red, SceneObject yellow)
        {
            game.DragCannon(CannonType.Red, onto);
            foreach (var (cannon, slot) in new[] { (game.Cannon(CannonType.Red), red), (game.Cannon(CannonType.Yellow), yellow) })
            {
                Assert.Same(slot, cannon.Object.Parent);
                Assert.InRange(Vector3.Distance(slot.Position, cannon.Object.Position), 0, 0.001f);
                Assert.Equal((false, Vector3.One), (cannon.isLockState, cannon.RotateTr.LocalScale));
            }
        }
    }

    [Theory]
    [InlineData("PauseButton")]
    [InlineData("settings")]
    public void A_press_on_a_popup_or_its_backdrop_never_reaches_the_field(string opener)
    {
        using var game = TestGame.InLevel(board: "R R", field: Field);
        if (opener == "settings")
            UIMgr.getInst().OpenSettingPopups();
        else
            game.Click(opener);
        game.Run(0.5f);
        var (red, attacker) = (game.Cannon(CannonType.Red), game.Dummy(game.Cannon(CannonType.Yellow), 0.7f, 0));
        // Makes sure that a widget really covers the cannon, the attacker and the cell. Without
        // this the presses below could miss the popup and the test would prove nothing.
        Assert.All([red.Object, attacker.Object, game.Board.Cells[0, 0].Object], under => Assert.NotNull(PointerRouter.WidgetAt(Screen.PointOf(under))));

        // Press, move and release would together drag red to the free slot, and the tap would hit
        // the red pair on the board. Unchanged parent, selection and board show that none of it
        // got through.
        game.Press(Screen.PointOf(red.Object));
        Assert.False(red.isLockState);
        game.MoveTo(Screen.PointOf(FreeSlot));
        game.Release(Screen.PointOf(FreeSlot));
        game.Click(attacker.Object);
        game.Tap(0, 0);

        Assert.Equal((RedSlot, (AttackerBase?)null), (red.Object.Parent, RoadMgr.Instance.CurSelectAttackerBase));
        game.ShouldShow("R R");
    }

    [Fact]
    public void A_held_cannon_shows_its_true_range_and_holds_its_fire()
    {
        using var game = TestGame.InLevel(field: Field);
        var cannon = game.Cannon(CannonType.Red);
        game.Press(Screen.PointOf(cannon.Object));
        game.MoveTo(new(900, 1700));
        game.Step(3);
        // Placed only after the cannon has been moved, so that it stands 0.7 from where the cannon
        // is held.
        var target = game.Dummy(cannon, -0.7f, 0);
        game.Run(3);
        Assert.Equal(0, target.Lost());

        var ring = cannon.Object.Child<SpriteView>("rangeTip/Ring");
        Assert.True(ring.Object.IsActive);
        // The ring's top edge lies half the sprite's height from its origin, which holds for a
        // pivot in the centre. ToWorld applies the ring's scale, so the result can be compared
        // with Reach in world units.
        var edge = ring.Object.ToWorld(new(0, ring.Sprite!.Size.Y / 2 / ring.PixelsPerUnit, 0));
        Assert.Equal(cannon.Reach, Vector3.Distance(edge, cannon.Object.Position), 0.05f);
    }

    [Fact]
    public void Queued_energy_leaves_one_flight_for_each_cannon_at_a_time()
    {
        using var game = TestGame.InLevel(field: Field);
        for (var cubes = 0; cubes < 5; cubes++)
            RoadMgr.Instance.setUpgradeTowerEffect(CannonType.Red, game.Board.Object);
        List<int> inFlight = [];
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            inFlight.Add(Flights());
        }
        // Distinct keeps the order of first appearance, so the orb count must climb through 2 and
        // 4 to 5 instead of starting at 5. Frames before the first orb are left out.
        Assert.Equal([2, 4, 5], inFlight.Distinct().Where(count => count > 0));
        game.Run(1.5f);
        Assert.Equal(0, Flights());
    }

    [Fact]
    public void A_skill_flight_delivers_to_a_cannon_that_was_dragged_away()
    {
        using var game = TestGame.InLevel(field: Field);
        RoadMgr.Instance.setSkillTowerEffect(CannonType.Red, game.Board.Object);
        game.Run(0.4f);
        // The drag happens while the skill is on its way. The flag is still off afterwards, so the
        // delivery that follows must find the cannon in its new slot.
        game.DragCannon(CannonType.Red, FreeSlot);
        Assert.False(game.Cannon(CannonType.Red).cannonInfo.isRedSkill);
        game.Run(0.8f);
        Assert.True(game.Cannon(CannonType.Red).cannonInfo.isRedSkill);
        Assert.Equal(0, Flights());
    }

    [Fact]
    public void A_colour_without_a_cannon_gets_nothing()
    {
        using var game = TestGame.InLevel(field: Field);
        RoadMgr.Instance.setUpgradeTowerExp(CannonType.Blue, 7);
        RoadMgr.Instance.setSkillTowerEffect(CannonType.Blue, game.Board.Object);
        Assert.Contains(game.LogLines, line => line.Message == "没有对应的颜色的塔防》》》》》》Blue");
        Assert.Equal(0, Flights());
    }

    /// <summary>
    /// Counts by object name, so a renamed orb has to be renamed here as well, or the checks for
    /// zero would pass without testing anything.
    /// </summary>
    private static int Flights() => Scene.All<SpriteView>().Count(view => view.Object.Name == "orb");
}
