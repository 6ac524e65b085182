/*
 * Starts the game in the level editor scene and follows it into play by two routes: through the
 * menu, where the test loads the level itself, and inside the editor scene, where the level starts
 * without a call. The last test covers start options that are turned down.
 */
namespace Game.Tests;

public sealed class EditorSceneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_editor_leads_to_its_level_with_no_tutorial_or_loading_panel(int level)
    {
        using var game = TestGame.StartWith(("scene", "LevelEditor"), ("level", $"{level}"));
        Assert.Equal("LevelEditor", Scene.Name);
        game.Step();
        Assert.Equal((Scenes.Menu, level), (Scene.Name, Manager.curLevel));

        game.LoadLevel(Manager.curLevel);
        game.RunUntil(() => game.CanTap);
        game.Run(2);
        Assert.Equal((level, 1f, true), (Manager.level!.LevelNoo, Clock.Scale, game.CanTap));
        Assert.Null(Scene.First<NoviceGuidePanel>());
    }

    [Fact]
    public void Inside_the_editor_scene_the_level_starts_by_itself_after_a_second()
    {
        using var game = TestGame.StartWith(("scene", "LevelEditor"), ("level", "2"));
        game.Step();
        Ui.CloseStartPanel();
        Scene.Load(Scenes.Editor);
        // Just short of the second after which the level builds itself, so the board must still
        // have no cells.
        game.Run(0.9f);
        Assert.Empty(game.Board.CellsByRow);

        game.RunUntil(() => game.CanTap && Scene.First<Attacker>() is not null);
        Assert.Equal((Scenes.Editor, 2), (Scene.Name, Manager.level!.LevelNoo));
        Assert.Equal(1, game.Logged("!!!!!!!!!!!!!!!!!!!!!! 2"));
    }

    [Fact]
    public void An_unknown_scene_or_level_is_refused()
    {
        // The scene option's own check turns down an unknown name, while a level number that no
        // level has fails only when the game starts, with a message that names it.
        Assert.False(LaunchOptions.StartScene.Accepts!("04_Bonus"));
        var refusal = Assert.Throws<LaunchException>(() => TestGame.StartWith(("scene", "LevelEditor"), ("level", "404")));
        Assert.Contains("no level 404", refusal.Message);
    }
}
