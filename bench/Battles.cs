using System.Text.Json.Nodes;

namespace Bench;

/// <summary>The battles that are measured.</summary>
public static class Battles
{
    public const int BusiestLevel = 18;
    public const int FirstBusyWave = 7;
    public const int LongestRoad = 20;

    /// <summary>Seventy-two attackers, all of them on the road within twenty-five seconds.</summary>
    private const string Crowded = """{ "monsters": "1x12 4x12 2x12 5x12 3x12 6x12", "speed": 0.12, "gap": [0.25, 0.35], "hp": 40, "time": 999 }""";

    /// <summary>A full board, and so many attackers on the road, none of which dies or gets home.</summary>
    public static TestGame Crowd(int attackers)
    {
        var board = string.Join('\n', Enumerable.Repeat("? ? ? ? ? ? ? ?", 8));
        var gap = 40f / attackers - 0.2f;
        var game = TestGame.InLevel(board,
            waves: $$"""{ "monsters": "1x{{attackers}}", "speed": 0.05, "gap": [{{gap}}, {{gap}}], "hp": 99999, "time": 999 }""");
        game.RunUntil(() => game.Lanes.allAttackers.Count == attackers, seconds: 60);
        return game;
    }

    /// <summary>
    /// The busiest field that play makes: the longest road and board, crowded with attackers that die and come again, and all four
    /// cannons at their top level. It returns as the battle begins; <see cref="FillRoad"/> waits until the road is full, and a
    /// player then brings skills, the upgrade bar and explosions.
    /// </summary>
    public static TestGame Busy()
    {
        var level = JsonNode.Parse(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", EditorLevelMgr.LevelDataPath,
            $"Level_{LongestRoad:00}.json")))!;
        string Grid(string name) => string.Join('\n', level[name]!.AsArray().Select(row => (string)row!));
        var game = TestGame.InLevel(Grid("board"), Grid("field"), Crowded, lives: 99,
            level: LongestRoad);
        foreach (var cannon in RoadMgr.Instance.cannonDic.Values)
        {
            cannon.upgradeLv(GameDetailCfg.MaxLv - cannon.curLv);
            cannon.refreshUpgradeShow();
        }
        return game;
    }

    public static void FillRoad(TestGame game) => game.RunUntil(() => game.Lanes.allAttackers.Count >= 60, seconds: 60);
}
