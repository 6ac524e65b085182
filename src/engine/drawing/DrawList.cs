using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything that shows, from back to front. Drawing and the pointer share it, so they always agree.</summary>
internal static class DrawList
{
    private static readonly Comparison<DrawItem> BackToFront = DrawItem.Compare;

    public static Scratch<DrawItem> Collect(bool withInvisible = false)
    {
        var list = Scratch<DrawItem>.Take();
        foreach (var root in Scene.roots)
            Visit(root, list.Items, new(Camera.Drawing(0), 1, InCanvas: false, withInvisible));
        CollectionsMarshal.AsSpan(list.Items).Sort(BackToFront);
        return list;
    }

    private static void Visit(SceneObject target, List<DrawItem> items, Inherited state)
    {
        state.Opacity *= target.Opacity;
        if (!target.IsActive || (state.Opacity <= 0 && !state.WithInvisible))
            return;
        if (target.Layer != 0)
            state.Camera = Camera.Drawing(target.Layer);
        var first = items.Count;
        var distance = state.InCanvas ? 0 : Rounded((state.Camera?.Align(target.Position) ?? target.Position).Z);
        DrawGroup? group = null;
        foreach (var component in target.components)
        {
            if (component is Drawable { IsRunning: true } drawable && state.Camera is not null
                && (drawable.Color.A > 0 || state.WithInvisible))
                items.Add(new(drawable, state.Camera, state.Opacity, drawable.Order, distance, items.Count));
            else if (component is DrawGroup { IsRunning: true } found)
                group = found;
        }
        // A canvas within a canvas sorts by itself only when it is told to.
        if (state.InCanvas && group is Canvas { OverridesSorting: false })
            group = null;
        state.InCanvas |= group is Canvas;
        foreach (var child in target.children)
            Visit(child, items, state);
        if (group is not null)
            Merge(CollectionsMarshal.AsSpan(items)[first..], first, group, group.ByHeight ? target.Position.Y : distance);
    }

    private static void Merge(Span<DrawItem> members, int first, DrawGroup group, float distance)
    {
        members.Sort(BackToFront);
        for (var i = 0; i < members.Length; i++)
        {
            ref var member = ref members[i];
            member.Index = first + i;
            if (!member.IsSealed)
                (member.Order, member.Distance, member.IsSealed) = (group.Order, distance, group.OverridesSorting);
        }
    }

    /// <summary>Rounding errors of turned parents must not decide what is in front.</summary>
    private static float Rounded(float z) => MathF.Round(z * 1024) / 1024;

    private record struct Inherited(Camera? Camera, float Opacity, bool InCanvas, bool WithInvisible);
}
