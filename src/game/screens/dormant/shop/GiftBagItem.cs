/*
 * Shows a bag of gold and props as a shop row and hands over its contents. Init lets ShowOffer
 * store the row and write price and tag, then places the picture and lists the contents through
 * ShowLine. updateLanguage writes the name, and BuyBtnOnclick passes the gold and props to
 * Deliver; both do nothing before Init.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>A bag of gold and props in the shop's list.</summary>
public sealed class GiftBagItem : ShopRow
{
    private const int GoldPicture = 4;

    /// <summary>
    /// Hand-set places by row id, applied after the picture takes its native size. A row with
    /// another id keeps the template's place.
    /// </summary>
    private static readonly Dictionary<int, Vector3> IconPlaces = new()
    {
        [1001] = new(-142.0499f, -7.94f, 0),
        [1002] = new(-142.0499f, 11, 0),
        [1003] = new(-142.0499f, 43, 0),
        [1004] = new(-155, -25, 0),
        [1005] = new(-132.85f, 2.5f, 0),
    };

    public void Init(ShopItemProps row)
    {
        ShowOffer(row);
        var icon = Object.Child<ImageWidget>("bg/recommendIcon");
        icon.Paint(GameConst.PATH_Sprite_props + row.imageId, nativeSize: true);
        if (IconPlaces.TryGetValue(row.id, out var place))
            icon.Object.LocalPosition = place;
        foreach (var prop in row.propLists)
        {
            ShowLine(1, row.gold_num, GoldPicture);
            if (prop.id is >= 1 and <= 3)
                ShowLine(prop.id + 1, prop.num, prop.id);
        }
        finishInit = true;
        updateLanguage("");
    }

    public override void updateLanguage(string data)
    {
        if (shopItemProps is { } row)
            Object.Write("bg/titile/Text", Words.Of(row.nameId));
    }

    public override void BuyBtnOnclick()
    {
        if (shopItemProps is not { } row)
            return;
        Log.Debug("购买" + Words.Of(row.nameId));
        Deliver(row.gold_num, row.propLists);
    }

    /// <summary>
    /// The number must be 1 to 4, the lines that ShopRows.GiftBag creates, and they stay hidden
    /// until shown here.
    /// </summary>
    private void ShowLine(int number, int count, int picture)
    {
        var line = Object.Child("bg/leftGiftBag/propItem" + number);
        line.SetActive(true);
        line.Write("Text", "x" + count);
        line.Child<ImageWidget>("icon").Paint(GameConst.PATH_Sprite_props + picture);
    }
}
