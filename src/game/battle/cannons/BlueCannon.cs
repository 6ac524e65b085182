namespace Game.Battle;

/// <summary>Slows its target. Its skill freezes every attacker around it.</summary>
public sealed class BlueCannon : CannonBase
{
    public float slowPct = 0.3f;
}
