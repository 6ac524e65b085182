/*
 * Sells energy in the full-screen shop, as a refill for gold or as one unit for an ad. Both ways
 * end in GiveEnergy, and refreshEngry, subscribed to the energy change in InitView, keeps the
 * price in step.
 */
using Game.Foundation;

namespace Game.Screens;

public sealed partial class ShopPanel
{
    public void refreshEngry(int engryNum)
    {
        // Above the maximum a negative price would pay the player.
        curShopBuyEngryPrice = shop_buyEngry_goldNum * Math.Max(0, GameMgr.getInst().engryMaxNum - engryNum);
        Object.Write("Image/engryAdd/buyButton/Text", curShopBuyEngryPrice.ToString(CultureInfo.InvariantCulture));
        Object.Write("up/engry/Button/Text", engryNum <= 0 ? "+" : engryNum.ToString(CultureInfo.InvariantCulture));
    }

    public void BuyEngryonClick()
    {
        var game = GameMgr.getInst();
        if (game.ReduceGold(curShopBuyEngryPrice))
            GiveEnergy(Math.Max(0, game.engryMaxNum - game.engryNum));
        else
            Words.Tip(MenuText.NoGoldForRefill);
    }

    public void AdBuyEngryonClick() => RewardedAd.Show(() => GiveEnergy(1), RewardedAd.SayNoReward);

    public void addEnergyAnimEvent(int startIndex, int endIndex) => gauge.addEnergyAnimEvent(startIndex, endIndex);

    private void LoadUnitPrice() =>
        shop_buyEngry_goldNum = (int)ResourcesMgr.getInst().getGameDetailProps(GameDetailData.shop_buyEngry_gold)!.number;

    private void GiveEnergy(int units)
    {
        var game = GameMgr.getInst();
        // The clips are numbered from the energy before the gain, so this must precede AddEngry: 2
        // energy and 3 units play 3 to 5. Zero units give an empty range and no clip.
        addEnergyAnimEvent(game.engryNum + 1, game.engryNum + units);
        game.AddEngry(units);
    }
}
