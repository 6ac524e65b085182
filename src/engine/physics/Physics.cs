namespace Engine;

/// <summary>Queries and contacts. Layers are given as a mask with bit n for layer n.</summary>
public static partial class Physics
{
    private static readonly List<Collider>[] ByRole = [[], [], []];
    private static readonly List<(Collider Trigger, Collider Body)> Begun = [];
    private static HashSet<Collider> touchingNow = [];

    /// <summary>The collider nearest to the camera at a world point.</summary>
    public static Collider? At(Vector2 point, int layers = ~0) => Within(point, 0, layers).FirstOrDefault();

    /// <summary>All that a ray from the camera through a screen point meets, nearest first.</summary>
    public static List<Collider> Raycast(Camera camera, Vector2 screenPoint, int layers = ~0) =>
        Within(camera.ToWorld(screenPoint).XY(), 0, layers);

    /// <summary>The colliders that touch a circle, nearest to the camera first.</summary>
    public static List<Collider> Within(Vector2 centre, float radius, int layers = ~0) =>
    [
        .. OnLayers(layers).Where(c => c.Measure().Touches(new(centre, default, radius))).OrderBy(c => c.Object.Position.Z),
    ];

    internal static List<Collider> Enabled(ColliderRole role) => ByRole[(int)role];

    internal static void FindContacts()
    {
        var (triggers, bodies) = (Enabled(ColliderRole.Trigger), Enabled(ColliderRole.Body));
        if (triggers.Count == 0)
            return;
        foreach (var body in bodies)
            body.Measure();
        foreach (var trigger in triggers)
        {
            var outline = trigger.Measure();
            touchingNow.Clear();
            foreach (var body in bodies)
            {
                if (outline.Touches(body.Outline) && touchingNow.Add(body) && !trigger.Touching.Contains(body))
                    Begun.Add((trigger, body));
            }
            (trigger.Touching, touchingNow) = (touchingNow, trigger.Touching);
        }
        foreach (var (trigger, body) in Begun)
        {
            if (!trigger.IsRunning || !body.IsRunning)
                continue;
            Tell(trigger.Object, body);
            Tell(body.Object, trigger);
        }
        Begun.Clear();
    }

    private static IEnumerable<Collider> OnLayers(int layers) =>
        ByRole.SelectMany(colliders => colliders).Where(c => (layers & 1 << c.Object.EffectiveLayer) != 0);

    private static void Tell(SceneObject target, Collider other)
    {
        for (int i = 0, count = target.components.Count; i < count; i++)
            target.components[i].Call(Hook.Contact, other);
    }
}
