namespace Game.Core.Item;

/// <summary>The look of a cube.</summary>
public enum ItemSpriteState
{
    Common = 0,
    Seven = 1,
    Six = 2,
    Nine = 3,
}
