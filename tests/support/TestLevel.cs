using System.Text.Json;

namespace Game.Testing;

/// <summary>A small level of a test's own. The grids and waves are written as in a level file, one row or wave to a line.</summary>
public sealed record TestLevel(string Board = "", string? Field = null, string? Waves = null, int Lives = 5)
{
    /// <summary>A long road with all four cannons and two free slots. No cannon reaches its start.</summary>
    public const string DefaultField = """
        > > > > > > > v
        . . . . . . . v
        v < < < < < < <
        v . R . Y . o .
        > > > > > > > v
        . . G . B . o v
        . . . E < < < <
        """;

    /// <summary>One monster that neither walks nor dies, so that the level goes on for as long as the test does.</summary>
    public const string EndlessWave = """{ "monsters": "1x1", "speed": 0.000001, "hp": 100000, "time": 9999 }""";

    /// <summary>The text of its level file.</summary>
    public override string ToString() => $$"""
        {
          "lives": {{Lives}},
          "field": {{JsonSerializer.Serialize(Lines(Field ?? DefaultField))}},
          "board": {{JsonSerializer.Serialize(Lines(Board))}},
          "waves": [{{string.Join(",", Lines(Waves ?? EndlessWave).Select(wave => wave.TrimEnd(',')))}}]
        }
        """;

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
