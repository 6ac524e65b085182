namespace Utils.SortingLayer;

/// <summary>Tells an editor that a field holds a sorting layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : Attribute;
