namespace Game.Battle;

/// <summary>How a buff ends: after its time, after its time with pulses on the way, or when a test says so.</summary>
public enum BuffCalculateType
{
    Once = 1,
    Frequency = 2,
    Cache = 3,
}
