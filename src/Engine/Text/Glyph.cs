namespace Engine
{
    /// <summary>One visible character of a label while it is laid out.</summary>
    internal record struct Glyph(int Index, int Length, float Width, bool Tagged, Color32 Color, GlyphKind Kind);
}
