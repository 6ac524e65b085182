namespace Game.Foundation;

// What the game looks up in each table. A configuration that lacks it would fail in play, mostly before the menu is shown.
public sealed partial class GameExcelCfg
{
    /// <summary>The minutes of an energy interval whose seconds still fit the whole number that counts them.</summary>
    private const long LongestEnergyInterval = int.MaxValue / 60;

    /// <summary>The first thing that the game needs and the tables lack, naming the table and the row, or null.</summary>
    /// <param name="lookedUp">What the layers above look up; without it, only what the foundation itself does.</param>
    public string? Lack(LookedUp? lookedUp)
    {
        var levels = lookedUp?.Levels;
        (string Table, Func<string?> Lacks)[] needs =
        [
            (nameof(itemPropsData), () => itemPropsData.Lacks(new() { Keys = lookedUp?.Items ?? [] })),
            (nameof(monsterPropsData), () => monsterPropsData.Lacks(new() { Keys = lookedUp?.Monsters ?? [] })),
            (nameof(buffPropsData), () => buffPropsData.Lacks(new() { Keys = lookedUp?.Buffs ?? [] })),
            (nameof(gameDetailPropsData), () => gameDetailPropsData.Lacks(new()
            {
                Bounds =
                [
                    Number(GameDetailData.engry_MaxNum, 1),
                    Number(GameDetailData.engry_CDTime, 1, LongestEnergyInterval),
                    Number(GameDetailData.evaluate_FirstLV),
                    Number(GameDetailData.evaluate_AgainTimes),
                    Number(GameDetailData.shop_buyEngry_gold),
                    Number(GameDetailData.shop_adBuyEngry_Maxtime),
                ],
            })),
            (nameof(activityExcelPropsData), () => activityExcelPropsData.Lacks(new()
            {
                Kinds = [Activity(ActivityType.QuestActivity), Activity(ActivityType.ActivityReward), Activity(ActivityType.StageActivity)],
            })),
            (nameof(guideData), () => levels is null ? null : guideData.Lacks(new()
            {
                Keys = levels,
                Each = [("its targetLevel has no level file", row => levels.Contains(row.targetLevel))],
            })),
            (nameof(cannonData), () => cannonData.Lacks(new() { Keys = Kinds<CannonType>() })),
        ];
        return needs.Select(need => need.Lacks() is { } lack ? $"{need.Table} {lack}" : null).FirstOrDefault(lack => lack is not null);
    }

    /// <summary>The numbers of an enumeration's kinds but its first, "none".</summary>
    public static IEnumerable<int> Kinds<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Select(kind => Convert.ToInt32(kind, CultureInfo.InvariantCulture)).Where(key => key != 0);

    private static Bound<GameDetailProps> Number(GameDetailData row, long min = 0, long max = int.MaxValue) =>
        new((int)row, nameof(GameDetailProps.number), detail => detail.number, min, max);

    private static (string, Predicate<ActivityExcelProps>) Activity(ActivityType type) => ($"type {(int)type}", row => row.type == type);
}
