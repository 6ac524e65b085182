/*
 * Keeps a pressed and a dragging flag from the pointer callbacks, and lets OnFrame raise the event
 * again while the pressed flag stands. Raise is the common path for the press and its repeats, and
 * restarts the interval each time.
 */
namespace Game.Foundation;

/// <summary>Logs what the pointer does on a widget, and repeats an event for as long as it is held there.</summary>
public sealed class UIOnClickTest : Component, IPointerHandler
{
    public float interval = 0.1f;
    public Action? m_OnLongpress;

    private bool isPointDown;
    private bool isDragging;
    private float lastInvokeTime;

    public void OnPointerDown(PointerEvent pointer)
    {
        isPointDown = true;
        Raise("鼠标按下");
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (!isDragging)
            Log.Debug("鼠标开始拖动");
        isDragging = true;
        Log.Debug("鼠标拖动");
    }

    /// <summary>
    /// Leaving the widget ends the repeats but not the drag, which lasts until the pointer goes up.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => isPointDown = false;

    public void OnPointerUp(PointerEvent pointer)
    {
        Log.Debug("鼠标抬起");
        if (isDragging)
            Log.Debug("鼠标拖动结束");
        isPointDown = isDragging = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        isPointDown = false;
        Log.Debug("鼠标点击");
    }

    protected override void OnFrame()
    {
        // The press has already raised the event and set the time, so the first repeat comes only
        // after a full interval.
        if (isPointDown && Clock.Time - lastInvokeTime > interval)
            Raise("长按");
    }

    private void Raise(string message)
    {
        m_OnLongpress?.Invoke();
        lastInvokeTime = Clock.Time;
        Log.Debug(message);
    }
}
