using Game.Foundation;

namespace Game.Battle;

/// <summary>The bounds of the field ("runWay") and of the board ("drag") in the world, read from markers in the scene.</summary>
public sealed class Points : Component
{
    public SceneObject runWayLeftxTr = null!, runWayRightxTr = null!, runWayUpyTr = null!, runWayDownyTr = null!;
    public SceneObject dragleftxTr = null!, dragRightxTr = null!, dragUpyTr = null!, dargDownyTr = null!;
    public float runWayLeftx, runWayRightx, runWayUpy, runWayDowny;
    public float dragleftx, dragRightx, dragUpy, dargDowny;

    protected override void OnCreate()
    {
        (runWayLeftx, runWayRightx) = (runWayLeftxTr.Position.X, runWayRightxTr.Position.X);
        (runWayUpy, runWayDowny) = (runWayUpyTr.Position.Y, runWayDownyTr.Position.Y);
        (dragleftx, dragRightx) = (dragleftxTr.Position.X, dragRightxTr.Position.X);
        (dragUpy, dargDowny) = (dragUpyTr.Position.Y, dargDownyTr.Position.Y);
    }

    protected override void OnStart() => GameMgr.getInst().points = this;
}
