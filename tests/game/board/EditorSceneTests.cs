namespace Game.Tests;

public class EditorSceneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheEditorLeadsToItsLevelWithNoTutorialOrLoadingPanel(int level)
    {
        using var game = TestGame.StartWith(("scene", "LevelEditor"), ("level", $"{level}"));
        Assert.Equal("LevelEditor", Scene.Name);
        game.Step();
        Assert.Equal((Scenes.Menu, level), (Scene.Name, GameMgr.getInst().curLevel));

        game.LoadLevel(GameMgr.getInst().curLevel);
        game.RunUntil(() => game.CanTap);
        game.Run(2);
        Assert.Equal((level, 1f, true), (GameMgr.getInst().level!.LevelNoo, Clock.Scale, game.CanTap));
        Assert.Null(Scene.First<NoviceGuidePanel>());
    }

    [Fact]
    public void InsideTheEditorSceneTheLevelStartsByItselfAfterASecond()
    {
        using var game = TestGame.StartWith(("scene", "LevelEditor"), ("level", "2"));
        game.Step();
        UIMgr.getInst().CloseStartPanel();
        Scene.Load(Scenes.Editor);
        game.Run(0.9f);
        Assert.Empty(game.Board.CellsByRow);

        game.RunUntil(() => game.CanTap && Scene.First<Attacker>() is not null);
        Assert.Equal((Scenes.Editor, 2), (Scene.Name, GameMgr.getInst().level!.LevelNoo));
        Assert.True(game.Logged("!!!!!!!!!!!!!!!!!!!!!! 2"));
    }

    [Fact]
    public void AnUnknownSceneOrLevelIsRefused()
    {
        Assert.False(LaunchOptions.StartScene.Accepts!("04_Bonus"));
        var refusal = Assert.Throws<LaunchException>(() => TestGame.StartWith(("scene", "LevelEditor"), ("level", "404")));
        Assert.Contains("no level 404", refusal.Message);
    }
}
