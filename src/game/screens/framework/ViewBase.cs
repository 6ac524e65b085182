namespace Game.Screens;

/// <summary>A screen that is set up once, and opened and refreshed each time it is shown.</summary>
public abstract class ViewBase : UIBase
{
    public abstract void InitView();

    public abstract void OpenView();

    public abstract void CloseView();

    public abstract void RefreshView();

    public static void LoadAsset(Template assetObject, Action<SceneObject> doneCallBack) => doneCallBack(assetObject.Create());

    protected override void OnCreate() => InitView();

    protected override void OnEnable()
    {
        OpenView();
        RefreshView();
        base.OnEnable();
    }
}
