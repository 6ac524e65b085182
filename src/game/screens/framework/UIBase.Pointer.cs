namespace Game.Screens;

public abstract partial class UIBase
{
    public T GetOrAddComponet<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    public void OnClickDown(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickDown = cb;

    public void OnClickUp(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickUp = cb;

    public void OnClickDrag(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickDrag = cb;

    public void OnClick(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClick = cb;

    public void OnClickEnter(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickEnter = cb;

    public void OnClickExit(SceneObject go, Action<PointerEvent>? cb) => GetOrAddComponet<UIListener>(go).onClickExit = cb;

    public void RegisterContinueClick(SceneObject go, Action<PointerEvent> cb, float minTimer) =>
        GetOrAddComponet<UIListener>(go).RegisterContinueEvent(cb, minTimer);
}
