namespace Game.Screens;

/// <summary>What is lifted out of the canvas's own order, from the bottom up. The tutorial's highlights take 10 too.</summary>
public static class CanvasOrder
{
    public const int ShopPanel = 8;
    public const int OverShopPanel = 9;
    public const int TopBar = 10;
    public const int TopBarOverLevelStart = 11;
    public const int GuideShield = 15;
    public const int Tips = 20;
    public const int Loading = 100;
    public const int Cover = 110;
}
