namespace Game.Online;

/// <summary>A bag of named values. Names compare ordinally and without regard to case, on every machine alike.</summary>
public class ActionParam
{
    private readonly OrderedDictionary<string, object?>? _param;

    public ActionParam() => _param = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Holds one nameless value, and takes no named ones.</summary>
    public ActionParam(object? value) => Value = value;

    public object? Value { get; }
    public bool HasValue { get; set; }

    public object? this[string name]
    {
        get => _param?.GetValueOrDefault(name);
        set => _param?[name] = value;
    }

    /// <summary>An absent text is null. An absent number, or a value of another type, is an error.</summary>
    public T? Get<T>(string name) => this[name] switch
    {
        T value => value,
        null when default(T) is null => default,
        null => throw new KeyNotFoundException($"\"{name}\" is not set."),
        _ => throw new InvalidCastException($"\"{name}\" is not a {typeof(T).Name}."),
    };

    public KeyValuePair<string, object?>[] ToArray() => _param?.ToArray() ?? [];

    /// <summary>Visits the pairs in order, until the visitor answers false.</summary>
    public void Foreach(Func<string, object?, bool> visit)
    {
        foreach (var (name, value) in ToArray())
        {
            if (!visit(name, value))
                return;
        }
    }
}
