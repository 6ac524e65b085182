/*
 * Holds one wave as the JSON gives it and converts it to the WaveInfo of a level. ToWave checks
 * the values while it copies them, and a bad one ends in a FormatException that names the wave by
 * its number.
 */
namespace LevelEditor;

/// <summary>A wave as a level file writes it. The monsters are "1x4 2x2" for four of monster 1, then two of monster 2.</summary>
internal sealed record WaveLine(string Monsters, float Speed = 0.2f, float[]? Gap = null, float Time = 30, float Hp = 1, float Defense = 1,
    bool Boss = false, int BossId = 0, int BossHp = 0, float[]? RoadTime = null)
{
    public WaveInfo ToWave(int number)
    {
        // Without gap or roadTime, the new WaveInfo's own delays are used. Span checks either
        // source: [0.5, 2] passes, while [2, 0.5] or a negative start fails.
        var wave = new WaveInfo
        {
            moveSpeedFactor = Speed > 0 ? Speed : throw Fault("the speed must be above 0"),
            monsterHpRatio = Hp > 0 ? Hp : throw Fault("hp must be above 0"),
            monsterDefenseRatio = Defense,
            waveDelayTime = Time,
            waveType = Boss ? LevelEditorData.WaveType.Boss : LevelEditorData.WaveType.Normal,
            bossId = BossId,
            bossHp = BossHp,
        };
        (wave.minSpawnDelay, wave.maxSpawnDelay) = Span(Gap ?? [wave.minSpawnDelay, wave.maxSpawnDelay], "gap");
        (wave.minRandomRoadTime, wave.maxRandomRoadTime) = Span(RoadTime ?? [wave.minRandomRoadTime, wave.maxRandomRoadTime], "roadTime");

        var groups = Monsters.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The arrays keep the length that WaveInfo gave them, so more groups would run past their
        // end; unused slots stay as they were.
        if (groups.Length > wave.monsterId.Length)
            throw Fault($"there is room for only {wave.monsterId.Length} groups of monsters");
        for (var slot = 0; slot < groups.Length; slot++)
        {
            // Both numbers go straight into the slot: "2x3" sets monsterId to 2 and monsterCount
            // to 3. "2x3x4" splits into three parts and is refused.
            if (groups[slot].Split('x') is not [var id, var count] || !IsNumber(id, out wave.monsterId[slot])
                || !IsNumber(count, out wave.monsterCount[slot]))
            {
                throw Fault($"\"{groups[slot]}\" is not a monster id and a count, as in 1x4");
            }
        }
        return wave;

        (float, float) Span(float[] ends, string key) =>
            ends is [>= 0 and var min, var max] && min <= max ? (min, max) : throw Fault($"{key} must be [shortest, longest]");

        FormatException Fault(string what) => new($"wave {number}: {what}");
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs and spaces fail, as does a number too large
    /// for an int. Zero passes.
    /// </summary>
    private static bool IsNumber(string text, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
