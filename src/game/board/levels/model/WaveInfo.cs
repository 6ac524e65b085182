namespace LevelEditor;

/// <summary>One wave: which monsters come, how strong and how fast, and how long until the next wave.</summary>
public sealed class WaveInfo
{
    public float moveSpeedFactor = 5;
    public float minSpawnDelay = 1.5f;
    public float maxSpawnDelay = 5;
    public float minRandomRoadTime;
    public float maxRandomRoadTime = 10;
    public LevelEditorData.WaveType waveType = LevelEditorData.WaveType.Normal;
    public float waveDelayTime;
    public float monsterHpRatio;
    public float monsterDefenseRatio;
    public int bossId;
    public int bossHp;

    /// <summary>How many come of the monster in the same slot of <see cref="monsterId"/>.</summary>
    public int[] monsterCount = new int[6];
    public int[] monsterId = [1, 2, 3, 4, 5, 6];

    public List<int> getMonsterList() =>
        [.. monsterCount.SelectMany((count, slot) => Enumerable.Repeat(monsterId[slot], Math.Max(0, count)))];

    public List<int> getBossList() => [bossId];

    public int getAllCount() => monsterCount.Sum(count => Math.Max(0, count));
}
