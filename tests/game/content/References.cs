/*
 * Gathers failed references as sorted, distinct lines and fails once with the whole list. Check
 * does the work, the methods named after a kind of reference give it a label and a lookup, and
 * AssertAllExist has to be called last to report what has gathered.
 */
namespace Game.Tests.Content;

/// <summary>Gathers references that lead nowhere, so that one run names them all.</summary>
public sealed class References
{
    private readonly SortedSet<string> broken = [];

    public void Check<T>(string kind, IEnumerable<T> references, Func<T, bool> exists)
    {
        // Makes a single pass over the sequence and looks each distinct value up once.
        var all = references.Distinct().ToList();
        // A search that finds nothing has gone stale, and would pass for ever.
        if (all.Count == 0)
            broken.Add($"{kind}: nothing to check");
        broken.UnionWith(all.Where(reference => !exists(reference)).Select(reference => $"{kind}: {reference}"));
    }

    public void Sprites(string source, IEnumerable<string> paths) =>
        Check($"sprite of {source}", paths, path => ResourcesMgr.loadSprite(path) is not null);

    /// <summary>
    /// The folder is used for the lookup only; the report shows the path as it was referred to.
    /// </summary>
    public void Templates(string source, string folder, IEnumerable<string> paths) =>
        Check($"template of {source}", paths, path => Assets.TemplatePaths.Contains(folder + path));

    public void Texts(string source, IEnumerable<int> ids) =>
        Check($"text of {source}", ids, id => Tables.GetLanguageData().getConfigByID(id) is not null);

    public void Props(string source, IEnumerable<PropItemInfo> props) =>
        Check($"prop of {source}", props.Select(prop => prop.id), id => Tables.getPropItemProps(id) is not null);

    public void AssertAllExist() => Assert.True(broken.Count == 0, string.Join('\n', broken.Prepend("Missing or faulty:")));
}
