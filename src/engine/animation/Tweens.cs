/*
 * Builds tweens that read their start value on the first step and blend from it to a fixed goal.
 * Each method gives ValueTween a reader and a writer, directly for vectors, rotations and colours,
 * or through Number for single floats. The object or widget passed along is also the tween's
 * target, so the tween ends when that is gone.
 */
namespace Engine;

/// <summary>The tweens of objects and of what they show.</summary>
public static class Tweens
{
    public static Tween MoveTo(this SceneObject o, Vector3 world, float seconds) =>
        new ValueTween<Vector3>(o, seconds, () => o.Position, (from, t) => o.Position = Vector3.Lerp(from, world, t));

    public static Tween MoveLocalTo(this SceneObject o, Vector3 local, float seconds) =>
        new ValueTween<Vector3>(o, seconds, () => o.LocalPosition, (from, t) => o.LocalPosition = Vector3.Lerp(from, local, t));

    /// <summary>
    /// Takes X and Z from the present position at each step, so another tween may move those
    /// meanwhile; MoveLocalTo writes all three.
    /// </summary>
    public static Tween MoveLocalYTo(this SceneObject o, float y, float seconds) =>
        Number(o, () => o.LocalPosition.Y, y, seconds, now => o.LocalPosition = o.LocalPosition with { Y = now });

    public static Tween ScaleTo(this SceneObject o, float scale, float seconds) => o.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this SceneObject o, Vector3 scale, float seconds) =>
        new ValueTween<Vector3>(o, seconds, () => o.LocalScale, (from, t) => o.LocalScale = Vector3.Lerp(from, scale, t));

    /// <summary>To these local angles by the shortest way.</summary>
    public static Tween TurnTo(this SceneObject o, Vector3 degrees, float seconds) => new ValueTween<Quaternion>(
        o, seconds, () => o.LocalRotation, (from, t) => o.LocalRotation = Quaternion.Slerp(from, Maths.FromAngles(degrees), t));

    /// <summary>Fades the object with all below it.</summary>
    public static Tween FadeTo(this SceneObject o, float opacity, float seconds) =>
        Number(o, () => o.Opacity, opacity, seconds, now => o.Opacity = now);

    /// <summary>
    /// Changes alpha alone and keeps whatever colour is present, whereas TintTo writes the whole
    /// colour at each step.
    /// </summary>
    public static Tween FadeTo(this Drawable d, float alpha, float seconds) =>
        Number(d, () => d.Color.A, alpha, seconds, now => d.Color = d.Color with { A = now });

    public static Tween TintTo(this Drawable d, Color color, float seconds) =>
        new ValueTween<Color>(d, seconds, () => d.Color, (from, t) => d.Color = Color.Lerp(from, color, t));

    public static Tween FillTo(this ImageWidget image, float amount, float seconds) =>
        Number(image, () => image.FillAmount, amount, seconds, now => image.FillAmount = now);

    /// <summary>Sets the whole text, so that its lines do not jump, and uncovers it letter by letter.</summary>
    public static Tween TypeOut(this TextWidget label, string text, float seconds)
    {
        // Set at the call, not on the first step, so the label is already covered while the tween
        // waits its turn in a sequence.
        label.Text = text;
        label.Revealed = 0;
        // Starts from a constant 0 instead of reading the label; linear progress uncovers at an
        // even pace, reaching 0.5 after 1 of 2 seconds.
        return Tween.Value(label, 0, 1, seconds, now => label.Revealed = now).Eased(Ease.Linear);
    }

    /// <summary>
    /// The blend is not clamped, so an ease such as OutBack carries the value past its goal before
    /// it settles: from 0 to 10, progress 1.05 writes 10.5.
    /// </summary>
    private static ValueTween<float> Number(IMortal target, Func<float> read, float to, float seconds, Action<float> write) =>
        new(target, seconds, read, (from, t) => write(float.Lerp(from, to, t)));
}
