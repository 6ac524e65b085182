using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Game.Tests.Layering;

/// <summary>
/// What docs/architecture.md says of the layers: their order from the engine up, the folders of each, and the few references
/// that it allows against that order, each with its reason.
/// </summary>
public sealed partial class ArchitecturePage
{
    public const string Name = "docs/architecture.md";
    public const string LayersHeading = "## Layers";
    public const string UpwardHeading = "### Reaching up";
    public const string DormantHeading = "### Reaching into dormant code";

    private ArchitecturePage(string text)
    {
        Layers = Rows(text, LayersHeading).Select(row => (row[0], Ticked(row[1]))).ToList();
        Upward = Pairs(text, UpwardHeading);
        IntoDormant = Pairs(text, DormantHeading);
    }

    /// <summary>Bottom first: the layer's name and its folders (or files) under src/game/.</summary>
    public IReadOnlyList<(string Layer, string[] Folders)> Layers { get; }

    public IReadOnlySet<(string From, string To)> Upward { get; }

    public IReadOnlySet<(string From, string To)> IntoDormant { get; }

    public static ArchitecturePage Read([CallerFilePath] string here = "") =>
        new(File.ReadAllText(Path.Join(Path.GetDirectoryName(here), "../../..", Name)));

    /// <summary>The layer of a file, by the longest folder that holds it, or null where the page places it nowhere.</summary>
    public int? LayerOf(string file) => Layers
        .SelectMany((layer, index) => layer.Folders.Select(folder => (folder, index)))
        .Where(entry => file == entry.folder || file.StartsWith(entry.folder + "/", StringComparison.Ordinal))
        .OrderByDescending(entry => entry.folder.Length)
        .Select(entry => (int?)entry.index)
        .FirstOrDefault();

    public static bool IsDormant(string file) => file.StartsWith("dormant/", StringComparison.Ordinal) || file.Contains("/dormant/");

    private static HashSet<(string, string)> Pairs(string text, string heading) =>
        Rows(text, heading).Select(row => (Ticked(row[0]).Single(), Ticked(row[1]).Single())).ToHashSet();

    /// <summary>The cells of the first table after a heading, without its head and rule.</summary>
    private static IEnumerable<string[]> Rows(string text, string heading)
    {
        var at = text.IndexOf("\n" + heading + "\n", StringComparison.Ordinal);
        if (at < 0)
            throw new InvalidOperationException($"{Name} has no heading \"{heading}\".");
        return text[at..].Split('\n')
            .SkipWhile(line => !line.StartsWith('|'))
            .TakeWhile(line => line.StartsWith('|'))
            .Skip(2)
            .Select(line => line.Trim().Trim('|').Split('|').Select(cell => cell.Trim()).ToArray());
    }

    private static string[] Ticked(string cell) => TickedPattern().Matches(cell).Select(match => match.Groups[1].Value).ToArray();

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex TickedPattern();
}
