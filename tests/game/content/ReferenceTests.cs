/*
 * Checks that names and ids used by the game's code, tables, levels and templates lead to
 * something that exists. Each test hands groups of references to a References collector and ends
 * with AssertAllExist, the step that turns gathered faults into a failure, so a new group must
 * come before it. References in code come from GameSource, which searches the source as text and
 * so depends on how a call is written. The others come from rows, levels and templates that the
 * started game has loaded.
 */
using System.Text.RegularExpressions;

namespace Game.Tests.Content;

/// <summary>Whatever code or content refers to exists, before a player can find out that it does not.</summary>
public sealed class ReferenceTests : IDisposable
{
    /// <summary>From here on, rows of the language table hold sprite paths.</summary>
    private const int FirstPictureRow = 10000;

    private readonly TestGame game = TestGame.Start();
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so faults gathered by one test do
    /// not show up in another.
    /// </summary>
    private readonly References references = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhatCodeNamesExists()
    {
        // These paths are relative to the folder, which Templates puts in front before it looks
        // them up. A literal counts only as the whole first argument: getPrefab("x") is found,
        // getPrefab("x" + n) is not.
        references.Templates("code", "Prefabs/",
            [.. GameSource.ConstantsUsed(@"PATH_(?:Effect|Prefabs)_\w+"), .. GameSource.LiteralsGivenTo("getPrefab|Spawn")]);
        references.Templates("a screen", "Prefabs/UI/",
            [.. GameSource.ConstantsUsed(@"PATH_UI_\w+"), .. GameSource.LiteralsGivenTo("getUI")]);
        references.Sprites("code", [.. GameSource.ConstantsUsed(@"PATH_Sprite_\w+"), .. GameSource.LiteralsGivenTo("loadSprite|Paint")]);
        references.Check("sound", [.. GameSource.ConstantsUsed(@"PATH_Music_\w+"), .. GameSource.LiteralsGivenTo("playSound|playMusic")],
            name => Assets.FindSound("Music/" + name) is not null);
        // Clip names from all animation files are pooled, so this shows only that some file has
        // the clip. Whether a given rig can play its clips is checked on the built templates
        // further down.
        var clips = FilesBelow("Animations", ".json").SelectMany(file => Assets.Clips(file).Keys).ToHashSet();
        references.Check("clip", GameSource.LiteralsGivenTo("Play|Sample"), clips.Contains);
        // MenuText.Goals is left out because it is a base and not an id of its own: the tables
        // test adds the goal type to it and checks the sums.
        references.Texts("code",
        [
            .. GameSource.NumbersIn(typeof(MenuText)).Where(id => id != MenuText.Goals), .. GameSource.NumbersIn(typeof(HudText)),
            .. GameSource.Captures(@"(?:getLanguageTxt|Words\.Of|Words\.Tip|Says)\((\d+)[,)]").Select(int.Parse),
        ]);
        references.Check("game detail", Enum.GetValues<GameDetailData>(), id => Tables.getGameDetailProps(id) is not null);
        references.AssertAllExist();
    }

    [Fact]
    public void WhatTheTablesNameExists()
    {
        var (props, shop, activities) = (Tables.getPropItemExcelProps, Tables.getShopItemProps, Tables.getActivityExcelProps);
        var goals = activities.Where(row => row.type == ActivityType.QuestActivity).Select(row => (int)row.goalType).ToList();
        references.Props("a prop", props.SelectMany(row => row.propLists));
        references.Props("the shop", shop.SelectMany(row => row.propLists));
        references.Props("an activity", activities.SelectMany(row => row.propLists));
        references.Texts("a prop", props.SelectMany(row => new[] { row.nameId, row.desId }));
        references.Texts("the shop", shop.Select(row => row.nameId));
        references.Texts("an activity", activities.SelectMany(row => new[] { row.titleNameId, row.acivityDesId }));
        references.Texts("a quest's goal", goals.Select(goal => MenuText.Goals + goal));
        references.Texts("a guide", Tables.getGuideInfoLst().SelectMany(row => row.dialogMsgIdList));
        references.Sprites("a prop", props.Select(row => $"props/{row.imageId}"));
        references.Sprites("the shop", shop.Select(row => $"props/{row.imageId}"));
        references.Sprites("an activity", activities.Select(row => $"activity/{row.img_Path}"));
        // The Level goal is exempt from the picture check, while its text is still checked above.
        references.Sprites("a quest's goal", goals.Where(goal => goal != (int)AcitvityGoalType.Level).Select(goal => $"goal/{goal}"));
        references.Sprites("a language row",
            Tables.GetLanguageData().languageAllData.Where(row => row.Id >= FirstPictureRow).SelectMany(row => row.languageLst));
        // Each cannon type above zero needs six pictures. Type 3, for example, asks for tower/3_2
        // to tower/3_5, tower/3 and tower/emblem_3.
        references.Sprites("a cannon", Enum.GetValues<CannonType>().Where(type => type > 0).Select(type => (int)type).SelectMany(id =>
            Enumerable.Range(2, 4).Select(level => $"tower/{id}_{level}").Append($"tower/{id}").Append($"tower/emblem_{id}")));
        references.Templates("a monster", "Prefabs/Monster/", Tables.getMonsterPropsLst.Select(row => row.iconPath));
        references.AssertAllExist();
    }

