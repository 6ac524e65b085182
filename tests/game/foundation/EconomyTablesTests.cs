/*
 * Checks the economy's loaded tables against one another: what a row grants, names or shows must
 * exist, each prop must be obtainable from an activity, and the quests must follow one another in
 * a closed round. The tests only read the tables, and each starts and loads a game of its own.
 */
namespace Game.Tests.Foundation;

public sealed class EconomyTablesTests
{
    [Fact]
    public void Every_prop_text_and_picture_that_the_economy_names_exists()
    {
        using var game = TestGame.Start().Loaded();
        var (props, shop, activities) = (Tables.getPropItemExcelProps, Tables.getShopItemProps, Tables.getActivityExcelProps);

        // Props are granted by other props, by the shop and by activities, so all three lists are
        // joined before the lookup.
        var granted = props.SelectMany(r => r.propLists).Concat(shop.SelectMany(r => r.propLists))
            .Concat(activities.SelectMany(r => r.propLists));
        Assert.All(granted, pair => Assert.NotNull(Tables.getPropItemProps(pair.id)));

        int[] texts =
        [
            .. props.SelectMany(r => new[] { r.nameId, r.desId }), .. shop.Select(r => r.nameId),
            .. activities.SelectMany(r => new[] { r.titleNameId, r.acivityDesId }),
        ];
        Assert.All(texts, id => Assert.DoesNotContain("", Tables.GetLanguageData().getConfigByID(id)!.languageLst));

        string[] pictures =
        [
            .. props.Select(r => $"props/{r.imageId}"), .. shop.Select(r => $"props/{r.imageId}"),
            .. activities.Select(r => "activity/" + r.img_Path),
        ];
        Assert.All(pictures, path => Assert.NotNull(ResourcesMgr.loadSprite(path)));
        Assert.All(Enum.GetValues<GameDetailData>(), id => Assert.NotNull(Tables.getGameDetailProps(id)));
    }

    [Fact]
    public void Every_prop_can_be_earned_and_every_quest_comes_round()
    {
        using var game = TestGame.Start().Loaded();

        var earned = Tables.getActivityExcelProps.SelectMany(row => row.propLists).Select(pair => pair.id).ToHashSet();
        Assert.All(Tables.getPropItemExcelProps, prop => Assert.Contains(prop.id, earned));
        // Covers prop ids 101 to 109. The activity id worked out for a prop must lead to a row
        // that really grants that prop.
        Assert.All(Enumerable.Range(101, 9), id =>
            Assert.Contains(Tables.getActivityExcelPropsbyId(new UseStagePropInfo { propId = id }.getActivityId())!.propLists,
                p => p.id == id));
        Assert.All(Enumerable.Range(1, 5), claim => Assert.NotEqual(0, Tables.getWinActivityPropByNum(claim).id));

        var quests = Tables.getActivityPropsbyType(ActivityType.QuestActivity)!;
        // The successors must be the same list moved on by one: for quests a, b, c they are b, c,
        // a, so the last leads back to the first.
        Assert.Equal([.. quests[1..], quests[0]], quests.Select(quest => Tables.getQuestActivityPropByNum(quest.id)));
        Assert.DoesNotContain(quests, quest => quest.goalType == AcitvityGoalType.Winninglevel);
    }
}
