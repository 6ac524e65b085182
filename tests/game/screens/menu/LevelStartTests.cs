/*
 * Follows the way from the menu through the start popup into a battle, and checks what it costs
 * and when it is refused. AtMenu opens the menu at a chosen level, Push clicks along a list of
 * buttons, and waiting for Manager.isStart or CanTap marks the arrival in the level. Energy and
 * props are read from Manager afterwards, to show that repeated clicks or a closed popup don't
 * charge the player.
 */
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class LevelStartTests
{
    private const string Start = "StartPopups/bg/StartBtn", Close = "StartPopups/bg/CloseBtn";
    private const string Rocket = "SkillCardBtn1/IconBtn", Bomb = "SkillCardBtn2/IconBtn", Ball = "SkillCardBtn3/IconBtn";

    /// <summary>
    /// Takes the end of the list, so ShippedLevels has to be in ascending order.
    /// </summary>
    private static int LastLevel => TestGame.ShippedLevels[^1];

    [Fact]
    public void Starting_pays_one_energy_however_often_the_buttons_are_pressed()
    {
        using var game = AtMenu(LastLevel);
        var energy = Manager.engryNum;
        Assert.Equal($"Level {LastLevel}", Read("StartBtn/Text"));
        game.Push("StartBtn");
        Assert.Equal(Manager.CurLevelEditorData.waveList.Count.ToString(CultureInfo.InvariantCulture), Read("wavenumTxt"));
        // The second start and the close come after the start was accepted and must have no
        // effect.
        game.Push(Start, Start, Close);
        game.RunUntil(() => Manager.isStart);
        Assert.Equal((Scenes.Battle, energy - 1), (Scene.Name, Manager.engryNum));
        Assert.Null(Ui.StartPanel);
    }

    [Fact]
    public void A_level_added_after_the_last_is_started_from_the_menu_and_plays_its_own_file()
    {
        var (level, tables) = (LastLevel + 1, GameExcelCfg.FromJson(File.ReadAllText(Shipped(ResourcesMgr.gameExcelPath + ".json"))));
        // The new level gets a guide row in the tables as well as its own file. One wave and 2
        // lives then show that this file was loaded.
        tables.guideData.allLst.Add(new() { curLevel = level, targetLevel = level });
        using var game = AtMenu(level, content: new Dictionary<string, string>
        {
            [ResourcesMgr.gameExcelPath + ".json"] = tables.ToJson(),
            [$"{EditorLevelMgr.LevelDataPath}Level_{level}.json"] = new TestLevel(Waves: "{ \"monsters\": \"2x1\" }", Lives: 2).ToString(),
        });
        game.Push("StartBtn");
        Assert.Equal("1", Read("wavenumTxt"));
        game.Push(Start);
        game.RunUntil(() => Manager.isStart);
        Assert.Equal((Scenes.Battle, 2), (Scene.Name, Manager.curLifeNum));
    }

    [Theory]
    [InlineData(1, 5, MenuText.NoMoreLevels)]
    [InlineData(0, 0, MenuText.NoEnergy)]
    public void A_start_is_refused_with_a_tip(int beyondTheLast, int energy, int textId)
    {
        using var game = AtMenu(LastLevel + beyondTheLast, () => Manager.engryNum = energy);
        Assert.Equal(energy == 0, IsShown("Img_Add"));
        game.Push("StartBtn", Start);
        Assert.Equal(Words.Of(textId), Tip);
        game.Run(seconds: 4);
        // The refusal leaves the popup open, so it has to be closed here.
        game.Push(Close);
        Assert.Equal((Scenes.Menu, energy, null), (Scene.Name, Manager.engryNum, Ui.StartPopups));
    }

    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 1 })]
    [InlineData(3, new[] { 1, 2 })]
    [InlineData(5, new[] { 1, 2, 3 })]
    public void Props_open_level_by_level(int level, int[] chosen)
    {
        using var game = AtMenu(level, () => GiveProps(1, 2, 3));
        game.Push("StartBtn", Rocket, Bomb, Ball);
        Assert.Equal(chosen, Manager.curLvUseProp);
    }

    [Fact]
    public void A_level_uses_exactly_the_props_that_the_toggles_show()
    {
        using var game = AtMenu(prepare: () => GiveProps(1, 2));
        game.Push("StartBtn", Rocket, Close);
        Assert.Empty(Manager.curLvUseProp);

        // Rocket is switched on and off again, the bomb stays on, and the ball was not given and
        // so can't be chosen. The stock therefore goes from 2, 2, 0 to 2, 1, 0 once the level has
        // started.
        game.Push("StartBtn", Rocket, Rocket, Bomb, Ball);
        Assert.Equal([false, true, false], Scene.All<SkillCardBtnItem>().Select(toggle => toggle.SelectImage.Object.IsActive));
        Assert.Equal("2", Read("SkillCardBtn1/SkillNumTxt"));
        game.Push(Start);
        game.RunUntil(() => game.CanTap);
        Assert.Equal((2, 1, 0), (Stock(1), Stock(2), Stock(3)));
    }

    [Fact]
    public void The_top_bar_follows_the_player_and_counts_down_to_the_next_energy()
    {
        using var game = AtMenu();
        Assert.Equal("Full", Read("TimeCDTxt"));
        Assert.False(IsShown("startPanel/test"));
        Manager.AddGold(70);
        Manager.AddEngry(16);
        Assert.Equal(("70", Manager.engryNum.ToString(CultureInfo.InvariantCulture)), (Read("goldTxt"), Read("engry/Button/Text")));

        // 16 added and 17 taken leaves one less than at the start, when the label said Full, so a
        // countdown begins. Four seconds later it stands in the fifties of the minute below
        // engryCDTime.
        Manager.ReduceEngry(17);
        game.Run(seconds: 4);
        Assert.Matches($"^{Manager.engryCDTime - 1}:5.$", Read("TimeCDTxt"));
    }

    /// <summary>
    /// Text that isn't a number keeps level 5, the default of AtMenu, while -3 is taken as it is.
    /// </summary>
    [Theory]
    [InlineData("17", 17)]
    [InlineData("x1", 5)]
    [InlineData("-3", -3)]
    public void The_developers_field_sets_the_level_and_the_popup_opens_for_any(string typed, int level)
    {
        using var game = AtMenu(testLevel: true);
        game.Push("test/InputField");
        game.Type(typed);
        game.Push("test/Button", "StartBtn");
        Assert.Equal(level, Manager.curLevel);
        Assert.NotNull(Ui.StartPopups);
    }

    private static string Shipped(string path) => Path.Join(AppContext.BaseDirectory, "content", path);

    private static void GiveProps(params int[] ids) => Array.ForEach(ids, id => Manager.AddProp(id, 2));
}