    [Fact]
    public void WhatTheLevelsNameExists()
    {
        game.OpenMenuWithoutTutorial();
        var levels = EditorLevelMgr.getInst().levelDataDic;
        // Guards the checks below: a level file that did not reach the dictionary would otherwise
        // be passed over in silence.
        Assert.Equal(FilesBelow(EditorLevelMgr.LevelDataPath, ".json").Count(), levels.Count);
        // The two checks run in opposite directions, so neither a level without a guide row nor a
        // guide row without a level gets through.
        references.Check("guide row of level", levels.Keys, number => Tables.getGuideInfo(number) is not null);
        references.Check("level of a guide row", Tables.getGuideInfoLst().Select(row => row.targetLevel), levels.ContainsKey);
        foreach (var level in levels.Values)
        {
            // A level whose waves hold no monsters is reported as well, because Check takes an
            // empty group as a fault.
            references.Check($"monster of {level.name}", level.waveList.SelectMany(wave => wave.getMonsterList()),
                id => Tables.getMonsterProps(id) is not null);
        }
        references.AssertAllExist();
    }

    [Fact]
    public void EveryTextIsThereOnceInBothLanguagesWithTheSameBlanks()
    {
        // A lookup keeps rows that share an id together, so a duplicated id arrives as a group of
        // two and fails the pattern below, where a dictionary would throw.
        var rows = Tables.GetLanguageData().languageAllData.ToLookup(row => row.Id, row => row.languageLst);
        // The pattern takes exactly one row with exactly two texts, neither empty, Chinese first.
        references.Check("text", rows.Select(row => row.Key), id =>
            rows[id].ToList() is [[{ Length: > 0 } chinese, { Length: > 0 } english]]
            && !Regex.IsMatch(english, @"\p{IsCJKUnifiedIdeographs}") && Blanks(chinese).SequenceEqual(Blanks(english)));
        references.AssertAllExist();

        // Blanks are sorted but not made distinct, so their order may differ between languages and
        // their number may not: "{0} of {1}" matches "{1}: {0}", but not "{0} of {0}".
        static IEnumerable<string> Blanks(string text) => Regex.Matches(text, @"d%|\{\d\}").Select(blank => blank.Value).Order();
    }

    [Fact]
    public void EveryTemplateBuildsAndEveryClipFindsWhatItMoves()
    {
        // Below an inactive parent no hook runs, so a template needs no scene around it.
        var shelf = Nodes.Node("shelf").Inactive().Create();
        // The check itself builds each template under the shelf, and the searches below work on
        // the objects it leaves there.
        foreach (var path in Assets.TemplatePaths.ToList())
            references.Check("template", [path], _ => Assets.Template(path).Create(shelf).IsAlive());
        var players = shelf.AllBelow<ClipPlayer>();
        var rigs = players.Where(player => player.Clips.ContainsKey(AnimationSet.Plain.Walk));
        // A player that starts by itself is checked for that one clip; a player with a walk clip
        // counts as a rig and is checked for every clip it holds.
        references.Check("first clip", players.Where(p => p.AutoPlay is not null).Select(p => (p.Object, p.AutoPlay!)), Plays);
        references.Check("clip of a rig", rigs.SelectMany(rig => rig.Clips.Keys, (rig, clip) => (rig.Object, clip)), Plays);
        references.Texts("a template", shelf.AllBelow<LanguageTxt>().SelectMany(words => words.languageInfos).Select(info => info.keyID));
        references.AssertAllExist();

        // A clip plays if the owner's player holds it and the path of each part leads to a child
        // of the owner. A clip without parts passes.
        static bool Plays((SceneObject Owner, string Clip) use) => use.Owner.Get<ClipPlayer>().Clips.TryGetValue(use.Clip, out var clip)
            && clip.Parts.All(part => use.Owner.FindChild(part.Path) is not null);
    }

    [Fact]
    public void EveryPictureDrawsSomething()
    {
        // The index runs through the pixels row by row: in a picture 4 wide, 6 is column 2 of row
        // 1. One pixel that is not fully transparent is enough.
        references.Check("picture", FilesBelow("Textures", ".svg"), path => ResourcesMgr.loadSprite(path)!.ToTexture() is var picture
            && Enumerable.Range(0, picture.Width * picture.Height).Any(i => picture[i % picture.Width, i / picture.Width].A > 0));
        references.AssertAllExist();
    }

    /// <summary>As paths from that folder of the content, without the extension.</summary>
    private static IEnumerable<string> FilesBelow(string folder, string extension)
    {
        var root = Path.Join(AppContext.BaseDirectory, "content", folder);
        // Cutting the extension by its length turns "goal/3.svg" into "goal/3", the form in which
        // the game's loaders are given paths.
        return Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length]);
    }
}
