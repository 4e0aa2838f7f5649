namespace Engine
{
    /// <summary>What one recorded call of a frame's picture does.</summary>
    internal enum PictureCommandKind
    {
        FillRect,
        StrokeRect,
        Picture,
        Text,
        Triangles,
        PushClip,
        PopClip,
    }
}
