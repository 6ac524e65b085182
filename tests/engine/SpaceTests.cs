/*
 * Checks transforms, anchored layout, contacts and the mapping from window to screen. World
 * positions, local positions and screen points are compared with values worked out by hand, with a
 * small tolerance where rotation or projection rounds them.
 */
namespace Engine.Tests;

public sealed class SpaceTests : Stage
{
    [Fact]
    public void Changing_the_parent_keeps_the_place_in_the_world()
    {
        var parent = Node("parent").At(1, 2, 3).Scaled(2).Turned(90).Create();
        var child = Node("child").At(1, 0).Create(parent);
        // The child's (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and added to (1,
        // 2, 3).
        AssertNear(new(1, 4, 3), child.Position);
        child.SetParent(null);
        AssertNear(new(1, 4, 3), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
        AssertNear(new(0, 0, 90), child.LocalAngles);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(0, -5)]
    public void An_object_that_faces_a_point_reaches_it_by_moving_forward(float x, float y)
    {
        var bullet = new SceneObject("bullet");
        bullet.Face(new(x, y, 0));
        bullet.MoveAlong(new(0, 0, 5));
        AssertNear(new(x, y, 0), bullet.Position);
    }

    [Fact]
    public void Anchored_and_lined_up_children_follow_their_parent()
    {
        var row = Node("row", Node("a"), Node("off").Inactive(), Node("b").Sized(200, 50)).With<RowLayout>(r => r.Spacing = 20);
        var panel = Node("panel", Node("corner").Anchored(1, 1).At(-10, -10), row.Stretched(5)).Sized(400, 200).Create(Ui);
        AssertNear(FromCentre(190, 90).WithZ(), Screen.PointOf(panel.Child("corner")).WithZ());
        panel.Rect.Size = new(600, 200);
        Host.Step();
        AssertNear(FromCentre(290, 90).WithZ(), Screen.PointOf(panel.Child("corner")).WithZ());
        Assert.Equal(new(590, 190), panel.Child("row").Rect.Size);
        // The row is 100 + 20 + 200 = 320 wide and centred, from -160 to 160. So "a" is centred at
        // -110 and "b" at 60; the inactive child takes no room.
        Assert.Equal((-110, 60), (panel.Child("row/a").LocalPosition.X, panel.Child("row/b").LocalPosition.X));
    }

    [Fact]
    public void A_contact_is_told_to_both_sides_once_each_time_it_begins()
    {
        var bullet = Probed("bullet").WithBall(ColliderRole.Trigger, 0.5f).Create();
        Probed("monster").At(2, 0).WithBox(ColliderRole.Body, 1, 1).Create();
        Node("cell").At(2, 0, -1).WithBox(ColliderRole.Pick, 1, 1).Create();
        // The box spans 1.5 to 2.5 and the ball has radius 0.5: at 0.9 it reaches only 1.4, at 1.1
        // it touches, at 2 it is still inside. Leaving for 5 makes the return a second contact.
        foreach (var x in new[] { 0.9f, 1.1f, 2, 5, 2 })
        {
            bullet.Position = new(x, 0, 1);
            Host.Run(0.1f);
        }
        Assert.Equal(["bullet meets monster", "monster meets bullet", "bullet meets monster", "monster meets bullet"],
            Heard.Where(hook => hook.Contains("meets")));
        Assert.Equal(["cell", "monster", "bullet"], Physics.Raycast(Camera.Main, FromCentre(384, 0)).Select(c => c.Object.Name));
        Assert.Null(Physics.At(new(0, 0)));
    }

    /// <summary>
    /// The picture is 540 wide in this window, with bars of 230 at each side. Window y runs down
    /// and screen y up, so its top left corner is (0, Height).
    /// </summary>
    [Fact]
    public void Window_points_allow_for_the_letterbox() =>
        Assert.Equal(new(0, Screen.Height), Screen.FromWindow(new(230, 0), new(1000, 960)));
}
