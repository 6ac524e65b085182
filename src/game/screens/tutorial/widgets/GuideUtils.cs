using Game.Foundation;

namespace Game.Screens;

/// <summary>The cameras, and the way from a point of the battle to the tutorial's panel.</summary>
public static class GuideUtils
{
    public static Camera _3DCamera => Scene.Get("Camera3D").Get<Camera>();
    public static Camera _UICamera => Scene.Get("UICamera").Get<Camera>();

    public static Vector2 getScreenPointToWorldPoint(
        Camera targetCamera, Camera screenCamera, SceneObject uiParent, Vector3 targetWorldPos) =>
        CommonTool.getScreenPointToWorldPoint(targetCamera, screenCamera, targetWorldPos, uiParent);

    public static T GetOrAddComponet<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>Pops a speech box up, also while time stands still.</summary>
    public static Tween PopUp(SceneObject box, Action? done)
    {
        GetOrAddComponet<CanvasGroup>(box).Alpha = 1;
        box.LocalScale = new(0.3f);
        return box.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled().OnComplete(done);
    }

    /// <summary>The name of the anchor for a dialog position: 1 top, 2 middle, 3 bottom.</summary>
    public static string? AnchorName(int type) => type switch { 1 => "Top", 2 => "Middle", 3 => "Down", _ => null };

    /// <summary>Makes the finger that points within the battle.</summary>
    public static SceneObject MakeFinger3D(Vector3 worldPos)
    {
        var finger = ResourcesMgr.getInst().getPrefab(GameConst.PATH_Prefabs_FingerAnim, null, false)!;
        finger.Position = worldPos;
        return finger;
    }
}
