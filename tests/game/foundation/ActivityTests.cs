/*
 * Drives the activity manager through checking, queueing and paying rewards, in a game that has
 * reached the menu. CheckActivityIsCanGet decides whether a reward is due and queues it,
 * GetAcivityAward pays it and moves the activity on, and dequeueing shows what still waits. The
 * tests set progress directly on the activity's info object or on Manager, so a check must follow
 * each change before its result can be read.
 */
namespace Game.Tests.Foundation;

public sealed class ActivityTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().OnMenu();

    private static ActivityMgr Activities => Manager.activityMgr;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ActivityType.WinActivity, 0, 1, false)]
    [InlineData(ActivityType.WinActivity, 0, 2, true)]
    [InlineData(ActivityType.WinActivity, 3, 4, false)]
    [InlineData(ActivityType.StageActivity, 1, 19, false)]
    [InlineData(ActivityType.StageActivity, 1, 20, true)]
    public void A_reward_is_due_from_its_goal_on(ActivityType type, int claims, int progress, bool due)
    {
        // One progress number fills both the streak and the highest level, so the same cases serve
        // either type of activity.
        var info = Activity(type);
        (info.FinishNum, info.winningNum, Manager.curMaxLevel) = (claims, progress, progress);

        Activities.CheckActivityIsCanGet(type);

        Assert.Equal(due, info.isCanGet);
    }

    [Fact]
    public void A_reward_is_queued_once_and_paid_once()
    {
        var quest = FinishQuest();
        // The row is kept before the payment, because paying moves the quest on to the row with
        // the next id.
        var row = quest.activityExcelProps;
        // FinishQuest has already made this check once, so a single entry shows that repeating it
        // does not queue the reward again.
        Activities.CheckActivityIsCanGet(quest.type);
        Assert.Single(Activities.curActivityInfoQueue);

        ActivityMgr.GetAcivityAward(quest);
        ActivityMgr.GetAcivityAward(quest);

        Assert.Equal((row.rewardGold, 1, 0, row.id + 1), (Manager.gold, quest.FinishNum, quest.goalTypeNum, quest.lastActivityId));
        Assert.Null(Activities.dequeueQueueActivityInfo());
    }

    [Fact]
    public void A_quest_that_has_run_out_and_a_broken_streak_pay_nothing()
    {
        var (quest, streak) = (FinishQuest(), Activity(ActivityType.WinActivity));
        var row = quest.activityExcelProps;
        streak.winningNum = 2;
        Activities.CheckActivityIsCanGet(streak.type);

        // Running the clock on by the full goal time, in minutes, is enough to end the quest; the
        // next check then puts the following row in its place with no progress.
        game.WallClock.Advance(TimeSpan.FromMinutes(row.goalTime));
        Activities.CheckActivityIsCanGet(quest.type);
        Activities.ClearWinActivityData();

        Assert.Equal((row.id + 1, 0), (quest.activityExcelProps.id, quest.goalTypeNum));
        Assert.Null(Activities.dequeueQueueActivityInfo());
    }

    [Fact]
    public void A_streak_climbs_its_five_rows_and_stays_on_the_last()
    {
        var streak = Activity(ActivityType.WinActivity);
        streak.winningNum = 8;
        List<int> claimed = [];

        for (Activities.CheckActivityIsCanGet(streak.type); streak.isCanGet; Activities.CheckActivityIsCanGet(streak.type))
        {
            claimed.Add(streak.activityExcelProps.goalNum);
            ActivityMgr.GetAcivityAward(streak);
        }

        // A streak of 8 pays seven times. That agrees with the cases above, where a reward falls
        // due once the streak is two ahead of the claims: 2 at no claims, but not 4 at three.
        Assert.Equal([1, 2, 3, 4, 5, 5, 5], claimed);
    }

    [Fact]
    public void The_daily_reward_is_paid_once_a_day()
    {
        var daily = Activity(ActivityType.ActivityReward);
        Manager.TodayFirstWinAcitvityReward();
        Activities.enqueueQueueActivityInfo(daily);
        Assert.Same(daily, Activities.dequeueQueueActivityInfo()!.activityInfo);
        ActivityMgr.GetAcivityAward(daily);

        // The clock has not moved since the first call, so this is a second win on the same day
        // and must not make the reward due again.
        Manager.TodayFirstWinAcitvityReward();

        Assert.Equal((false, 1), (daily.isCanGet, daily.FinishNum));
    }

    private static ActivityInfo FinishQuest()
    {
        var quest = Activity(ActivityType.QuestActivity);
        // Every goal type is reported in each round, so the helper works for whichever type the
        // quest has. The equality below also shows that the other types do not count towards it.
        for (var i = 0; i < quest.activityExcelProps.goalNum; i++)
            Array.ForEach(Enum.GetValues<AcitvityGoalType>(), Activities.AddQuestActivityGoalNum);
        Assert.Equal(quest.activityExcelProps.goalNum, quest.goalTypeNum);
        Activities.CheckActivityIsCanGet(quest.type);
        return quest;
    }
}
