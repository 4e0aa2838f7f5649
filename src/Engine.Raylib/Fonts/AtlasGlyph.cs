using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>Where one rasterised glyph sits in an atlas, and its bitmap's offset from the line box's top-left.</summary>
    internal readonly record struct AtlasGlyph(Texture2D Texture, Rectangle Source, int OffsetX, int OffsetY)
    {
        public bool IsEmpty => Source.Width <= 0 || Source.Height <= 0;
    }
}
