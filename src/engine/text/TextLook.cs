namespace Engine;

/// <summary>All that decides a text's picture; while it stays the same, the picture is kept.</summary>
internal readonly record struct TextLook(
    TextLayout Layout, Color Color, Color OutlineColor, float OutlineWidth, float Alignment, int Revealed, float Scale);
