namespace Game.Battle;

/// <summary>Marks a slot on which a cannon can be dropped.</summary>
public sealed class TowerPosItem : Component;
