using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>
    /// Where a rounded shape's coverage lies in the shapes' texture: the whole shape, drawn as one quad, or the
    /// top-left quarter of its corner, drawn four times around straight parts. The corner's radius and the line's
    /// width are in render pixels (the line 0 for a fill).
    /// </summary>
    internal readonly record struct ShapeBitmap(Rectangle Source, bool IsWhole, int CornerPixels, int LinePixels);
}
