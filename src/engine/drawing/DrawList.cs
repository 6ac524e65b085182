using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything that shows, from back to front. Drawing and the pointer share it, so they always agree.</summary>
internal static class DrawList
{
    /// <summary>The items' sort keys, and a copy of the items to put them in order from, kept from frame to frame.</summary>
    private static UInt128[] keys = [];

    private static DrawItem[] unsorted = [];

    public static Scratch<DrawItem> Collect(bool withInvisible = false)
    {
        var list = Scratch<DrawItem>.Take();
        foreach (var root in Scene.roots)
            Visit(root, list.Items, new(Camera.Drawing(0), 1, InCanvas: false, withInvisible));
        SortBackToFront(CollectionsMarshal.AsSpan(list.Items));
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
        foreach (var component in target.drawn)
        {
            if (component is Drawable { IsRunning: true } drawable && state.Camera is not null
                && (drawable.Color.A > 0 || state.WithInvisible))
                items.Add(new(drawable, state.Camera, state.Opacity, drawable.Order, distance));
            else if (component is DrawGroup { IsRunning: true } found)
                group = found;
        }
        // A canvas within a canvas sorts by itself only when it is told to.
        if (state.InCanvas && group is Canvas { OverridesSorting: false })
            group = null;
        state.InCanvas |= group is Canvas;
        foreach (var child in CollectionsMarshal.AsSpan(target.children))
            Visit(child, items, state);
        if (group is not null)
            Merge(CollectionsMarshal.AsSpan(items)[first..], group, group.ByHeight ? target.Position.Y : distance);
    }

    private static void Merge(Span<DrawItem> members, DrawGroup group, float distance)
    {
        SortBackToFront(members);
        foreach (ref var member in members)
        {
            if (!member.IsSealed)
                (member.Order, member.Distance, member.IsSealed) = (group.Order, distance, group.OverridesSorting);
        }
    }

    /// <summary>
    /// By camera depth, then order, then the farther first, then as they were collected; by a key for each item that holds all of
    /// these, since sorted through a comparing delegate, the thousands of items of a crowded frame took a twentieth of its drawing.
    /// Only the keys are sorted, each holding its item's place, and the items then follow: an item is twice a key's size, and a
    /// sort moves each of them several times.
    /// </summary>
    private static void SortBackToFront(Span<DrawItem> items)
    {
        if (keys.Length < items.Length)
            keys = new UInt128[items.Length * 2];
        var keyed = keys.AsSpan(0, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var (depth, order) = (Ascending(item.Camera.Depth), Ascending(item.Order));
            keyed[i] = new(((ulong)depth << 32) | order, ((ulong)~Ascending(item.Distance) << 32) | (uint)i);
        }
        // A small group, such as an attacker's parts, often comes in order already.
        for (var i = 1; i < keyed.Length; i++)
        {
            if (keyed[i] < keyed[i - 1])
            {
                keyed.Sort();
                if (unsorted.Length < items.Length)
                    unsorted = new DrawItem[items.Length * 2];
                items.CopyTo(unsorted);
                for (var place = 0; place < items.Length; place++)
                    items[place] = unsorted[(int)(uint)keyed[place]];
                return;
            }
        }
    }

    private static uint Ascending(int value) => (uint)(value ^ int.MinValue);

    /// <summary>A float's bits, turned so that they order as the floats do, as <see cref="float.CompareTo(float)"/> does.</summary>
    private static uint Ascending(float value)
    {
        if (float.IsNaN(value))
            return 0;
        var bits = BitConverter.SingleToUInt32Bits(value == 0 ? 0 : value);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }

    /// <summary>Rounding errors of turned parents must not decide what is in front.</summary>
    private static float Rounded(float z) => MathF.Round(z * 1024) / 1024;

    private record struct Inherited(Camera? Camera, float Opacity, bool InCanvas, bool WithInvisible);
}
