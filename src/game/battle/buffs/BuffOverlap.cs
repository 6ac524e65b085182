namespace Game.Battle;

/// <summary>What a second application does to a running buff.</summary>
public enum BuffOverlap
{
    AddTime = 1,
    ResterTime = 2,
    AddLayer = 3,
    None = 4,
}
