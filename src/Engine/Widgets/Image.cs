/*
 * Draws the picture or a plain fill first, then the border over it, so the outline stays visible
 * on top of either.
 */
using System.Numerics;

namespace Engine
{
    /// <summary>A picture, or a plain (optionally rounded and bordered) rectangle when it has none, tinted by its colour.</summary>
    public sealed class Image : Graphic
    {
        public Picture? Picture { get; set; }

        /// <summary>
        /// Shapes the plain fill and the border; the picture is drawn without it.
        /// </summary>
        public float CornerRadius { get; set; }

        public float BorderWidth { get; set; }

        public Color32 BorderColor { get; set; } = Color32.Transparent;

        protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
        {
            var color = DrawColor;
            if (Picture != null)
            {
                renderer.DrawPicture(Picture, rect, color);
            }
            else if (color.A > 0)
            {
                renderer.FillRect(rect, color, CornerRadius);
            }
            // Tested apart from the fill, so a transparent image can still show an outline.
            if (BorderWidth > 0 && BorderColor.A > 0)
            {
                renderer.StrokeRect(rect, Color32.Multiply(BorderColor, Tint), BorderWidth, CornerRadius);
            }
        }
    }
}
