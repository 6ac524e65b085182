using Desktop;

namespace Bench;

/// <summary>Plays all levels in one game, drawing two frames of every second, and notes the process's size after each.</summary>
public static class Memory
{
    public static string Measure(Window window)
    {
        using var game = TestGame.Start();
        Assets.WarmUp();
        NativeHeap.TrimBetweenScenes();
        game.OpenMenuWithoutTutorial();
        game.Stepped = () =>
        {
            if (Clock.Frame % 30 == 0)
                window.Present(game.Draw);
        };
        List<long> sizes = [];
        for (var level = 1; level <= 20; level++)
        {
            game.LoadLevel(level);
            var button = new SkilledPlayer(game).PlayOut().IsWon ? "winPopups/bg/nextButton" : "GameOverPopups/bg/CloseBtn";
            game.RunUntil(() => Scene.Find(button) is not null, what: $"{button} in level {level}");
            game.Run(1);
            game.Click(button);
            game.RunUntil(() => Scene.Find("startPanel") is not null);
            game.Run(1);
            foreach (var popup in UIMgr.getInst().PopoutLayer.Children)
                popup.Destroy();
            sizes.Add(Environment.WorkingSet >> 20);
        }
        return $"{sizes[0]}, {sizes[4]}, {sizes[9]}, {sizes[14]} and {sizes[19]} MB after levels 1, 5, 10, 15 and 20; "
            + $"at most {sizes.Max()}";
    }
}
