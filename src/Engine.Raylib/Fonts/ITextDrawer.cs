using System;
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>Measures text in canvas units and draws it into the window with a font's glyphs.</summary>
    internal interface ITextDrawer : ITextMetrics, IDisposable
    {
        /// <summary>
        /// Draws a single-line run whose line box has its top-left corner at a window point. The em size is in
        /// window units; the density (render pixels per window unit) says how finely to rasterise.
        /// </summary>
        void Draw(string text, int start, int length, Vector2 topLeft, float emSize, float density, Color color);

        /// <summary>Makes the glyphs that drawing the run at this size will need, without drawing anything.</summary>
        void Prepare(string text, int start, int length, float emSize, float density);

        /// <summary>
        /// Rasterises the glyphs that drawing the run at this size will need without touching the GL, which is not
        /// there yet while the window opens; preparing or drawing puts them on the atlas's pages.
        /// </summary>
        void RasteriseAhead(string text, int start, int length, float emSize, float density);

        /// <summary>Called after each frame drawn, to note what it drew; what has long not been used is let go between frames.</summary>
        void EndFrame();

        /// <summary>
        /// Rasterises a batch of the glyphs the game is known to show that a size in use does not hold yet, a few
        /// milliseconds' work between frames; false when there was none left.
        /// </summary>
        bool PrefillSome();
    }
}
