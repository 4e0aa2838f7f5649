/*
 * Passes clipboard text between the engine and raylib, keeping no copy.
 */
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>The system clipboard through the window.</summary>
    internal sealed class RaylibClipboard : IClipboard
    {
        /// <summary>
        /// A null from raylib becomes an empty string.
        /// </summary>
        public string GetText() => RaylibApi.GetClipboardText_() ?? "";

        public void SetText(string text) => RaylibApi.SetClipboardText(text);
    }
}
