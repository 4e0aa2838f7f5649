namespace Engine
{
    /// <summary>
    /// One recorded renderer call. <see cref="Size"/> is a fill's corner radius, an outline's thickness or a text's
    /// font size, and <see cref="Radius"/> an outline's corner radius; a text keeps its line box's top-left corner in
    /// the rectangle's X and Y. <see cref="Source"/> is the text or the picture; <see cref="Start"/> and
    /// <see cref="Length"/> pick the run of the text, or the triangles' vertices in the picture's vertex store.
    /// Two commands are equal when they draw the same: texts compare by their characters, pictures by identity.
    /// </summary>
    internal readonly record struct PictureCommand(
        PictureCommandKind Kind, Rect Rect, Color32 Color, float Size, float Radius, object? Source, int Start, int Length);
}
