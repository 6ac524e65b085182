/*
 * Sells three of one prop for gold or for a watched ad. OnCreate wires the buttons and lets
 * AdOffer decide whether the ad is still on offer; InitShow then supplies the prop, its picture
 * and price. InitShow must come before a purchase, as both ways of paying end in
 * getPropFromPropItemExcelProps, which reads curProp. The popup closes after a purchase.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>Sells a pack of one prop, for gold or for an ad.</summary>
public sealed class BuyPopus : UIBase
{
    /// <summary>
    /// Used for both the label and the delivery, so the two cannot differ.
    /// </summary>
    private const int PackSize = 3;

    private PropItemExcelProps? curProp;
    private SkillCardBtnItem? curItem;

    /// <summary>
    /// Prices exist for prop ids 1 to 3. For another id this is null and the gold button's text is
    /// empty.
    /// </summary>
    private float? Price => curProp?.id switch
    {
        1 => Number(GameDetailData.rocket_cost),
        2 => Number(GameDetailData.bomb_cost),
        3 => Number(GameDetailData.colorball_cost),
        _ => null,
    };

    public void InitShow(PropItemExcelProps prop, SkillCardBtnItem? item)
    {
        (curProp, curItem) = (prop, item);
        Object.Write("bg/Image/icon/Text", "×" + PackSize);
        Log.Debug("Pathhhhhhhhhhhhhhhhhhhh》》》" + prop.imageId);
        Object.Child<ImageWidget>("bg/Image/icon").Paint(GameConst.PATH_Sprite_props + prop.imageId);
        Object.Write("bg/goldBtn/Text", Price?.ToString(CultureInfo.InvariantCulture) ?? "");
        MarkInitialised();
    }

    public void onGoldBtnClick()
    {
        // ReduceGold reports whether the payment went through. On false, no prop is given and the
        // popup stays open.
        if (!GameMgr.getInst().ReduceGold((int)(Price ?? 0)))
        {
            Log.Debug("金币不够啦啦啦！！！！");
            return;
        }
        getPropFromPropItemExcelProps();
        Object.Destroy();
    }

    /// <summary>
    /// This runs as the ad's reward, so an ad that fails to play uses up no turn and leaves the
    /// popup open.
    /// </summary>
    public void onAdBtnClick() => AdOffer.Play(() =>
    {
        getPropFromPropItemExcelProps();
        GameMgr.getInst().curTodayAdBuyPropsTime--;
        Object.Destroy();
    });

    public void getPropFromPropItemExcelProps()
    {
        GameMgr.getInst().AddProp(curProp!.id, PackSize);
        // The button that led here may be missing or already destroyed, and the start popup
        // closed; the props are added all the same.
        if (curItem.IsAlive() && UIMgr.getInst().StartPopups is not null)
            StartPopups.RefreshBuyPopus(curItem);
    }

    /// <summary>A purchase of props has no analytics event.</summary>
    public static void sendBuyMessage() { }

    protected override void OnCreate()
    {
        var adsLeft = GameMgr.getInst().curTodayAdBuyPropsTime;
        Object.Bind("bg/closeButton", Object.Destroy);
        // With no ads left, Present hides the ad button and moves the gold button to the bottom
        // centre, at height 140.
        AdOffer.Present(Object.Bind("bg/adBtn", onAdBtnClick), adsLeft, Object.Bind("bg/goldBtn", onGoldBtnClick), 140);
        playAtion(Object.Child("bg"));
    }

    private static float Number(GameDetailData id) => ResourcesMgr.getInst().getGameDetailProps(id)!.number;
}
