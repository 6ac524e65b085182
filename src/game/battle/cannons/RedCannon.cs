namespace Game.Battle;

/// <summary>Hits one attacker hard. Its skill multiplies the damage.</summary>
public sealed class RedCannon : CannonBase;
