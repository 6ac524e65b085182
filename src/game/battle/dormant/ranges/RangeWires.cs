using Game.Templates;

namespace Game.Battle;

/// <summary>An aid of the editor scene: outlines each cannon's reach, and the splash of each yellow bullet in flight.</summary>
public sealed class RangeWires : Component
{
    private const int Segments = 48;

    private readonly List<LineView> wires = [];
    private int drawn;

    protected override void OnLateFrame()
    {
        drawn = 0;
        foreach (var cannon in RoadMgr.Instance.cannonDic.Values)
            Draw(cannon.Object.Position, cannon.Reach, Color.White);
        foreach (var shot in BullectSpawner.getInst().bulletParent.Children)
        {
            if (shot.Find<TowerBullet>() is { SplashRadius: > 0 } bullet)
                Draw(shot.Position, bullet.SplashRadius, Color.Rgb(0xE8921A));
        }
        for (var spare = drawn; spare < wires.Count; spare++)
            wires[spare].Points.Clear();
    }

    /// <summary>A range is a sphere, which the camera sees as a circle.</summary>
    private void Draw(Vector3 centre, float radius, Color color)
    {
        if (drawn == wires.Count)
            wires.Add(new SceneObject("wire", Object).Add<LineView>());
        var wire = wires[drawn++];
        (wire.Color, wire.Width, wire.Order) = (color, 4 * Layout.Pixel, DrawOrder.Effects);
        wire.Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
            wire.Points.Add(centre + radius * new Vector3(cos, sin, 0));
        }
    }
}
