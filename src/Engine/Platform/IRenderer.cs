using System;

namespace Engine
{
    /// <summary>
    /// What graphics draw with. All coordinates are canvas units (origin bottom-left, y up);
    /// the backend maps them to its window. Calls come in tree order, so later calls paint on top.
    /// </summary>
    public interface IRenderer
    {
        /// <summary>The canvas units one pixel of the output spans in the frame being drawn: a fringe this wide is one pixel wide.</summary>
        float PixelSize { get; }

        /// <summary>Restricts drawing to the rectangle, intersected with the clip already in force.</summary>
        void PushClip(Rect rect);
        void PopClip();

        void FillRect(Rect rect, Color32 color, float cornerRadius);
        void StrokeRect(Rect rect, Color32 color, float thickness, float cornerRadius);
        void DrawPicture(Picture picture, Rect rect, Color32 tint);

        /// <summary>One run of single-line text whose line box has its top-left corner at (left, top).</summary>
        void DrawText(string text, int start, int length, float left, float top, float fontSize, Color32 color);

        /// <summary>Triangles in canvas units, every three vertices one triangle.</summary>
        void DrawTriangles(ReadOnlySpan<UiVertex> vertices);
    }
}
