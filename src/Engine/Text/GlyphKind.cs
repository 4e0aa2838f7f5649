namespace Engine
{
    internal enum GlyphKind
    {
        Other,
        Space,
        LineBreak,
        /// <summary>Chinese and other wide characters: a line may break before or after any of them.</summary>
        Wide,
    }
}
