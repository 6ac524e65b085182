/*
 * Gives the shop's rows their common offer display, buy button and delivery. A subclass calls
 * ShowOffer from its Init, which stores the row that its BuyBtnOnclick later reads, and then
 * passes the contents to Deliver.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>What the two kinds of row in the shop's lists share: a price, a tag and a buy button.</summary>
public abstract class ShopRow : UIBase
{
    protected ShopItemProps? shopItemProps { get; private set; }

    public abstract void BuyBtnOnclick();

    protected override void OnCreate() => Object.Bind("bg/buyButton", BuyBtnOnclick);

    protected void ShowOffer(ShopItemProps row)
    {
        shopItemProps = row;
        Object.Write("bg/buyButton/Text", row.price.ToString(CultureInfo.InvariantCulture));
        // A recommend of 0 shows the hot tag, 1 the best tag, and 2 hides the tag. Another value
        // shows it with whatever picture it already has.
        Object.Show("bg/tagImg", row.recommend != 2);
        if (row.recommend is 0 or 1)
            Object.Child<ImageWidget>("bg/tagImg").Paint(Words.Of(row.recommend == 0 ? MenuText.HotTag : MenuText.BestTag));
    }

    protected static void Deliver(int gold, IEnumerable<PropItemInfo> props)
    {
        UIMgr.getInst().OpenBuyResultPopups().Init(true);
        GameMgr.getInst().AddGold(gold);
        foreach (var prop in props)
            GameMgr.getInst().AddProp(prop.id, prop.num);
        // Comes last so that an open shop redraws with the new gold and props.
        UIMgr.getInst().ShopPanel?.RefreshView();
    }
}
