namespace Game.Foundation;

/// <summary>Reserved for managing files; empty so far.</summary>
public sealed class FileManager;
