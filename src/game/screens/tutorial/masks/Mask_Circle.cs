namespace Game.Screens;

/// <summary>A mask with a round hole through the corners of its target.</summary>
public sealed class Mask_Circle : HoleMask
{
    protected override Vector2 ExtentAround(Vector2 targetSize) => new(targetSize.Length() / 2);

    protected override Vector2 StartExtent(Vector2 reach) => new(MathF.Max(reach.X, reach.Y));

    protected override void Show(Vector2 extent) => Material.Set("_Slider", extent.X);
}
