/*
 * Passes pointer events straight on, and keeps what OnFrame needs to repeat a held press.
 * Repeating takes both flags: continueFlag, set for good by RegisterContinueEvent, and
 * startContinueFlag, set by a press and cleared by release or exit.
 */
namespace Game.Screens;

/// <summary>Relays the pointer events of its object to callbacks, and can repeat one while the pointer is held.</summary>
public sealed class UIListener : Component, IPointerHandler
{
    private const float HoldSeconds = 0.5f;

    public Action<PointerEvent>? onClickDown, onClickUp, onClickDrag, onClick, onClickEnter, onClickExit;

    private bool startContinueFlag, continueFlag;
    private float continueTimer, delayTimer, minContinueTimer;
    private Action<PointerEvent>? onClickContinue;
    private PointerEvent cacheContinuePE_Data;

    public void RegisterContinueEvent(Action<PointerEvent> cb, float minContinueTimer) =>
        (onClickContinue, continueFlag, this.minContinueTimer) = (cb, true, minContinueTimer);

    public void OnPointerDown(PointerEvent pointer)
    {
        onClickDown?.Invoke(pointer);
        (cacheContinuePE_Data, startContinueFlag, delayTimer) = (pointer, true, 0);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        onClickUp?.Invoke(pointer);
        StopRepeating();
    }

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer)
    {
        onClickExit?.Invoke(pointer);
        StopRepeating();
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        onClickDrag?.Invoke(pointer);
        // Repeated calls then report where the pointer is now, not where it went down.
        cacheContinuePE_Data = pointer;
    }

    /// <summary>The engine reports no hovering, so only code calls this.</summary>
    public void OnPointerEnter(PointerEvent pointer) => onClickEnter?.Invoke(pointer);

    protected override void OnFrame()
    {
        if (!startContinueFlag || !continueFlag)
            return;
        // With frames of 0.2 seconds and a minimum of 0.3, the hold passes 0.5 at 0.6 seconds, the
        // first call comes at 0.8 and the next at 1.2. A minimum of 0 calls on every frame after
        // the hold.
        delayTimer += Clock.Delta;
        if (delayTimer <= HoldSeconds)
            return;
        continueTimer += Clock.Delta;
        if (continueTimer < minContinueTimer)
            return;
        continueTimer = 0;
        onClickContinue?.Invoke(cacheContinuePE_Data);
    }

    /// <summary>
    /// Leaves the registration alone, so the next press can repeat again. delayTimer is reset by
    /// that press.
    /// </summary>
    private void StopRepeating() => (startContinueFlag, cacheContinuePE_Data, continueTimer) = (false, default, 0);
}
