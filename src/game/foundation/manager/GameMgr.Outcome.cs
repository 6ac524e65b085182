/*
 * Settles how a level ends, once. Win and openRevive set the flags at once and leave the booking
 * to a delayed HandleVictory or GameOver. The first outcome holds: isFail turns a later win away,
 * and a win clears isStart, without which no defeat is taken. StartGame resets the flags for the
 * next level.
 */
using Game.Online;
using LevelEditor;

namespace Game.Foundation;

// Victory, defeat and the score.
public sealed partial class GameMgr
{
    private const float DefeatDelay = 1.5f;
    private const int FirstStreakLevel = 7;

    public bool isFail;
    public int CurAllScore;
    public TimerTool? winTimerTool;

    /// <summary>Outlasts <see cref="winTimerTool"/>: the waves run on behind the win popup, and may report a victory again.</summary>
    private bool isWon;
    private TimerTool? defeatTimer;

    public void Win(float delayTime)
    {
        Clock.Scale = 1;
        if (isFail)
            return;
        Log.Debug("winnnnnnnnnnnnnn");
        (isStart, isCanTouch) = (false, false);
        // A repeated report gets this far but starts no second timer, so the victory is booked
        // once.
        if (isWon)
            return;
        isWon = true;
        if (Hud is { } hud)
            hud.UpdateWave(hud.maxMonster, hud.maxMonster, true);
        winTimerTool = TimerTool.OpenOnce(delayTime, HandleVictory);
    }

    /// <summary>The defeat. Despite the name it offers no revive.</summary>
    public void openRevive()
    {
        if (!isStart || isFail)
            return;
        Log.Debug("gameoverrrrrrrrrrrr");
        (isStart, isCanTouch, isFail) = (false, false, true);
        defeatTimer = TimerTool.OpenOnce(DefeatDelay, () =>
        {
            Clock.Scale = 0;
            GameOver();
        });
    }

    public void GameOver()
    {
        isStart = false;
        activityMgr.ClearWinActivityData();
        Announcements.Tell(Announcements.LevelLost);
        sendMessage(DataPointMgr.Level_Num_Failed, curLevel);
    }

    /// <summary>A level that is left runs on while the next scene loads, but can no longer be won or lost.</summary>
    public void AbandonLevel()
    {
        (isStart, IsCanControl, isWon) = (false, false, true);
        // A timer left running would book a result for a level that the player has already left.
        winTimerTool.OrNull()?.Stop();
        defeatTimer.OrNull()?.Stop();
        winTimerTool = null;
    }

    /// <summary>
    /// A Hard level gives 100; with 50 from obstacles and skill cards and 3 lives left that makes
    /// 153. Each running score buff then multiplies in turn and rounds up, so a factor of 1.5 gives
    /// 230.
    /// </summary>
    public int getCurLevelAllScore()
    {
        var score = curlevelEditorData?.levelDifficulty switch
        {
            LevelEditorData.LevelDifficulty.Easy => 50,
            LevelEditorData.LevelDifficulty.Normal => 80,
            LevelEditorData.LevelDifficulty.Hard => 100,
            LevelEditorData.LevelDifficulty.SuperHard => 150,
            _ => 0,
        };
        if (Hud is { } hud)
            score += hud.GetObstacleScore() + hud.skillCardPanel.GetCurSkillCardScore();
        score += curLifeNum;
        foreach (var buff in ActiveBuffs(PropItemExcelProps.ScoreBuff))
            score = (int)MathF.Ceiling(buff.rewardStageNum * score);
        return score;
    }

    public void TodayFirstWinAcitvityReward()
    {
        if (activityMgr.getActivityInfobyType(ActivityType.ActivityReward) is { isTodayGet: false } daily)
            daily.isCanGet = true;
    }

    private void HandleVictory()
    {
        activityMgr.AddQuestActivityGoalNum(AcitvityGoalType.Level);
        TodayFirstWinAcitvityReward();
        CurAllScore = getCurLevelAllScore();
        // With curMaxLevel at 4, winning level 5 raises it to 5, while replaying level 3 leaves it
        // alone.
        if (curLevel == curMaxLevel + 1)
            curMaxLevel = curLevel;
        sendMessage(DataPointMgr.Level_Num_Victory, curLevel);
        // The popup moves curLevel on to the next level.
        Announcements.Tell(Announcements.LevelWon);
        // By now curLevel is the next level: a win of level 7 tests 8 and counts, a win of level 6
        // tests 7 and does not.
        if (curLevel > FirstStreakLevel)
            activityMgr.getActivityInfobyType(ActivityType.WinActivity)!.winningNum++;
        winTimerTool = null;
    }
}
