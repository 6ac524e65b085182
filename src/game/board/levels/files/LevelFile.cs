/*
 * Turns the text of a level file into a LevelEditorData. Parse reads the JSON into Contents, and
 * Build checks the lives and waves before FieldGrid, BoardGrid and WaveLine convert their shares.
 * These report bad content as FormatException, and Parse turns a JsonException into one too, so a
 * caller has one type to catch.
 */
using System.Text.Json;

namespace LevelEditor;

/// <summary>Reads the text of a level file, as docs/levels.md describes it.</summary>
public static class LevelFile
{
    /// <exception cref="FormatException">The text is no level; the message says where and why.</exception>
    public static LevelEditorData Parse(string text, string name = "")
    {
        try
        {
            // The JSON text null is valid and deserializes to null, hence the extra check.
            var file = JsonSerializer.Deserialize<Contents>(text, LevelJson.Options) ?? throw new FormatException("it holds no level");
            return Build(file, name);
        }
        catch (JsonException error)
        {
            // LineNumber counts from 0.
            throw new FormatException($"bad JSON in line {error.LineNumber + 1} at {error.Path}: {error.Message}", error);
        }
    }

    private static LevelEditorData Build(Contents file, string name)
    {
        if (file.Lives < 1)
            throw new FormatException("a level needs at least one life");
        // RespectNullableAnnotations does not cover the elements of an array, so a null wave has
        // to be caught here.
        if (file.Waves.Length == 0 || file.Waves.Contains(null))
            throw new FormatException("a level needs waves");
        // The flags follow these letters: the default "GBRY" gives four true, then two false.
        var colors = "GBRYPN".Select(letter => file.Colors.Contains(letter)).ToArray();
        var field = new FieldGrid(file.Field);
        return new()
        {
            name = name,
            editorName = file.Name,
            itemColorArray = colors,
            maxAttackers = file.Lives,
            levelDifficulty = file.Difficulty,
            roadPathLst = field.Road(),
            itemRoad = field.Slots(),
            itemPanels = field.Rails(),
            itemPiece = BoardGrid.Pieces(file.Board, colors),
            waveList = [.. file.Waves.Select((wave, index) => wave.ToWave(index + 1))],
        };
    }

    /// <summary>
    /// The parameters without a default are required keys in the file.
    /// </summary>
    internal sealed record Contents(string[] Field, string[] Board, WaveLine[] Waves, string? Name = null, int Lives = 5,
        LevelEditorData.LevelDifficulty Difficulty = LevelEditorData.LevelDifficulty.Normal, string Colors = "GBRY");
}
