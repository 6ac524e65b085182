namespace Game.Screens;

/// <summary>The language table's ids for the battle's screens.</summary>
public static class HudText
{
    public const int Wave = 40, Failed = 13, TryAgain = 42;
    public const int Paused = 1400, Continue = 1401, Home = 1402, JumpToLevel = 1403;
    public const int Victory = 1410, Reward = 1411, Collect = 1412, AdBonus = 1413, HowFar = 1414;
    public const int Tally = 1420, CardTip = 1421, Skip = 1422;
}
