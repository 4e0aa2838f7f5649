/*
 * Tags each recorded DrawCommand with the renderer call that produced it.
 */
namespace Engine
{
    public enum DrawKind
    {
        FillRect,
        StrokeRect,
        Picture,
        Text,
        Triangles,
    }
}
