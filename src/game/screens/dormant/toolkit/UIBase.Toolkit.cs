/*
 * Shared helpers for screens: colours to and from text, dialog animations, and placing a template
 * on the canvas. Both dialog calls end in FadeDialog, and LoadPanelAsset builds on
 * InstantiateObject. Only uiCanvas is kept between calls.
 */
namespace Game.Screens;

public abstract partial class UIBase
{
    private const float DialogZoom = 1.3f;

    private SceneObject? uiCanvas;

    /// <summary>RRGGBBAA in upper case, without a hash sign.</summary>
    public static string ColorToHex(Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";

    /// <summary>From "#RRGGBB", "#RRGGBBAA" or a colour's name. Anything else gives a clear black.</summary>
    public static Color HexToColor(string hex)
    {
        if (Color.TryParse(hex, out var color))
            return color;
        var named = System.Drawing.Color.FromName(hex);
        return Color.Rgb(named.ToArgb(), named.A / 255f);
    }

    /// <summary>
    /// The ease shapes only the shrinking; the move runs beside it for the same ationDutation.
    /// </summary>
    public void closeAtion(SceneObject tr, Vector2 toPos, Ease ease) =>
        Tween.Sequence(tr).Then(tr.ScaleTo(0, ationDutation).Eased(ease)).With(tr.MoveTo(toPos.WithZ(), ationDutation)).Unscaled();

    public static void DailogAnimOpen(SceneObject target, Action? callBack) => FadeDialog(target, opening: true, 0.3f, callBack);

    public static void DialogAnimClose(SceneObject target, Action? callBack) => FadeDialog(target, opening: false, 0.15f, callBack);

    public static SceneObject InstantiateObject(Template go, SceneObject parentTr)
    {
        var copy = go.Create(parentTr);
        (copy.LocalScale, copy.LocalPosition) = (Vector3.One, Vector3.Zero);
        return copy;
    }

    public void LoadPanelAsset(Template assetObject, Action<SceneObject> doneCallBack)
    {
        uiCanvas = uiCanvas.OrNull() ?? Scene.Get("Canvas");
        var panel = InstantiateObject(assetObject, uiCanvas);
        panel.Rect.Stretch();
        doneCallBack(panel);
    }

    /// <summary>
    /// Needs a component from 0 to 1: 0.5 gives 127.5, which rounds to 128 and prints as 80, but 2
    /// gives 510, for which X2 prints three digits.
    /// </summary>
    private static int Byte(float component) => (int)MathF.Round(component * 255, MidpointRounding.ToEven);

    private static void FadeDialog(SceneObject target, bool opening, float seconds, Action? done)
    {
        // Opening runs from clear at 1.3 to opaque at 1, closing the other way. A closed target
        // stays active at zero alpha, so hiding or destroying it is up to the callback.
        GetOrAddComponet<CanvasGroup>(target).Alpha = opening ? 0 : 1;
        target.LocalScale = new(opening ? DialogZoom : 1);
        Tween.Sequence(target)
            .Then(target.FadeTo(opening ? 1 : 0, seconds))
            .With(target.ScaleTo(opening ? 1 : DialogZoom, seconds))
            .Unscaled()
            .OnComplete(done);
    }
}
