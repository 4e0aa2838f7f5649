using System;
using Engine;

namespace View
{
    /// <summary>
    /// A veil over the scene that clears in a moment each time a scene opens, so the player sees the place
    /// change rather than the lists jump. It takes no clicks: the new scene can be used while it clears.
    /// </summary>
    public sealed class SceneFade : Behaviour
    {
        public const float Seconds = 0.4f;

        private static readonly Color32 Veil = new(20, 26, 40, 210);

        private Image veil = null!;
        private float left;

        /// <summary>Whether the veil is still clearing.</summary>
        public bool Fading => left > 0;

        protected override void OnSetUp()
        {
            veil = Node.GetComponent<Image>()!;
            veil.HitTarget = false;
            veil.Color = Color32.Transparent;
        }

        public void Begin()
        {
            left = Seconds;
            Shade();
            FrameLoop.Current?.RequestFrame();
        }

        protected override void OnFrame()
        {
            if (left <= 0)
            {
                return;
            }
            left = Math.Max(0, left - Time.DeltaSeconds);
            Shade();
            FrameLoop.Current?.RequestFrame();
        }

        private void Shade() => veil.Color = Veil.WithAlpha((byte)(Veil.A * left / Seconds));
    }
}
