/*
 * Keeps one gesture on one object. Press finds the widget, climbs to the nearest object with a
 * running handler and holds it in pressed; Drag and Release tell that same object wherever the
 * pointer is, and Release lets go of it. Input calls them in that order.
 */
namespace Engine;

/// <summary>Finds the widget under the pointer and tells its handlers.</summary>
public static class PointerRouter
{
    private static SceneObject? pressed;
    private static bool hasLeft;

    /// <summary>The topmost widget that blocks the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        using var list = DrawList.Collect(withInvisible: true);
        // Later items lie over earlier ones, so the search runs from the end.
        for (var i = list.Items.Count - 1; i >= 0; i--)
        {
            if (list.Items[i].Drawable is Widget { BlocksPointer: true } widget && widget.Object.Rect.Contains(point)
                && FiltersBlock(widget.Object, point))
                return widget;
        }
        return null;
    }

    /// <summary>The object whose handlers a press at this screen point would reach.</summary>
    public static SceneObject? HandlerAt(Vector2 point) => HandlerOf(WidgetAt(point));

    /// <summary>Answers whether the press landed on the UI, which then has the whole gesture.</summary>
    internal static bool Press(Vector2 point)
    {
        // Cleared before the handlers hear of the press, so that one of them can take the focus.
        InputWidget.Focused = null;
        var widget = WidgetAt(point);
        (pressed, hasLeft) = (HandlerOf(widget), false);
        Tell(static (h, e) => h.OnPointerDown(e), new(point));
        return widget is not null;
    }

    internal static void Drag(Vector2 point, Vector2 moved)
    {
        Tell(static (h, e) => h.OnPointerDrag(e), new(point, moved));
        // Moving onto a child widget without a handler of its own is not leaving, since the same
        // object still answers.
        if (pressed is null || hasLeft || HandlerAt(point) == pressed)
            return;
        hasLeft = true;
        Tell(static (h, e) => h.OnPointerExit(e), new(point, moved));
    }

    internal static void Release(Vector2 point)
    {
        Tell(static (h, e) => h.OnPointerUp(e), new(point));
        if (pressed is not null && HandlerAt(point) == pressed)
            Tell(static (h, e) => h.OnPointerClick(e), new(point));
        pressed = null;
    }

    internal static void Reset() => (pressed, hasLeft) = (null, false);

    private static SceneObject? HandlerOf(Widget? widget)
    {
        var target = widget?.Object;
        while (target is not null && !target.components.Exists(static c => c is IPointerHandler && c.IsRunning))
            target = target.Parent;
        return target;
    }

    private static void Tell(Action<IPointerHandler, PointerEvent> call, PointerEvent pointer)
    {
        // The count is read anew on each pass because a handler may change the list; with nothing
        // pressed it is null and the loop ends at once.
        for (var i = 0; i < pressed?.components.Count; i++)
        {
            if (pressed.components[i] is IPointerHandler handler and Component { IsRunning: true })
                call(handler, pointer);
        }
    }

    /// <summary>
    /// One running filter that does not block, here or on any ancestor, lets the point through.
    /// </summary>
    private static bool FiltersBlock(SceneObject target, Vector2 point)
    {
        foreach (var component in target.components)
        {
            if (component is IPointerFilter filter && component.IsRunning && !filter.Blocks(point))
                return false;
        }
        return target.Parent is null || FiltersBlock(target.Parent, point);
    }
}
