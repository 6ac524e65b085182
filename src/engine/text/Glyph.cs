using SkiaSharp;

namespace Engine;

/// <summary>A letter at font size 1.</summary>
/// <param name="IsThin">Its font has no bold face, so it is thickened when drawn.</param>
internal sealed record Glyph(SKPath? Shape, float Advance, bool IsThin);
