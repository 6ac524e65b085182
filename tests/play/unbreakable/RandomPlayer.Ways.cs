/*
 * Holds two long moves that have to end: leaving whatever screen is open for the menu, and playing
 * a battle until it stops. The loops here count their tries against Patience, so a dead end fails
 * the test instead of hanging it. Both moves write a Note first, which puts them in the history of
 * a failure.
 */
namespace Game.Tests.Unbreakable;

// The two things that a player must always be able to do.
public sealed partial class RandomPlayer
{
    /// <summary>Enough to hit on the tutorial's one right move by chance, several times over.</summary>
    private const int Patience = 2000;

    private static bool IsHome => Scene.Name == Scenes.Menu && !Ui.IsLoading && Ui.StartPanel is not null
        && Ui.ShopPanel is not { Object.IsActive: true } && !Ui.PopoutLayer.Children.Any(popup => popup.IsActive)
        && Scene.First<AdCard>() is null && Buttons().Count > 0;

    private static bool IsGuided => Manager.curLevel <= 2;

    private void FindTheWayHome()
    {
        Note("look for the way home");
        for (var tries = 0; !IsHome; tries++)
        {
            Assert.True(tries < Patience, "This screen cannot be left.");
            ClickButton();
            if (IsGuided)
                TryToFollowTheGuide();
        }
        Assert.True(Clock.Scale == 1, $"The menu runs at ×{Clock.Scale}.");
    }

    private void PlayToTheEnd()
    {
        Note("play to the end");
        for (var tries = 0; Manager.isStart && IsGuided && Ui.PopoutLayer.Children.Count == 0; tries++)
        {
            Assert.True(tries < Patience, "The tutorial does not end.");
            if (Clock.Scale == 0)
                ClickButton();
            TryToFollowTheGuide();
        }
        // Past the tutorial, about one battle in four goes to a Player that never acts, the rest
        // to a SkilledPlayer. PlayOut steps the game without the referee, so Watch runs once
        // afterwards.
        if (Manager.isStart && !IsGuided)
            (random.Next(4) == 0 ? new Player(game) : new SkilledPlayer(game)).PlayOut();
        referee.Watch(game);
    }

    private void TryToFollowTheGuide()
    {
        TapAnywhere();
        for (var i = 0; i < 8; i++)
            TapBoard();
        DragCannon();
    }
}
