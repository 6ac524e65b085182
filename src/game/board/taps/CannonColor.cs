/*
 * Links each of four cube colours to its cannon, quest goal and two analytics events, in one fixed
 * table that Of searches.
 */
using Game.Core.Item;
using Game.Foundation;
using Game.Online;

namespace Game.Core.Board;

/// <summary>A cube colour that has a cannon, with its quest goal and the analytics events of its skill item.</summary>
public sealed record CannonColor(ItemColor Color, CannonType Cannon, AcitvityGoalType Goal, string OwnEvent, string UseEvent)
{
    /// <summary>
    /// A colour takes part by having a row here. Keep one row per colour, since Of stops at the
    /// first match.
    /// </summary>
    public static readonly CannonColor[] All =
    [
        new(ItemColor.Green, CannonType.Green, AcitvityGoalType.Green,
            DataPointMgr.Playing_Level_Num_MedicatedWater_Own, DataPointMgr.Playing_Level_Num_MedicatedWater_Use),
        new(ItemColor.Blue, CannonType.Blue, AcitvityGoalType.Blue,
            DataPointMgr.Playing_Level_Num_IceCube_Own, DataPointMgr.Playing_Level_Num_IceCube_Use),
        new(ItemColor.Red, CannonType.Red, AcitvityGoalType.Red,
            DataPointMgr.Playing_Level_Num_Bomb_Own, DataPointMgr.Playing_Level_Num_Bomb_Use),
        new(ItemColor.Yellow, CannonType.Yellow, AcitvityGoalType.Yellow,
            DataPointMgr.Playing_Level_Num_Rocket_Own, DataPointMgr.Playing_Level_Num_Rocket_Use),
    ];

    /// <summary>
    /// Gives null for a colour without a row, such as ItemColor.None, so callers have to handle
    /// that case.
    /// </summary>
    public static CannonColor? Of(ItemColor color) => Array.Find(All, entry => entry.Color == color);
}
