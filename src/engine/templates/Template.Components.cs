namespace Engine;

public sealed partial class Template
{
    public Template Tinted(Color color) => Set<Drawable>(d => d.Color = color);

    /// <summary>Lets the widget be hit by the pointer, so that it also hides what is beneath from it.</summary>
    public Template Blocking() => Set<Widget>(w => w.BlocksPointer = true);

    /// <summary>Makes the widget a button.</summary>
    public Template Clickable() => Blocking().With<ButtonWidget>();

    /// <summary>Sorts everything below as one thing.</summary>
    public Template Grouped(int order, bool byHeight = false) => With<DrawGroup>(g => (g.Order, g.ByHeight) = (order, byHeight));

    /// <summary>Gives the object the clips of a file under "Animations/", and optionally one to play whenever it is enabled.</summary>
    public Template Animated(string clips, string? play = null, float pixelsPerUnit = 1, bool unscaled = false) =>
        With<ClipPlayer>(p => (p.Clips, p.AutoPlay, p.PixelsPerUnit, p.Unscaled) = (Assets.Clips(clips), play, pixelsPerUnit, unscaled));

    /// <summary>Has a copy drawn out of sight as the object starts, posed as it will show (<see cref="Engine.Rehearsal"/>).</summary>
    public Template Rehearsed(Action<SceneObject> pose) => With<Rehearsed>(r => r.Pose = pose);

    public Template WithBox(ColliderRole role, float width, float height, float depth = 0) =>
        With<Collider>(c => (c.Role, c.Size) = (role, new(width, height, depth)));

    public Template WithBall(ColliderRole role, float radius) => With<Collider>(c => (c.Role, c.Radius) = (role, radius));
}
