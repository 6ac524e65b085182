namespace Game.Testing;

/// <summary>Makes the machine a foreign one until it is disposed.</summary>
public sealed class MachineCulture : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public MachineCulture(string name) => CultureInfo.CurrentCulture = new(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
