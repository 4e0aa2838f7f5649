/*
 * Turns renderer calls into lines of text that tests can compare. The list is handed in, so
 * several renderers can write into one log and their calls stay in order, told apart by prefix.
 * LoggedOutput builds on this: it derives from the class and also creates a second instance on the
 * same list.
 */
using System;
using System.Collections.Generic;
using Engine;

namespace Engine.Tests
{
    /// <summary>Writes each call it gets into a shared log as one line: what it draws, after the renderer's own prefix.</summary>
    internal class LoggedRenderer : IRenderer
    {
        private readonly string prefix;

        public LoggedRenderer(List<string> log, string prefix)
        {
            Log = log;
            this.prefix = prefix;
        }

        public List<string> Log { get; }

        public float PixelSize => 1;

        public void PushClip(Rect rect) => Write("PushClip");

        public void PopClip() => Write("PopClip");

        /// <summary>
        /// Logs just the size: position, colour and corner radius are left out, so draws differing
        /// in those alone give equal lines.
        /// </summary>
        public void FillRect(Rect rect, Color32 color, float cornerRadius) => Write($"FillRect {rect.Width}x{rect.Height}");

        public void StrokeRect(Rect rect, Color32 color, float thickness, float cornerRadius) => Write($"StrokeRect {rect.Width}x{rect.Height}");

        public void DrawPicture(Picture picture, Rect rect, Color32 tint) => Write($"Picture {picture.Path}");

        /// <summary>
        /// Logs the drawn slice, not the whole string; a range outside the text makes Substring
        /// throw.
        /// </summary>
        public void DrawText(string text, int start, int length, float left, float top, float fontSize, Color32 color) =>
            Write($"Text {text.Substring(start, length)}");

        public void DrawTriangles(ReadOnlySpan<UiVertex> vertices) => Write($"Triangles {vertices.Length}");

        protected void Write(string line) => Log.Add(prefix + line);
    }
}
