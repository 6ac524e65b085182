/*
 * Holds the game's compiled code to the layers written on the architecture page. The page supplies
 * the layer order and the allowed exceptions, the code map ties types to source files, and
 * ReferenceReader lists who uses whom. Each rule filters those references and passes the offenders
 * to AssertAllowed, which compares them with the page in both directions.
 */
namespace Game.Tests.Layering;

public sealed class LayeringTests : IDisposable
{
    private const string SourceRoot = "src/game/";

    private readonly ArchitecturePage page = ArchitecturePage.Read();
    private readonly CodeMap map = new(typeof(GameMgr).Assembly.Location, SourceRoot);

    public void Dispose() => map.Dispose();

    [Fact]
    public void Every_file_of_the_game_stands_in_a_layer_of_the_architecture_page()
    {
        var files = map.Metadata.TypeDefinitions.SelectMany(map.FilesOf).Distinct().Order();
        Assert.True(files.All(file => page.LayerOf(file) is not null),
            $"Place these in a layer of {ArchitecturePage.Name}:\n" + string.Join("\n", files.Where(file => page.LayerOf(file) is null)));
    }

    [Fact]
    public void No_layer_uses_one_above_it_but_where_the_architecture_page_allows_it()
    {
        // A higher index is a higher layer. Comparing with null is false, so a file without a
        // layer slips through here and is caught only by the test above.
        var against = References().Where(reference => page.LayerOf(reference.ToFile) > page.LayerOf(reference.FromFile)).ToList();
        AssertAllowed(against, page.Upward, ArchitecturePage.UpwardHeading);
    }

    [Fact]
    public void Live_code_reaches_dormant_code_only_where_the_architecture_page_says()
    {
        var against = References()
            .Where(reference => !ArchitecturePage.IsDormant(reference.FromFile) && ArchitecturePage.IsDormant(reference.ToFile))
            .ToList();
        AssertAllowed(against, page.IntoDormant, ArchitecturePage.DormantHeading);
    }

    private IEnumerable<CodeReference> References() => ReferenceReader.Read(map);

    /// <summary>Every such reference is listed on the page, and every pair the page lists is still one.</summary>
    private static void AssertAllowed(List<CodeReference> against, IReadOnlySet<(string From, string To)> allowed, string heading)
    {
        // Permission goes by the pair of outermost type names, not by file, so one entry covers
        // every use between the two.
        var unlisted = against.Where(reference => !allowed.Contains((reference.FromType, reference.ToType)))
            .Select(reference => reference.ToString()).Distinct().Order().ToList();
        Assert.True(unlisted.Count == 0,
            $"{ArchitecturePage.Name} allows none of these under \"{heading}\"; change the code or, with a reason, the page:\n"
            + string.Join("\n", unlisted));
        // The reverse check keeps the exceptions from outliving the code that needed them.
        var stale = allowed.Except(against.Select(reference => (From: reference.FromType, To: reference.ToType))).Order().ToList();
        Assert.True(stale.Count == 0,
            $"{ArchitecturePage.Name} allows under \"{heading}\" what the code no longer does; take it off the page:\n"
            + string.Join("\n", stale.Select(pair => $"{pair.From} uses {pair.To}")));
    }
}
