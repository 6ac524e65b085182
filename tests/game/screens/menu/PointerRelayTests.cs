/*
 * Checks how UIBase hands pointer events to registered callbacks: a second registration for the
 * same event takes the place of the first, and a long hold calls its callback again at a fixed
 * interval. Both tests work on the blocking pad that Pad creates on the popout layer of an open
 * menu, and drive it with the pointer.
 */
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class PointerRelayTests
{
    [Fact]
    public void Each_event_reaches_the_callback_that_was_registered_last()
    {
        using var game = AtMenu();
        var (pad, centre) = Pad();
        List<string> heard = [];
        UIBase.OnClickDown(pad, _ => heard.Add("replaced"));
        UIBase.OnClickDown(pad, _ => heard.Add("down"));
        UIBase.OnClickUp(pad, _ => heard.Add("up"));
        UIBase.OnClick(pad, _ => heard.Add("click"));
        UIBase.OnClickDrag(pad, _ => heard.Add("drag"));
        UIBase.OnClickExit(pad, _ => heard.Add("exit"));
        UIBase.OnClickEnter(pad, _ => heard.Add("enter"));
        // Half the pad is 150 wide, so a drag of 400 from the centre leaves it and raises the
        // exit.
        game.Click(centre);
        game.Drag(centre, centre + new Vector2(400, 0));
        Assert.Equal(["down", "up", "click", "drag", "exit"], heard.Distinct());
    }

    [Theory]
    [InlineData(0.45f, 1, 0)]
    [InlineData(1.2f, 1, 3)]
    [InlineData(1.2f, 0, 0)]
    public void A_hold_repeats_after_half_a_second_of_game_time(float seconds, float timeScale, int repeats)
    {
        using var game = AtMenu();
        var (pad, centre) = Pad();
        var count = 0;
        UIBase.RegisterContinueClick(pad, _ => count++, 0.2f);
        // Holding for 1.2 s leaves 0.7 s after the first half second, room for three intervals of
        // 0.2 s; with the clock stopped, none pass.
        Clock.Scale = timeScale;
        game.Press(centre);
        game.Run(seconds);
        game.Release(centre);
        game.Run(seconds: 1);
        Assert.Equal(repeats, count);
    }

    private static (SceneObject, Vector2) Pad()
    {
        var pad = Fill("pad", Color.White).Sized(300, 300).Blocking().Create(Ui.PopoutLayer);
        return (pad, Screen.PointOf(pad));
    }
}
