using Game.Core.Item;

namespace Game.Core.Board;

/// <summary>What a combination with a colour ball reached: how many cubes, and of which colour.</summary>
public sealed class BallCombineInfo
{
    public int effectNum;
    public ItemColor ballEffectColor;
}
