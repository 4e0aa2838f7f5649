namespace Engine
{
    /// <summary>
    /// One draw call as the headless renderer saw it: the rectangle (a text's line box, a mesh's bounds), the
    /// colour, the text drawn, the triangle-vertex count, and the clip in force (null when none).
    /// </summary>
    public sealed record DrawCommand(DrawKind Kind, Rect Rect, Color32 Color, string? Text, int VertexCount, Rect? Clip);
}
