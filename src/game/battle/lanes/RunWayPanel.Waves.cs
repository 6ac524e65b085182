using Game.Foundation;
using Game.Screens;
using LevelEditor;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

public sealed partial class RunWayPanel
{
    private const float BannerSeconds = 1.5f, WinDelay = 2;

    public int curWaveAttackerSpawnerNum;
    public int curWaveBossSpawnerNum;

    /// <summary>Set by the next-wave button.</summary>
    public bool nextWaveFlag;
    public float curNextWaveTime;

    /// <summary>The monsters of all waves started so far.</summary>
    public int curNeedMonsterCount;

    private int maxWaveCount;
    private WaveType curWaveType;
    private List<WaveInfo>? waveInfos;

    public int MaxWaveCount => maxWaveCount;
    public WaveType CurWaveTyp => curWaveType;

    private bool AllAreBeaten => GameMgr.getInst().CurKillMonster >= curNeedMonsterCount;

    /// <summary>Every wave goes out as a normal one: an attacker finds out by itself that it belongs to a boss wave.</summary>
    public void CreatAttacker(List<WaveInfo> waveInfos, int curWaveNum, int WaveIndex)
    {
        var wave = waveInfos[curWaveNum - 1];
        var monsterIds = wave.getMonsterList();
        curWaveAttackerSpawnerNum = monsterIds.Count;
        curNeedMonsterCount += monsterIds.Count;
        Send(allSpawner[WaveIndex < LaneCount ? WaveIndex : 0], monsterIds, WaveType.Normal, wave);
    }

    public void CreatBoss(List<WaveInfo> waveInfos, int curWaveNum)
    {
        var wave = waveInfos[curWaveNum - 1];
        var bossList = wave.getBossList();
        curWaveBossSpawnerNum = bossList.Count;
        Send(bossSpawner, bossList, WaveType.Boss, wave);
    }

    public void ReduceCurWaveAttackerSpawnerNum() => curWaveAttackerSpawnerNum--;

    public void ReduceCurWaveBossSpawnerNum() => curWaveBossSpawnerNum--;

    private static void Send(AttackerSpawnerBase spawner, List<int> ids, WaveType type, WaveInfo wave) =>
        spawner.StartEditorSpawner(ids, type, wave.maxSpawnDelay, wave.minSpawnDelay, wave.moveSpeedFactor, wave.maxRandomRoadTime);

    private IEnumerator<Wait> startSpawner()
    {
        var game = GameMgr.getInst();
        waveInfos = game.CurLevelEditorData?.waveList ?? [];
        maxWaveCount = waveInfos.Count;
        curNeedMonsterCount = game.CurKillMonster = game.curWaveNum = 0;
        allWaveDelayTime = waveInfos.Sum(wave => wave.waveDelayTime);
        yield return Wait.Seconds(0.1f);
        if (maxWaveCount == 0)
            yield break;
        while (allSpawner.Count < LaneCount)
            yield return Wait.Seconds(1);

        for (var curWaveNum = 1; curWaveNum <= maxWaveCount; curWaveNum++)
        {
            AdvanceTo(curWaveNum);
            yield return Wait.For(Run(PlayWave(waveInfos, curWaveNum)));
        }

        AdvanceTo(maxWaveCount + 1);
        while (allAttackers.Count > 0 || !AllAreBeaten)
            yield return Wait.Seconds(1);
        game.Win(WinDelay);
        StopRoutines();
    }

    private void AdvanceTo(int waveNumber)
    {
        waveTimeCor?.Stop();
        curWaveTime = 0;
        GameMgr.getInst().curWaveNum = waveNumber;
    }

    /// <summary>Announces a wave, sends it out, and ends when the next one is due.</summary>
    private IEnumerator<Wait> PlayWave(List<WaveInfo> waves, int curWaveNum)
    {
        var nextWaveTime = waves[curWaveNum - 1].waveDelayTime;
        curWaveType = waves[curWaveNum - 1].waveType;
        yield return Wait.Seconds(0.1f);

        if (UIMgr.getInst().GamePanel.OrNull() is { } hud)
        {
            hud.openStartBattleTips(curWaveType);
            GameMgr.getInst().level!.FallManager.UpdateDoFills();
            yield return Wait.Seconds(BannerSeconds);
        }
        if (curWaveNum == 1)
        {
            if (UIMgr.getInst().GamePanel.OrNull() is not null)
                yield return Wait.For(Run(GamePanel.showAttackerRoadCor()));
            yield return Wait.Seconds(0.2f);
        }

        CreatAttacker(waves, curWaveNum, curWaveNum - 1);
        waveTimeCor = Run(WaveTimerCor(nextWaveTime));
        for (curNextWaveTime = 0; curNextWaveTime < nextWaveTime;)
        {
            if (AllAreBeaten || nextWaveFlag)
            {
                nextWaveFlag = false;
                yield break;
            }
            curNextWaveTime++;
            yield return Wait.Seconds(1);
        }
    }
}
