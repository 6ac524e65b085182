/*
 * Compares the game's state with the snapshot that Remember took last, and fails on a change that
 * the rules do not explain. BeginRun must come before the first Watch, because it fills the
 * activities that Watch looks up; it also clears what belongs to a single run. Watch makes its
 * comparisons first and takes the new snapshot after them. The counts of wins and claims live on
 * across runs, so a claim is weighed against the whole history.
 */
namespace Game.Tests.Unbreakable;

/// <summary>Checks after each frame that nothing is owed or went wrong, and that every coin gained was earned.</summary>
public sealed partial class Referee
{
    /// <summary>
    /// Caps what a win may pay, rounded up: a score of 101 gives 131.3, so 132 gold.
    /// </summary>
    private const float AdFactor = 1.3f;

    /// <summary>The settings' Back button and a good rating log these every time.</summary>
    private static readonly string[] HarmlessErrors = ["退出按钮 不知道退出到哪里", "打开谷歌评价"];

    private readonly Dictionary<ActivityType, (int Claims, int Gold)> activities = [];
    private Level? wonLevel, paidIn;
    private int gold, energy, level, goldAds, unpaidWinnings, energyPaid;
    private int runs, wins, claims, streakClaims;
    private string? day;
    private bool dailyIsPaid;
    private long nextLogCheck;

    public string Tally => $"{runs} starts, {wins} wins, {claims} claims";

    public void BeginRun()
    {
        // A later run must open with the gold and level last remembered, which shows that the save
        // kept them; the first has nothing to compare with.
        if (runs++ > 0)
            Assert.Equal((gold, level), (Manager.gold, Manager.curLevel));
        dailyIsPaid &= day == GameDataUtils.getCurDayString();
        (day, unpaidWinnings, energyPaid, nextLogCheck) = (GameDataUtils.getCurDayString(), 0, 0, 0);
        Remember();
    }

    public void Watch(TestGame game)
    {
        Assert.True(Manager is { gold: >= 0, engryNum: >= 0, curLifeNum: >= 0 }, "Gold, energy or lives are negative.");
        Assert.True(Manager is { curTodayAdBuyGoldTime: >= 0, curTodayAdBuyLifeTime: >= 0 }, "More ads were paid than the day allows.");
        Assert.True(Manager.propDic.Values.All(prop => prop.num > 0), "A prop is held less than once.");
        WatchScreens();
        WatchEnergy();
        WatchWins();
        var adGold = Math.Max(0, goldAds - Manager.curTodayAdBuyGoldTime) * ShopPopoups.GoldPerAd;
        // Gold that neither a claim nor an ad explains is taken from the win's allowance, which
        // WatchWins has to set beforehand. A rise of 80 with a claim of 50 leaves 30; an allowance
        // of 26 then falls to -4 and fails. Spending adds nothing back.
        var unexplained = Manager.gold - gold - ClaimedGold() - adGold;
        unpaidWinnings -= Math.Max(0, unexplained);
        Assert.True(unpaidWinnings >= 0, $"{-unpaidWinnings} gold came from nowhere.");
        Remember();
        if (Clock.Frame >= nextLogCheck)
            WatchLog(game);
    }

    private void WatchWins()
    {
        if (Scene.Name == Scenes.Menu)
            unpaidWinnings = 0;
        if (Manager.curLevel == level)
            return;
        // Progress goes up by exactly one, and the same level object cannot be won twice.
        Assert.True(Manager.curLevel == level + 1 && Manager.level != wonLevel && !Manager.isFail,
            $"Level {level} led to {Manager.curLevel}.");
        (wonLevel, unpaidWinnings) = (Manager.level, (int)MathF.Ceiling(Manager.CurAllScore * AdFactor));
        wins++;
    }

    private int ClaimedGold()
    {
        var paid = 0;
        // A claim shows as a FinishNum above the remembered one, and counts for the gold
        // remembered before it.
        foreach (var info in Manager.activityMgr.allActivityInfoLst.Where(info => info.FinishNum > activities[info.type].Claims))
        {
            var isEarned = info.type switch
            {
                ActivityType.StageActivity => info.FinishNum * ActivityMgr.stageLevelNum <= Manager.curMaxLevel,
                ActivityType.WinActivity => ++streakClaims <= wins,
                ActivityType.ActivityReward => !dailyIsPaid && wins > 0,
                _ => true,
            };
            Assert.True(isEarned && info.FinishNum == activities[info.type].Claims + 1, $"{info.type} was paid twice.");
            dailyIsPaid |= info.type == ActivityType.ActivityReward;
            paid += activities[info.type].Gold;
            claims++;
        }
        return paid;
    }

    private void WatchLog(TestGame game)
    {
        // The log is read only now and then, so a failure can come some frames after its error.
        nextLogCheck = Clock.Frame + 60;
        var errors = game.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);
        if (errors.Except(HarmlessErrors).FirstOrDefault() is { } error)
            Assert.Fail($"An error was logged: {error}");
    }

    private void Remember()
    {
        (gold, energy, level, goldAds) = (Manager.gold, Manager.engryNum, Manager.curLevel, Manager.curTodayAdBuyGoldTime);
        foreach (var info in Manager.activityMgr.allActivityInfoLst)
            activities[info.type] = (info.FinishNum, info.activityExcelProps.rewardGold);
    }
}
