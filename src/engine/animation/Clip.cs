namespace Engine;

/// <summary>A named animation: tracks for children by path, where "" is the player's own object.</summary>
public sealed record Clip(string Name, float Length, bool Loops, (string Path, Track[] Tracks)[] Parts);
