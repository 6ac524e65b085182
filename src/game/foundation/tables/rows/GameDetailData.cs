/*
 * Names the keys of the game-detail rows, so each number must match an id in that table.
 */
namespace Game.Foundation;

/// <summary>The ids of the game-detail rows.</summary>
public enum GameDetailData
{
    engry_MaxNum = 1,
    engry_CDTime = 2,
    evaluate_FirstLV = 3,
    evaluate_AgainTimes = 4,
    shop_buyEngry_gold = 5,
    shop_adBuyEngry_Maxtime = 6,
    upgardeBar_MaxValue = 7,
    buy_min_num = 101,
    rocket_cost = 102,
    bomb_cost = 103,
    colorball_cost = 104,
}
