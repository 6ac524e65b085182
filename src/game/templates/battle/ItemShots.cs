namespace Game.Templates;

/// <summary>What board items send into the field.</summary>
public sealed class ItemShots : ITemplateSet
{
    /// <summary>How many pixels of a log's picture cover one cell.</summary>
    private const float LogPixelsPerCell = 111;

    public void Define()
    {
        // Each is drawn at about its natural size at the scale that its item gives it.
        Assets.Define("Prefabs/Bullet/BasketBullet", () => Thrown("BasketBullet", "shots/apple", scale: 0.5f));
        Assets.Define("Prefabs/Bullet/DandelionBullet", () => Thrown("DandelionBullet", "shots/seed", scale: 0.8f));
        Assets.Define("Prefabs/Bullet/MilkCartonBullet", () =>
            Node("MilkCartonBullet", Art("New Sprite", "shots/milk", DrawOrder.Bullets, Screen.PixelsPerUnit * 0.6f).Upright())
                .WithBall(ColliderRole.Trigger, 0.2f));
        foreach (var (name, cells) in new[] { ("RollingLogBullet", 1), ("RollingLogBullet2", 2), ("RollingLogBullet3", 3) })
            Assets.Define($"Prefabs/Bullet/{name}", () => Log(name, cells));
    }

    private static Template Thrown(string name, string sprite, float scale) =>
        Node(name, Art("art", sprite, DrawOrder.Controls + 1, Screen.PixelsPerUnit * scale).Upright());

    /// <summary>A log stands on its leftmost cell.</summary>
    private static Template Log(string name, int cells)
    {
        var middle = new Vector3((cells - 1) / 2f * Layout.BoardStep, 0, 0);
        return Node(name, Art("log", $"items/log{cells}", DrawOrder.Bullets, LogPixelsPerCell / Layout.BoardStep).At(middle))
            .Animated("shots", "roll")
            .WithBox(ColliderRole.Trigger, (cells - 0.4f) * Layout.BoardStep, 0.2f).Set<Collider>(box => box.Centre = middle);
    }
}
