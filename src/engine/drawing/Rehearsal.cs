namespace Engine;

/// <summary>
/// Copies of objects drawn once, out of sight, before the originals first show. The first frame that draws in a new way, such as
/// a fill clipped to a wedge, waits for the graphics driver to compile for it; a frame under a loading screen can afford that,
/// a frame of play cannot.
/// </summary>
public static class Rehearsal
{
    private static readonly List<(SceneObject Copy, int Layer, long Frame, bool IsPrepared)> Waiting = [];

    static Rehearsal() => App.Starting += Forget;

    /// <summary>How many drawables the last frame drew as a rehearsal.</summary>
    public static int Drawn { get; internal set; }

    /// <summary>
    /// Draws a copy of the object, as <paramref name="pose"/> leaves it, under everything that a frame shows: the next frame drawn
    /// after this one makes its pictures, and the one after that draws it, so that neither waits for both. The copy stays outside
    /// the scene, so none of its hooks runs, and it is drawn where the original stands.
    /// </summary>
    public static void Rehearse(SceneObject original, Action<SceneObject>? pose = null)
    {
        var copy = (original.Source ?? throw new InvalidOperationException($"\"{original.Path}\" was not made from a template.")).Build();
        (copy.Position, copy.Rotation, copy.LocalScale) = (original.Position, original.Rotation, original.WorldScale);
        pose?.Invoke(copy);
        Waiting.Add((copy, original.EffectiveLayer, Clock.Frame, false));
    }

    /// <summary>What a scene queued is of no use to the next, and a host that draws nothing would keep it for ever.</summary>
    internal static void Forget() => Waiting.Clear();

    /// <summary>The items of the copies that wait from an earlier frame: those to be prepared, and those to be drawn.</summary>
    internal static void Take(List<DrawItem> unseen, List<DrawItem> seen)
    {
        for (var i = 0; i < Waiting.Count; i++)
        {
            var (copy, layer, frame, isPrepared) = Waiting[i];
            if (frame >= Clock.Frame)
                continue;
            Collect(copy, Camera.Drawing(layer), isPrepared ? seen : unseen);
            Waiting[i] = isPrepared ? default : (copy, layer, Clock.Frame, true);
        }
        Waiting.RemoveAll(waiting => waiting.Copy is null);
    }

    private static void Collect(SceneObject target, Camera? camera, List<DrawItem> items)
    {
        if (target.Layer != 0)
            camera = Camera.Drawing(target.Layer);
        if (camera is null)
            return;
        foreach (var component in target.drawn)
        {
            if (component is Drawable { Color.A: > 0 } drawable)
                items.Add(new(drawable, camera, 1, drawable.Order, 0));
        }
        foreach (var child in target.children)
            Collect(child, camera, items);
    }
}
