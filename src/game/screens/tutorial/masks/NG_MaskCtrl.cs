/*
 * Switches between the plain mask and the two masks with a hole. InitMask finds all three and must
 * come first. Opening a hole goes through Open, which clears everything before it shows the chosen
 * mask, and that is what keeps the two holes from showing together.
 */
namespace Game.Screens;

/// <summary>The tutorial's three masks: a plain one, and two with a hole of which at most one shows.</summary>
public sealed class NG_MaskCtrl : Component
{
    private SceneObject tr_MaskAll = null!;
    private Mask_Circle mask_Circle = null!;
    private Mask_Rect mask_Rect = null!;

    public void InitMask()
    {
        tr_MaskAll = Object.Child("GuideMaskAll");
        mask_Circle = Object.FindBelow<Mask_Circle>()!;
        mask_Rect = Object.FindBelow<Mask_Rect>()!;
        clearAllTarget();
    }

    public void setCircleTarget(SceneObject target, bool isPauseGame, float timer) => Open(mask_Circle, target, isPauseGame, timer);

    public void setRectTarget(SceneObject target, bool isPauseGame, float timer) => Open(mask_Rect, target, isPauseGame, timer);

    /// <summary>
    /// Opening a hole switches the plain mask off again, so a caller who wants both has to call
    /// this afterwards.
    /// </summary>
    public void setMaskAll(bool isActive) => tr_MaskAll.SetActive(isActive);

    /// <summary>
    /// With null the plain mask stops presses everywhere.
    /// </summary>
    public void setMaskEventPenetrate(SceneObject? target) => GuideUtils.GetOrAddComponet<NG_EventPenetrate>(tr_MaskAll).mTagrget = target;

    public void clearAllTarget()
    {
        clearCircleTarget();
        clearRectTarget();
        setMaskAll(false);
        setMaskEventPenetrate(null);
    }

    public void clearCircleTarget() => Close(mask_Circle);

    public void clearRectTarget() => Close(mask_Rect);

    private static void Close(HoleMask mask)
    {
        mask.Object.SetActive(false);
        mask.ClearTaget();
    }

    private void Open(HoleMask mask, SceneObject target, bool isPauseGame, float timer)
    {
        clearAllTarget();
        mask.Object.SetActive(true);
        mask.SetTarget(target, isPauseGame, timer);
    }
}
