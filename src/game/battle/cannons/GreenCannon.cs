namespace Game.Battle;

/// <summary>Poisons its target. Its skill leaves puddles of poison on the road.</summary>
public sealed class GreenCannon : CannonBase;
