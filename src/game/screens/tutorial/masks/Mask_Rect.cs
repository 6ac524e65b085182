namespace Game.Screens;

/// <summary>A mask with a hole of its target's rectangle.</summary>
public sealed class Mask_Rect : HoleMask
{
    protected override Vector2 ExtentAround(Vector2 targetSize) => targetSize / 2;

    protected override Vector2 StartExtent(Vector2 reach) => reach;

    protected override void Show(Vector2 extent)
    {
        Material.Set("_SliderX", extent.X);
        Material.Set("_SliderY", extent.Y);
    }
}
