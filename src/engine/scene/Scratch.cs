namespace Engine;

/// <summary>A borrowed list, for walks during which hooks may change the tree or start walks of their own.</summary>
internal readonly struct Scratch<T>(List<T> items) : IDisposable
{
    private static readonly Stack<List<T>> Spare = [];

    public List<T> Items => items;

    public static Scratch<T> Take() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        Spare.Push(items);
    }
}
