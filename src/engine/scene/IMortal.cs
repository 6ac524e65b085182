namespace Engine;

/// <summary>Something that can end while others still hold it. Ask with <see cref="Handle.IsAlive"/>.</summary>
public interface IMortal
{
    internal bool IsGone { get; }
}
