using Game.Core.Board;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// The click area over the field, which plays an armed card where the player clicks. Without one it is no interface, and
/// the pointer goes through to the field.
/// </summary>
public sealed class ClickCardEvent : Component, IPointerHandler, IPointerFilter
{
    public SceneObject? currentPlaceObj;
    public BallCombineInfo? curInfo;

    public static ClickCardEvent Instance { get => field.OrNull()!; private set; } = null!;

    public void AttachNewObject(SceneObject card, BallCombineInfo? info)
    {
        currentPlaceObj.OrNull()?.SetActive(false);
        (currentPlaceObj, curInfo) = (card, info);
    }

    bool IPointerFilter.Blocks(Vector2 screenPoint) => currentPlaceObj.IsAlive();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (currentPlaceObj.OrNull() is not { } card)
            return;
        var (place, bounds) = (SelectObjManager.Instance.camTr.ToWorld(pointer.Point), GameMgr.getInst().points!);
        if (place.X < bounds.runWayLeftx || place.X > bounds.runWayRightx || place.Y < bounds.runWayDowny || place.Y > bounds.runWayUpy)
            return;
        card.SetActive(true);
        card.Position = place;
        card.Get<SkillCard>().UseSkill(place, curInfo);
        currentPlaceObj = null;
    }

    protected override void OnCreate() => Instance = this;
}
