namespace Game.Foundation;

/// <summary>Reserved for a source of data other than the tables; empty so far.</summary>
public sealed class DataInterface;
