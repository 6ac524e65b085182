/*
 * Judges the open screens from the present state alone, and the energy against what the last
 * Remember kept, so WatchEnergy must run before Remember does.
 */
namespace Game.Tests.Unbreakable;

public sealed partial class Referee
{
    /// <summary>What is open must make sense together, however fast the clicks came.</summary>
    private static void WatchScreens()
    {
        var popups = Ui.PopoutLayer.Children.Where(popup => popup.IsActive && popup.Name != GameConst.PATH_UI_TipsPopups).ToList();
        bool IsOpen<T>() where T : class => popups.Exists(popup => popup.Find<T>() is not null);

        Assert.True(popups.DistinctBy(popup => popup.Name).Count() == popups.Count, "A popup is open twice.");
        Assert.False(IsOpen<WinPopups>() && IsOpen<GameOverPopups>(), "The level is both won and lost.");
        Assert.False(IsOpen<PausePopups>() && Manager.isStart && Clock.Scale > 0, "The battle runs on behind the pause popup.");
        Assert.False(Manager is { isStart: true, curLevel: > 2 } && popups.Count == 0 && Clock.Scale == 0, "The battle stands still.");
        if (Ui.IsLoading)
            return;
        Assert.False(Scene.Name == Scenes.Battle && Ui.StartPanel is not null, "The menu lies over the battle.");
        Assert.False(Scene.Name == Scenes.Menu && Ui.GamePanel is not null, "The HUD lies over the menu.");
    }

    /// <summary>A start costs one unit, however often its button is hit.</summary>
    private void WatchEnergy()
    {
        // The reset comes first, so a drop seen together with a new level counts for that level.
        if (Manager.level != paidIn)
            (paidIn, energyPaid) = (Manager.level, 0);
        // Only drops add up, so a refill cannot hide a second payment: 5 to 4 makes 1 and passes,
        // back to 5 adds nothing, and 4 again makes 2 and fails.
        energyPaid += Math.Max(0, energy - Manager.engryNum);
        Assert.True(energyPaid <= 1, "Energy was paid twice for one level.");
    }
}
