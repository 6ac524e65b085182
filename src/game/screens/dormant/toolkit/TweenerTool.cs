namespace Game.Screens;

/// <summary>Ready-made screen effects.</summary>
public static partial class TweenerTool
{
    /// <summary>Fades the screen to black or white and back. The callback comes when it is clear again.</summary>
    public static SceneObject OpenGradualChangeMask(float delay, float closeTimeDelta, float openTimeDelta, bool isWhite, Action? callBack)
    {
        var mask = Cover("BlackMask", isWhite ? Color.White : Color.Black);
        GetOrAddComponet<CanvasGroup>(mask).Alpha = 0;
        Tween.Sequence(mask).Pause(delay).Then(mask.FadeTo(1, closeTimeDelta)).Then(mask.FadeTo(0, openTimeDelta)).Call(() =>
        {
            mask.Destroy();
            callBack?.Invoke();
        });
        return mask;
    }

    /// <summary>Swallows every touch for a while.</summary>
    public static SceneObject OpenUIMask(float closeTime, Action? closeCallBack)
    {
        var mask = Cover("UIMask", Color.Clear);
        // Not a timer: that would die with the scene and leave the mask on the canvas for good.
        Tween.Sequence(mask).Pause(closeTime).Call(() =>
        {
            mask.Destroy();
            closeCallBack?.Invoke();
        });
        return mask;
    }

    public static SceneObject ShowUpTips(SceneObject targetTr, float showTime) => targetTr;

    /// <summary>Lets a widget fade in while it shrinks to its size.</summary>
    public static Sequence ShowUIPrope(SceneObject targetTr, float durtion)
    {
        GetOrAddComponet<CanvasGroup>(targetTr).Alpha = 0;
        targetTr.LocalScale = new(1.5f);
        return Tween.Sequence(targetTr).Then(targetTr.FadeTo(1, durtion)).With(targetTr.ScaleTo(1, durtion));
    }

    public static T GetOrAddComponet<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    private static SceneObject Cover(string name, Color color)
    {
        var cover = Fill(name, color).Stretched().Blocking().Create(Scene.Get("Canvas"));
        cover.Lift(CanvasOrder.Cover);
        return cover;
    }
}
