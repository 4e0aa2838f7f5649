using System.Numerics;
using Engine;

namespace GameTemplates
{
    /// <summary>
    /// The "on" face of a switch: a green track with the knob at its right end, drawn over the grey "off"
    /// track and its left knob. A toggle shows it as its check mark, so it covers the off face while on.
    /// </summary>
    public sealed class SwitchFace : Graphic
    {
        public static readonly Color32 OnTrack = new(52, 199, 89, 255);
        private const float KnobInset = 2;

        public SwitchFace()
        {
            Color = OnTrack;
            HitTarget = false;
        }

        protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
        {
            renderer.FillRect(rect, DrawColor, rect.Height / 2);
            var knob = rect.Height - 2 * KnobInset;
            renderer.FillRect(new Rect(rect.Right - KnobInset - knob, rect.Y + KnobInset, knob, knob), Color32.Multiply(Color32.White, Tint), knob / 2);
        }
    }
}
