using Game.Battle;
using Game.Core.Item;
using Game.Foundation;
using Game.Levels;
using Game.Templates;

namespace Game;

/// <summary>What a host calls, once it stands, to start the game.</summary>
public static class GameStart
{
    /// <exception cref="LaunchException">
    /// The settings ask for what does not exist, or the configuration, a level or a file of clips is damaged.
    /// </exception>
    public static void Run()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        EditorLevelMgr.ReadLevels(ResourcesMgr.ReadConfiguration(new(EditorLevelMgr.Numbers(), GameExcelCfg.Kinds<ItemType>(),
            MenuGarden.Monsters.Select(monster => monster.Id), AttackerBase.TableBuffs)));
        StartingFile.ReadAnimations();
        Catalogue.Define();
        Scene.Load(Scenes.First);
        if (LaunchOptions.StartScene.Value == Scenes.Editor)
            Scenes.OpenEditor();
    }
}
