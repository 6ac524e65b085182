/*
 * Opens the menu's screens in turn for a caller that wants to look at them, such as MenuLookTests.
 * Stops lists a name and an opening action per screen; Walk runs the action, waits for the screen
 * to settle, calls back and clears up, so the next stop starts from the bare menu. One game serves
 * the whole tour, so what a stop changes in the player stays for the later ones.
 */
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

/// <summary>Every screen that opens from the menu, each in its fullest state.</summary>
internal static class MenuTour
{
    /// <summary>Opens the screens one after another, and calls back with each one's name while it shows.</summary>
    public static void Walk(string language, Action<TestGame, string> visit)
    {
        // Level 13 lies past the levels at which the activity widgets appear, so that they are on
        // the menu.
        using var game = AtMenu(level: 13, language: language, testLevel: true, prepare: () =>
        {
            (Manager.gold, Manager.engryNum, Manager.UserId) = (12345, 3, "1380001");
            Activity(ActivityType.WinActivity).winningNum = 3;
            Activity(ActivityType.WinActivity).FinishNum = 2;
            Activity(ActivityType.QuestActivity).goalTypeNum = 1;
            foreach (var prop in (int[])[1, 1, 2, 101, 104, 107, 109])
                Manager.AddProp(prop, 1);
        });
        foreach (var (name, open) in Stops(game))
        {
            open();
            game.Run(seconds: 0.4f);
            visit(game, name);
            // A stop may have opened the shop, the energy or gold shop or a popup, so all of these
            // are closed whichever it was. The step lets this take effect before the next screen
            // opens.
            Ui.CloseShopPanel();
            Ui.StartPanel!.activeShopEvent(false);
            foreach (var popup in Ui.PopoutLayer.Children)
                popup.Destroy();
            game.Step();
        }
    }

    /// <summary>
    /// Runs lazily: the code between two yields is executed when Walk asks for the next stop, after
    /// the previous one was cleared away.
    /// </summary>
    private static IEnumerable<(string, Action)> Stops(TestGame game)
    {
        yield return ("menu", () => { });
        yield return ("level", () => game.Push("StartBtn", "SkillCardBtn2/IconBtn"));
        yield return ("settings", () => game.Push("setBtn", "musicOn/Button", "Dropdown"));
        yield return ("rating", () => Ui.OpenEvaluatePopups());
        yield return ("energy", () => game.Push("engry/Button"));
        yield return ("gold", () => game.Push("gold/Button"));
        yield return ("shop", () => game.Push("up/shop"));
        yield return ("rows", ShowShopRows);
        yield return ("buff", () => game.Push("BuffShow/BuffPropShowItem"));
        yield return ("tip", () => Words.Tip(MenuText.AdUnfinished));
        yield return ("revive", Ui.OpenReviewPopUps);
        yield return ("buy", () => Ui.OpenBuyPopus(Tables.getPropItemProps(2)!, null));
        yield return ("result", () => Ui.OpenBuyResultPopups().Init(false));
        var stage = Activity(ActivityType.StageActivity);
        yield return ("claim", () => Ui.OpenGetActivityPopups().Init(stage));
        yield return ("claimed", () => Claim(game, stage));
        foreach (var row in Tables.getActivityExcelProps)
        {
            var now = GameDataUtils.getCurDayTotalSeconds();
            var activity = new ActivityInfo { type = row.type, activityExcelProps = row, openAcitvityTime = now };
            yield return ("activity" + row.id, () => Ui.OpenActivityPopups().InitShow(activity));
        }
        // Comes last, because it reloads the menu that the other stops stand on.
        yield return ("loading", () => Ui.AsyncLoadScene(Scenes.Menu, null));
    }

    private static void Claim(TestGame game, ActivityInfo activity)
    {
        Ui.OpenGetActivityPopups().Init(activity);
        game.Run(seconds: 0.4f);
        game.Click("GetButton");
    }

    private static void ShowShopRows()
    {
        Ui.OpenShopPanel();
        var rows = Tables.getShopItemProps;
        var (bag, pack) = (Ui.ShopPanel!.Object.Child<GiftBagItem>("giftBagItem"), Ui.ShopPanel.Object.Child<PropItem>("propItem"));
        bag.Object.SetActive(true);
        bag.Init(rows.First(row => row.propLists.Count > 0));
        pack.Object.SetActive(true);
        // Moves the item below the bag, so that both can be seen.
        pack.Object.LocalPosition = new(0, -280, 0);
        pack.Init(rows.Last());
    }
}
