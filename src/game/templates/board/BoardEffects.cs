/*
 * Registers the particle effects for broken cubes, puffs of smoke and flames. Two scales are in
 * use: cube bursts are built four times too large because the pool shows them at a quarter, while
 * the puff and the flame use the board's own pixels per cell. An effect moved from one way of
 * showing to the other needs its pixels per unit changed too.
 */
using Game.Foundation;

namespace Game.Templates;

/// <summary>What is seen when something on the board breaks or burns.</summary>
public sealed class BoardEffects : ITemplateSet
{
    public const string Puff = "Prefabs/Effect/Item/effects_puff";

    /// <summary>The pool shows its effects at a quarter of their size.</summary>
    public const float PooledPixelsPerUnit = Screen.PixelsPerUnit / 4;

    /// <summary>
    /// Key ends the asset's name and Color ends the chip picture's name, so a new burst needs a
    /// matching "bursts/chip_" picture.
    /// </summary>
    private static readonly (string Key, string Color)[] Bursts =
        [("huang", "yellow"), ("lan", "blue"), ("lv", "green"), ("hong", "red"), ("zi", "purple"), ("cheng", "brown")];

    public void Define()
    {
        foreach (var (key, color) in Bursts)
            Assets.Define($"Prefabs/Effect/Item/effects_boom_{key}", () => CubeBurst($"effects_boom_{key}", color));

        // Not built for the pool's quarter size, and it carries AutoDestroy, which the cube bursts
        // lack.
        Assets.Define(Puff, () => Node("effects_puff", Sparks(BoardItems.PixelsPerCell),
            Particles("smoke", "bursts/puff", DrawOrder.Effects, p =>
            {
                (p.PixelsPerUnit, p.Burst, p.Area) = (BoardItems.PixelsPerCell, 8, new(50));
                (p.Speed, p.Drag, p.Spin) = ((120, 280), 6, (-120, 120));
                (p.Life, p.Scale, p.EndScale) = ((0.35f, 0.55f), (0.7f, 1.1f), 0.3f);
            })).With<AutoDestroy>());

        // Starts with 2 flames and goes on emitting at a rate of 10. Nothing here ends it, so that
        // is left to whoever creates it.
        Assets.Define("Prefabs/Effect/HuoYanEffect", () => Particles("HuoYanEffect", "bursts/flame", DrawOrder.Effects, p =>
        {
            (p.PixelsPerUnit, p.Burst, p.Rate, p.Area) = (BoardItems.PixelsPerCell, 2, 10, new(60, 40));
            (p.Speed, p.Direction) = ((60, 120), (80, 100));
            (p.Life, p.Scale, p.EndScale) = ((0.35f, 0.55f), (0.7f, 1), 0.3f);
        }));
    }

    /// <summary>
    /// The ring is a single still particle that grows as it fades. Chips fly upwards, between 15
    /// and 165 degrees, and gravity brings them down: one sent straight up at 560 rises about 560²
    /// / (2 * 2200), or 71 pixels.
    /// </summary>
    private static Template CubeBurst(string name, string color) => Node(name,
        Particles("ring", "bursts/ring", DrawOrder.Effects, p =>
        {
            (p.PixelsPerUnit, p.Burst, p.Speed) = (PooledPixelsPerUnit, 1, (0, 0));
            (p.Life, p.Scale, p.EndScale, p.FadeOut) = ((0.22f, 0.22f), (0.55f, 0.55f), 2.2f, 0.8f);
        }),
        Particles("chips", $"bursts/chip_{color}", DrawOrder.Effects, p =>
        {
            (p.PixelsPerUnit, p.Burst, p.Area) = (PooledPixelsPerUnit, 7, new(60));
            (p.Speed, p.Direction, p.Gravity, p.Spin) = ((220, 560), (15, 165), 2200, (-400, 400));
            (p.Life, p.Scale, p.EndScale, p.FadeOut) = ((0.45f, 0.7f), (0.7f, 1.15f), 0.45f, 0.25f);
        }),
        Sparks(PooledPixelsPerUnit));

    /// <summary>
    /// The scale is a parameter because the puff and the pooled bursts share these sparks at
    /// different pixels per unit.
    /// </summary>
    private static Template Sparks(float pixelsPerUnit) => Particles("sparks", "bursts/spark", DrawOrder.Effects + 1, p =>
    {
        (p.PixelsPerUnit, p.Burst, p.Speed, p.Drag) = (pixelsPerUnit, 4, (250, 450), 6);
        (p.Life, p.Scale, p.EndScale) = ((0.25f, 0.45f), (0.6f, 1), 0.2f);
    });
}
