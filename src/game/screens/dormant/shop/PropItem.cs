/*
 * Shows a gold pack as a shop row: ShowOffer writes price and tag, and buying delivers the gold
 * with an empty list of props.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>A gold pack in the shop's list.</summary>
public sealed class PropItem : ShopRow
{
    public void Init(ShopItemProps row)
    {
        ShowOffer(row);
        Object.Write("bg/num", "x" + row.gold_num);
        Object.Child("bg/tagImg").LocalScale = new(0.6088492f);
    }

    public override void BuyBtnOnclick()
    {
        if (shopItemProps is not { } row)
            return;
        Log.Debug("购买成功金币");
        Deliver(row.gold_num, []);
    }
}
