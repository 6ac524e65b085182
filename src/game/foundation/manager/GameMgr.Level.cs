using Game.Battle;
using Game.Core.Item;
using Game.Core.ItemPanel;
using Game.Core.Level;
using Game.Levels;
using Game.Online;
using Game.Screens;
using LevelEditor;

namespace Game.Foundation;

// The level being played: its start, its lives and the touch lock.
public sealed partial class GameMgr
{
    private const float EndMarkerScale = 22.5f;
    private const int FewLives = 2;

    public float cellScaleFactor = 3;

    /// <summary>The flight speed of bullets.</summary>
    public float feibiaoSpeed = 2;

    /// <summary>The start delay of a bubble panel's bullet.</summary>
    public float testDelay = 0.2f;
    public float attackeRangeRatio = 0.57f;

    public Level level = null!;
    public Points points = null!;
    public LevelEditorData? curlevelEditorData;

    /// <summary>The highest level won.</summary>
    public int curMaxLevel;

    /// <summary>The level being played, or to be played next.</summary>
    public int curLevel = 1;

    public bool isStart;
    public bool IsCanControl = true;
    public bool isCanTouch = true;

    /// <summary>How long the next touch lock lasts.</summary>
    public float canTouchDelay = 1;
    public bool isCanCombineSkill = true;
    public bool isLockSkillCard;
    public int curLifeNum;
    public int curReliveAdTimeMultiply = 1;
    public int curWaveNum;
    public int curKillMonster;
    public int startGameType;
    public Tween? endTrTw;
    public Action<int>? onLifeChangeAction;

    private Routine? checkIsCanTouchCor;

    /// <summary>Setting it to false locks the board for <see cref="canTouchDelay"/>.</summary>
    public bool IsCanTouch
    {
        get => isCanTouch;
        set
        {
            checkIsCanTouchCor?.Stop();
            checkIsCanTouchCor = value ? null : Run(UnlockTouch());
            isCanTouch = value;
        }
    }

    public int CurKillMonster { get => curKillMonster; set => curKillMonster = value; }
    public bool IsOpenEngryBar => curLevel != 1;

    /// <summary>
    /// The asset that the guide table names for the current level: its board and its waves. A win moves the current level on while
    /// its battle is still seen; beyond the last level there is no other, and the asset stays that of the level played.
    /// </summary>
    public LevelEditorData CurLevelEditorData =>
        curlevelEditorData = EditorLevelMgr.getInst().getLevelData(curLevel) is null && curlevelEditorData is { } played
            ? played
            : LevelAsset(ResourcesMgr.getInst().getGuideInfo(curLevel)!.targetLevel);

    private static GamePanel? Hud => UIMgr.getInst().GamePanel.OrNull();

    public void StartGame()
    {
        Clock.Scale = 1;
        UIMgr.getInst().OpenGamePanel();
        (isFail, isWon, isCanCombineSkill, curLifeNum, CurAllScore) = (false, false, true, 0, 0);
        Hud!.UpdateClearObstacleShow();
        curlevelEditorData = LevelAsset(curLevel);
        AddLifeNum(curlevelEditorData.maxAttackers);
        (isCanTouch, IsCanControl, isStart) = (true, false, true);
        sendMessage(DataPointMgr.Level_Num_Play, curLevel);
    }

    public void AddLifeNum(int num)
    {
        curLifeNum += num;
        onLifeChangeAction?.Invoke(curLifeNum);
    }

    public void ReduceLifeNum(int num)
    {
        curLifeNum = Math.Max(0, curLifeNum - num);
        var endMarker = RoadMgr.Instance.CurRoadTrList[^1];
        if (curLifeNum == 0)
            openRevive();
        else if (curLifeNum <= FewLives)
            endMarker.setEndRoadImageState(2);
        Shake(endMarker.Object);
        onLifeChangeAction?.Invoke(curLifeNum);
    }

    public static void AddObstacleNum(ItemType itemType) => Hud?.AddObstacleNum(itemType);

    public static void AddObstaclePanelNum(ItemPanelType itemPanelType) => Hud?.AddObstaclePanelNum(itemPanelType);

    private static LevelEditorData LevelAsset(int number) =>
        EditorLevelMgr.getInst().getLevelData(number) ?? throw new KeyNotFoundException($"There is no level {number}.");

    private static void Shake(SceneObject endMarker)
    {
        endMarker.LocalScale = new(EndMarkerScale);
        endMarker.ShakeScale(1, 10).OnComplete(() => endMarker.LocalScale = new(EndMarkerScale));
    }

    private void LeaveLevel(string nextScene) => isStart = false;

    private IEnumerator<Wait> UnlockTouch()
    {
        yield return Wait.Seconds(canTouchDelay);
        (isCanTouch, checkIsCanTouchCor, canTouchDelay) = (true, null, 1);
    }
}
