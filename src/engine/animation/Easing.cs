/*
 * Maps progress to eased progress: At picks the formula, and InOut makes a symmetrical curve from
 * an ease-in, first at half size and then mirrored.
 */
namespace Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        _ => t,
    };

    /// <summary>
    /// With InQuad, t = 0.25 gives 0.25 / 2 = 0.125, and t = 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
