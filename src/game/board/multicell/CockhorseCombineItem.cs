namespace Game.Core.CombineItems;

/// <summary>The 2 × 2 rocking horse, which stays where it is until it is broken.</summary>
public sealed class CockhorseCombineItem : CombineItemBase;
