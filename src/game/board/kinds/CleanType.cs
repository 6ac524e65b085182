namespace Game.Core.Item;

/// <summary>The values of the item table's column clean_type. With any other value, only explosions reach the item.</summary>
public static class CleanType
{
    public const int Never = 0;
    public const int AnyClearBeside = 3;
    public const int WithCubeAbove = 5;
    public const int OwnColorBeside = 6;
}
