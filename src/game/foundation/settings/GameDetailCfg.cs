namespace Game.Foundation;

/// <summary>Tuning that is not in the tables.</summary>
public static class GameDetailCfg
{
    public const int MaxLv = 5;

    /// <summary>A group of this size leaves a skill item.</summary>
    public const int maxColorSkillNum = 7;

    public const float oneMonsterEnergy = 1;
    public const float maxMonsterEnergy = 50;
    public const float bossMutiply = 5;
    public const float killMonsterNum = 3;
    public const float killBossMutiply = 3;
    public const float waveOverDelay = 3;

    public const float roadItemDelatX = 112.4f;
    public const float roadItemDelatY = 112;
    public const float roadItemStartX = -400;
    public const float roadItemStartY = -380;

    public static readonly int[] UpgradeLvArray = [40, 70, 100, 150];
    public static readonly bool isRamdonRelease;

    /// <summary>The experience that takes a cannon beyond level <paramref name="lv"/>.</summary>
    public static int getUpgradeLvNum(int lv) => UpgradeLvArray[Math.Min(lv, UpgradeLvArray.Length) - 1];

    /// <summary>The experience for clearing so many cubes of one colour at once: it doubles with each, up to seven.</summary>
    public static int getUpgradeExp(int num) => num < 1 ? 0 : 1 << (Math.Min(num, maxColorSkillNum) - 1);
}
