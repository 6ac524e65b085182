/*
 * Keeps an idle and a lent list for each key. GenerateObject fills the idle list, Open moves a
 * copy to the lent one and Close moves it back. The pool grows on demand and does not shrink: with
 * 5 copies made, a sixth loan creates another, and 6 are idle once all are returned.
 */
namespace Game.Foundation;

/// <summary>Ready-made copies of templates, lent out by key. They go with their scene.</summary>
public sealed class ObjectPool
{
    private const string RootName = "ObjPool_Clone";

    private readonly Dictionary<string, ObjectList> listDictionary = [];
    /// <summary>
    /// Pools in the same scene share this root by its name; the first one creates it.
    /// </summary>
    private readonly SceneObject allRoot = Scene.Find(RootName) ?? new(RootName);

    public ObjectPool(params IEnumerable<ObjectPoolConfig> configs)
    {
        foreach (var config in configs)
            GenerateObject(config);
    }

    public static ObjectPoolConfig Config(string key, int count, Template target) => new(key, target, count);

    public void GenerateObject(ObjectPoolConfig config)
    {
        var list = new ObjectList(new(config.Key + "_Clone", allRoot), config.Target);
        for (var i = 0; i < config.Count; i++)
        {
            var copy = list.Target.Create(list.Root);
            copy.SetActive(false);
            list.CloseList.Add(copy);
        }
        listDictionary[config.Key] = list;
    }

    /// <summary>Lends an idle copy, or a new one when all are out.</summary>
    public SceneObject? Open(string key, SceneObject? root = null)
    {
        if (!listDictionary.TryGetValue(key, out var list))
        {
            Log.Warning("不存在对应Key");
            return null;
        }
        // Loans come from the front and returns go to the back, so the copy idle longest is used
        // first.
        if (list.CloseList is [var copy, ..])
            list.CloseList.RemoveAt(0);
        else
            copy = list.Target.Create(allRoot);
        if (root is not null)
            copy.SetParent(root);
        copy.SetActive(true);
        list.OpenList.Add(copy);
        return copy;
    }

    public void Close(string key, SceneObject target)
    {
        // Remove fails for a copy that is not on loan. A second Close therefore does nothing, and
        // no copy can become idle twice and go to two borrowers.
        if (!listDictionary.TryGetValue(key, out var list) || !list.OpenList.Remove(target))
            return;
        // Taken from the borrower's parent, so that it does not vanish along with that object.
        target.SetParent(allRoot);
        target.SetActive(false);
        list.CloseList.Add(target);
    }

    /// <param name="Count">The copies made up front.</param>
    public readonly record struct ObjectPoolConfig(string Key, Template Target, int Count);

    private sealed record ObjectList(SceneObject Root, Template Target)
    {
        public List<SceneObject> OpenList { get; } = [];
        public List<SceneObject> CloseList { get; } = [];
    }
}
