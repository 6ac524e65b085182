namespace Game.Battle;

/// <summary>Splashes the attackers around its target. Its skill is rapid fire.</summary>
public sealed class YellowCannon : CannonBase;
