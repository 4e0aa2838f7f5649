namespace Engine.Raylib
{
    /// <summary>A font's mapping from Unicode codepoints to glyph indices; 0 means the font has no glyph.</summary>
    internal interface ICharacterMap
    {
        int GlyphIndex(int codepoint);
    }
}
