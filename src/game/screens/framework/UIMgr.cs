/*
 * Gives access to the single UI manager and to the layers, cameras and canvas that screens are
 * placed in or measured against. These are looked up by name on first use and then cached in
 * fields. OnCreate sets the instance, so getInst returns null until the manager has been created.
 */
using Game.Battle;
using Game.Foundation;

namespace Game.Screens;

/// <summary>The one door through which screens open and close. It outlives scenes, and so does its canvas.</summary>
public sealed partial class UIMgr : UIBase
{
    private static UIMgr instance = null!;

    private RunWayPanel? _RunWayPanel;
    private SceneObject? defaultLayer, backgroundLayer, viewLayer, guideLayer, popoutLayer, loadingLayer;
    private Camera? camera3D, cameraUI;
    private SceneObject? uiCanvasRect;

    public static UIMgr getInst() => instance;

    public RunWayPanel? RunWayPanel { get => _RunWayPanel.OrNull(); set => _RunWayPanel = value; }

    public SceneObject DefaultLayer => Layer(ref defaultLayer, UILayers.UILT_Default);
    public SceneObject BackgroundLayer => Layer(ref backgroundLayer, UILayers.UILT_Background);
    public SceneObject ViewLayer => Layer(ref viewLayer, UILayers.UILT_View);
    public SceneObject GuideLayer => Layer(ref guideLayer, UILayers.UILT_GuideView);
    public SceneObject PopoutLayer => Layer(ref popoutLayer, UILayers.UILT_Popout);
    public SceneObject LoadingLayer => Layer(ref loadingLayer, UILayers.UILT_Loading);

    public Camera Camera3D => camera3D ??= Scene.Get("Camera3D").Get<Camera>();
    public Camera CameraUI => cameraUI ??= Scene.Get("UICamera").Get<Camera>();
    public SceneObject UICanvas => uiCanvasRect ??= Scene.Get("Canvas");

    public Vector2 getUILocalPosFrom3DWorld(Vector3 worldPos, SceneObject? rectParent = null) =>
        CommonTool.getScreenPointToWorldPoint(Camera3D, CameraUI, worldPos, rectParent ?? UICanvas);

    protected override void OnCreate()
    {
        instance = this;
        ListenToFoundation();
    }

    /// <summary>
    /// A destroyed layer counts as missing and is looked up again instead of being handed out dead.
    /// The enum member's name is also the child's name, so renaming UILT_Popout means renaming that
    /// child of the canvas too.
    /// </summary>
    private SceneObject Layer(ref SceneObject? cached, UILayers name) => cached = cached.OrNull() ?? UICanvas.Child(name.ToString());
}
