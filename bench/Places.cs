namespace Bench;

/// <summary>
/// Where a player's pointer goes on the way into a level and out of it, learnt on the headless host, and the save of a player
/// who has seen every guide.
/// </summary>
public sealed record Places(Vector2 MenuStart, Vector2 PopupStart, Vector2 Speed, Vector2[] Cells, Vector2 Next, Vector2 Close)
{
    /// <summary>Leaves that save in the folder.</summary>
    public static Places Learn(string saveFolder)
    {
        var game = TestGame.Start();
        try
        {
            game.OpenMenuWithoutTutorial();
            var first = game;
            game = game.Restart(() => Copy(first.DataFolder, saveFolder));
            var menuStart = Reach(game, "startPanel/StartBtn");
            game.Click("startPanel/StartBtn");
            var popupStart = Reach(game, "StartPopups/bg/StartBtn");
            game.Click("StartPopups/bg/StartBtn");
            game.RunUntil(() => game.CanTap);
            var speed = Reach(game, "btn_SpeedUp");
            var cells = game.Board.CellsByRow.Select(cell => Screen.PointOf(cell.Object)).ToArray();
            game.PressKey(Key.J);
            var next = Reach(game, "winPopups/bg/nextButton");
            game.Click("winPopups/bg/nextButton");
            Reach(game, "startPanel/StartBtn");
            game.Click("startPanel/StartBtn");
            Reach(game, "StartPopups/bg/StartBtn");
            game.Click("StartPopups/bg/StartBtn");
            game.RunUntil(() => game.CanTap);
            for (var life = 0; life < 10; life++)
                game.PressKey(Key.B);
            return new(menuStart, popupStart, speed, cells, next, Reach(game, "GameOverPopups/bg/CloseBtn"));
        }
        finally
        {
            game.Dispose();
        }
    }

    private static Vector2 Reach(TestGame game, string path)
    {
        game.RunUntil(() => Scene.Find(path) is not null, what: path);
        // Popups grow into place.
        game.Run(1.5f);
        return Screen.PointOf(Scene.Get(path));
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
