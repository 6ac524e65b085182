/*
 * Carries the player's fields to and from an Archive. loadSave reads the login count first and by
 * it either makes a new player through clearSave or copies the record through TakeFrom. Activities
 * and language store their own parts through their managers. A new persistent field needs a place
 * in both save and TakeFrom, and in clearSave if a new player must not inherit it.
 */
namespace Game.Foundation;

// The player's state, to and from the save record.
public sealed partial class GameMgr
{
    /// <summary>The game clock at the last save.</summary>
    public long lastOffLineTime;

    /// <summary>Until then the fields hold only defaults, which must never replace a save.</summary>
    public bool HasLoadedSave { get; private set; }

    public void loadSave()
    {
        var acv = ArchiveMgr.getInst().curArchive;
        loginNum = acv.loginNum;
        Log.Debug($"'''''''''''读档 LoginNum = {loginNum}");
        // Both branches below use the activity manager, so it has to exist before either runs.
        activityMgr ??= new();
        if (loginNum == 1)
        {
            clearSave(true);
            LanguageMgr.getInst().clearSave();
        }
        else
        {
            TakeFrom(acv);
        }
        // Set last, so that a load that throws halfway leaves it false.
        HasLoadedSave = true;
    }

    /// <summary>
    /// The record gets the present time as its lastOffLineTime, while the field of that name keeps
    /// the value that was loaded.
    /// </summary>
    public void save(Archive acv)
    {
        (acv.PassportId, acv.Password, acv.UserId) = (PassportId, Password, UserId);
        (acv.loginNum, acv.curMaxLevel, acv.curLevel) = (loginNum, curMaxLevel, curLevel);
        (acv.engryNum, acv.gold) = (engryNum, gold);
        (acv.lastOffLineTime, acv.lastFreeFishTime) = (Now, lastFreeFishTime);
        (acv.isMusic, acv.isSound) = (isMusic, isSound);
        (acv.isFirstEvaluate, acv.isCanAgainEvaluate) = (isFirstEvaluate, isCanAgainEvaluate);
        (acv.isTodayEvaluate, acv.lastEvaluateDate, acv.lastNewDayDate) = (isTodayEvaluate, lastEvaluateDate, lastNewDayDate);
        (acv.curTodayAdBuyEngryTime, acv.curTodayAdBuyLifeTime) = (curTodayAdBuyEngryTime, curTodayAdBuyLifeTime);
        (acv.curTodayAdBuyGoldTime, acv.curTodayAdBuyPropsTime) = (curTodayAdBuyGoldTime, curTodayAdBuyPropsTime);
        (acv.propDic, acv.useStagePropInfoList, acv.curGuideFinishLevel) = (propDic, useStagePropInfoList, curGuideFinishLevel);
        activityMgr.save(acv);
        LanguageMgr.getInst().save(acv);
    }

    /// <summary>Makes a new player. The audio and rating settings stay.</summary>
    /// <param name="isAuto">True on a first run, whose start-up goes on to do the rest.</param>
    public void clearSave(bool isAuto)
    {
        // On a first run OnStart still has to pass 1 to the login and then counts up to 2. A later
        // reset comes after that step and sets 2 itself; a saved 1 would make the next start wipe
        // the player again.
        loginNum = isAuto ? 1 : 2;
        (curMaxLevel, curLevel, gold, engryNum) = (1, 1, 0, Detail(GameDetailData.engry_MaxNum));
        ResetAdQuotas();
        (lastFreeFishTime, CurResidueEngryCdTime) = (Now, EnergyInterval);
        (propDic, useStagePropInfoList) = ([], []);
        // Needs the manager that loadSave creates, so clearSave cannot be called before the first
        // load.
        activityMgr.restartAllActivityInfo();
        curGuideFinishLevel.Clear();
        PassportId = Password = UserId = "";
        lastNewDayDate = null;
        KeyValueStore.Clear();
        if (isAuto)
            return;
        // On a first run OnStart makes these two calls after loadSave. A reset in mid-run has
        // nothing after it that would.
        LoadGameDetailData();
        IsNewDayEvent();
    }

    /// <summary>
    /// The counterpart of save. The login count is missing here because loadSave has already taken
    /// it to choose the branch.
    /// </summary>
    private void TakeFrom(Archive acv)
    {
        (PassportId, Password, UserId) = (acv.PassportId, acv.Password, acv.UserId);
        (curMaxLevel, curLevel) = (acv.curMaxLevel, acv.curLevel);
        (engryNum, gold) = (acv.engryNum, acv.gold);
        (lastOffLineTime, lastFreeFishTime) = (acv.lastOffLineTime, acv.lastFreeFishTime);
        (isMusic, isSound) = (acv.isMusic, acv.isSound);
        (isFirstEvaluate, isCanAgainEvaluate) = (acv.isFirstEvaluate, acv.isCanAgainEvaluate);
        (isTodayEvaluate, lastEvaluateDate, lastNewDayDate) = (acv.isTodayEvaluate, acv.lastEvaluateDate, acv.lastNewDayDate);
        (curTodayAdBuyEngryTime, curTodayAdBuyLifeTime) = (acv.curTodayAdBuyEngryTime, acv.curTodayAdBuyLifeTime);
        (curTodayAdBuyGoldTime, curTodayAdBuyPropsTime) = (acv.curTodayAdBuyGoldTime, acv.curTodayAdBuyPropsTime);
        (propDic, useStagePropInfoList, curGuideFinishLevel) = (acv.propDic!, acv.useStagePropInfoList!, acv.curGuideFinishLevel);
        activityMgr.loadSave(acv);
        LanguageMgr.getInst().loadSave(acv.languageId);
    }
}
