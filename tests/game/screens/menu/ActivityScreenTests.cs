/*
 * Tests the activity widgets on the menu: when they appear, how streaks and quests progress, how
 * rewards are claimed and how timed buffs run out. AtMenu takes a prepare action that sets the
 * player's state before the menu opens, so the widgets are built from it. Time limits follow
 * game.WallClock, which the tests advance by hand, and a short Run afterwards lets the screen
 * catch up.
 */
using static Game.Foundation.ActivityType;
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class ActivityScreenTests
{
    private const string Close = "activityPopups/bg/CloseBtn";

    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(4, 1, true)]
    [InlineData(7, 1, false)]
    [InlineData(8, 2, true)]
    [InlineData(12, 3, false)]
    public void Widgets_appear_level_by_level_and_two_introduce_themselves(int level, int widgets, bool popup)
    {
        using var game = AtMenu(level);
        Assert.Equal((widgets, popup), (Scene.All<ActivityWidget>().Count, IsShown("activityPopups")));
    }

    /// <summary>
    /// The goal grows with the claims: 2 wins at none, 3 after one, 8 after six. Wins beyond it are
    /// cut off in the text, so 7 wins after one claim read 3 / 3 and are due.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0 / 2", false)]
    [InlineData(0, 1, "1 / 2", false)]
    [InlineData(0, 2, "2 / 2", true)]
    [InlineData(1, 2, "2 / 3", false)]
    [InlineData(6, 7, "7 / 8", false)]
    [InlineData(1, 7, "3 / 3", true)]
    public void The_streak_counts_the_wins_in_a_row_that_its_next_reward_needs(int claims, int wins, string shown, bool due)
    {
        using var game = AtMenu(9, () => (Activity(WinActivity).FinishNum, Activity(WinActivity).winningNum) = (claims, wins));
        Assert.Equal((shown, due), (Read("winReward/Slider/fill/Text"), Activity(WinActivity).isCanGet));
    }

    [Fact]
    public void Due_rewards_are_claimed_one_after_the_other()
    {
        using var game = AtMenu(13, () => (Manager.curMaxLevel, Activity(ActivityReward).isCanGet) = (12, true));
        foreach (var type in (ActivityType[])[StageActivity, ActivityReward])
        {
            // Read before the claim, which changes the gold.
            var (row, gold) = (Activity(type).activityExcelProps, Manager.gold);
            Assert.Equal(Words.Of(row.titleNameId), Read("tiitle/Text"));
            Assert.False(IsShown("CloseButton"));
            game.Push("GetButton");
            Assert.Equal(gold + row.rewardGold, Manager.gold);
            // One item per prop and one more for gold if there is any: two props with 50 gold make
            // 3.
            Assert.Equal(row.propLists.Count + Math.Sign(row.rewardGold), Scene.Get("awardCentre").Children.Count);
            game.Push("CloseButton", Close);
        }
        // Opening the start panel again must not offer a claimed reward a second time.
        Ui.OpenStartPanel();
        Assert.Empty(Ui.PopoutLayer.Children);
    }

    [Theory]
    [InlineData("Stage", "activityPopups")]
    [InlineData("winReward", "activityPopups")]
    [InlineData("QuestReward", "activityPopups")]
    [InlineData("BuffPropShowItem", "buffItemPopups")]
    public void A_widgets_popup_closes_or_leads_to_the_level(string widget, string popup)
    {
        using var game = AtMenu(13, () => Manager.AddProp(101, 1));
        game.Push(widget, popup + "/bg/CloseBtn", widget, popup + "/bg/nextButton");
        Assert.Equal("StartPopups", Assert.Single(Ui.PopoutLayer.Children).Name);
    }

    [Fact]
    public void A_quest_that_runs_out_on_the_menu_gives_way_to_the_next()
    {
        using var game = AtMenu(13, () => Activity(QuestActivity).goalTypeNum = 1);
        var first = Activity(QuestActivity).activityExcelProps;
        game.Push("QuestReward");
        game.WallClock.Advance(TimeSpan.FromMinutes(first.goalTime));
        game.Run(seconds: 1.1f);

        var next = Activity(QuestActivity).activityExcelProps;
        // The progress of 1 set above belongs to the first quest; the next one in the table starts
        // at 0.
        Assert.Equal((first.id + 1, $"0 / {next.goalNum}"), (next.id, Read("Txt_Progress")));
        Assert.Equal(Words.Of(MenuText.EventOver), Read("centrebg/Image/Text"));
        Assert.EndsWith("s", Read("QuestReward/bg/timebg/Text"));
    }

    [Theory]
    [InlineData("zh", "消除蓝色块", "活动已结束")]
    [InlineData("en", "Clear blue cubes", "Ended")]
    public void The_quest_names_its_goal_and_its_end_in_the_players_language(string language, string goal, string ended)
    {
        // Forces goal type 8, whose text is known, whatever quest the table holds at this level.
        using var game = AtMenu(13, () => Activity(QuestActivity).activityExcelProps.goalType = (AcitvityGoalType)8, language);
        Assert.Equal(goal, Read("Txt_Tips"));
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.RunUntil(() => Read("QuestReward/bg/timebg/Text") == ended, seconds: 2);
    }

    [Fact]
    public void Buff_icons_fill_two_rows_run_down_and_go()
    {
        using var game = AtMenu(13);
        int[] Icons() => [Scene.Get("BuffShow").Children.Count, Scene.Get("BuffShow2").Children.Count];
        var row = Tables.getPropItemProps(101)!;
        // Two hours: after 30 of the 120 minutes the timer image is filled to 0.75, and the 90
        // minutes further down use up the rest.
        row.rewardTime = 2;
        for (var i = 0; i < 5; i++)
            Manager.NowUsePropToArchive(row);
        game.WallClock.Advance(TimeSpan.FromMinutes(30));
        game.Run(seconds: 1.1f);
        // The fifth use gets no icon, because the two rows show two each.
        Assert.Equal([2, 2], Icons());
        Assert.Equal(0.75f, Scene.Get("timebgForward").Get<ImageWidget>().FillAmount, precision: 2);

        game.Push("BuffPropShowItem");
        game.WallClock.Advance(TimeSpan.FromMinutes(90));
        game.Run(seconds: 1.1f);
        Assert.Equal([0, 0], Icons());
        Assert.Empty(Manager.useStagePropInfoList);
        Assert.Equal("Time is up", Read("centrebg/Image/Text"));
    }
}
