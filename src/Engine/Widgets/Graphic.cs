using System.Numerics;

namespace Engine
{
    /// <summary>
    /// A behaviour that draws on its node's rectangle. When it takes hits (<see cref="HitTarget"/>) the pointer
    /// finds its node; a disabled graphic is neither drawn nor hit.
    /// </summary>
    public abstract class Graphic : Behaviour
    {
        public Color32 Color { get; set; } = Color32.White;

        /// <summary>
        /// A shade multiplied into <see cref="Color"/> when drawing, set by the widget that owns the graphic
        /// (a button's hover and pressed looks), so the colour code sets stays as it was set.
        /// </summary>
        public Color32 Tint { get; set; } = Color32.White;

        public bool HitTarget { get; set; } = true;

        protected Color32 DrawColor => Color32.Multiply(Color, Tint);

        /// <summary>
        /// Where on the canvas (world units) everything the graphic draws lies, when it knows this better than
        /// its node's rectangle; a frame does not run a graphic whose bounds its clipping ancestors hide. Null,
        /// the default: unknown, always run.
        /// </summary>
        public virtual Rect? DrawnBounds => null;

        internal void RunDraw(IRenderer renderer, Rect rect, Vector2 pivot) => Draw(renderer, rect, pivot);

        /// <summary>Draws the graphic; the rectangle and pivot are in canvas units.</summary>
        protected abstract void Draw(IRenderer renderer, Rect rect, Vector2 pivot);
    }
}
