/*
 * Lets screens hook pointer events on any object, by way of a UIListener that is added on first
 * use.
 */
namespace Game.Screens;

public abstract partial class UIBase
{
    public static T GetOrAddComponet<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>
    /// Each of these setters assigns its callback: a second call for the same object replaces the
    /// first, and null removes it.
    /// </summary>
    public static void OnClickDown(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickDown = cb;

    public static void OnClickUp(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickUp = cb;

    public static void OnClickDrag(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickDrag = cb;

    public static void OnClick(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClick = cb;

    public static void OnClickEnter(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickEnter = cb;

    public static void OnClickExit(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickExit = cb;

    /// <summary>
    /// Only arms the repeating; the calls start once the pointer has been held, and come at least
    /// minTimer seconds apart.
    /// </summary>
    public static void RegisterContinueClick(SceneObject go, Action<PointerEvent> cb, float minTimer) =>
        GetOrAddComponet<UIListener>(go).RegisterContinueEvent(cb, minTimer);
}
