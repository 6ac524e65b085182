namespace Utils.SortingLayer;

/// <summary>Tells an editor to offer the sorting layer of this object.</summary>
public sealed class SortingLayerExposed : Component;
