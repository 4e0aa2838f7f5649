/*
 * Picks and paints the portrait for whoever speaks. Show stores the look found by name, moves the
 * name label and switches the drawing on or off; Draw later reads that stored look. Draw layers
 * the tile, shoulders, back hair, head and front hair in that order, calling Hair twice so that
 * the head lies between its two passes.
 */
using System.Numerics;
using Engine;

namespace View
{
    /// <summary>
    /// The small portrait beside the speaker's name: a rounded tile in the speaker's colour with a silhouette
    /// of head and shoulders and the outline of their hair. Without a face (the narrator) it hides, and the
    /// name moves back into its place.
    /// </summary>
    public sealed class SpeakerFace : Graphic
    {
        private static readonly Color32 Skin = new(250, 222, 196, 255);
        private static readonly Color32 Shirt = new(255, 255, 255, 70);

        /// <summary>
        /// The label's position before any shift, taken on the first Show. Later shifts start from
        /// it, so the name doesn't creep sideways with each line; it fits only the label first
        /// passed in.
        /// </summary>
        private Vector2? titleHome;

        /// <summary>The look shown, or none.</summary>
        public SpeakerLook? Look { get; private set; }

        protected override void OnSetUp() => HitTarget = false;

        /// <summary>Shows the speaker's face and puts their name beside it, or hides the face and gives the name its place.</summary>
        public void Show(string speaker, Label name)
        {
            Look = SpeakerLook.For(speaker);
            titleHome ??= name.Node.LocalPosition;
            // A portrait 44 wide moves the name by 56; without a face the shift is 0 and the name
            // returns home.
            var shift = Look == null ? 0 : Node.Size.X + 12;
            name.Node.LocalPosition = titleHome.Value + new Vector2(shift, 0);
            Enabled = Look != null;
        }

        protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
        {
            if (Look is not { } look)
            {
                return;
            }
            // Shapes are measured in 44ths of the tile's width, so they scale with it: at width
            // 88, u is 2 and the corner radius 20.
            var u = rect.Width / 44;
            renderer.FillRect(rect, Color32.Multiply(look.Background, DrawColor), 10 * u);
            renderer.PushClip(rect);
            var centreX = rect.X + rect.Width / 2;
            // Starts 8 units below the tile, where the clip cuts it off, so only the rounded top
            // shows, up to 14 units.
            renderer.FillRect(new Rect(centreX - 16 * u, rect.Y - 8 * u, 32 * u, 22 * u), Shirt, 10 * u);
            Hair(renderer, look, rect, u, behind: true);
            renderer.FillRect(new Rect(centreX - 9 * u, rect.Y + 13 * u, 18 * u, 20 * u), Skin, 9 * u);
            Hair(renderer, look, rect, u, behind: false);
            renderer.PopClip();
        }

        private static void Hair(IRenderer renderer, SpeakerLook look, Rect rect, float u, bool behind)
        {
            var x = rect.X + rect.Width / 2;
            var y = rect.Y;
            var color = look.HairColor;
            // Left counts from the tile's middle, bottom from rect.Y.
            Rect At(float left, float bottom, float width, float height) => new(x + left * u, y + bottom * u, width * u, height * u);
            switch (look.Hair, behind)
            {
                // Two units wider than the head on either side, so strands stay visible once the
                // head covers the middle.
                case (HairStyle.Long, true):
                    renderer.FillRect(At(-11, 8, 22, 24), color, 8 * u);
                    break;
                case (HairStyle.Ponytail, true):
                    renderer.FillRect(At(6, 14, 8, 16), color, 4 * u);
                    break;
                case (HairStyle.Bun, false):
                    renderer.FillRect(At(-5, 32, 10, 9), color, 4.5f * u);
                    renderer.FillRect(At(-10, 26, 20, 9), color, 4.5f * u);
                    break;
                case (HairStyle.Spiky, false):
                    renderer.FillRect(At(-10, 26, 20, 8), color, 3 * u);
                    renderer.FillRect(At(-8, 31, 5, 6), color, 2 * u);
                    renderer.FillRect(At(-2, 32, 5, 6), color, 2 * u);
                    renderer.FillRect(At(4, 31, 5, 6), color, 2 * u);
                    break;
                case (HairStyle.Cap, false):
                    renderer.FillRect(At(-10, 27, 20, 9), new Color32(60, 70, 96, 255), 4 * u);
                    renderer.FillRect(At(-2, 26, 15, 3), new Color32(60, 70, 96, 255), 1.5f * u);
                    break;
                case (HairStyle.Glasses, false):
                    renderer.FillRect(At(-9, 28, 18, 5), color, 2.5f * u);
                    renderer.StrokeRect(At(-8, 19, 7, 5), Ink, 1.2f * u, 1.5f * u);
                    renderer.StrokeRect(At(1, 19, 7, 5), Ink, 1.2f * u, 1.5f * u);
                    break;
                // Long hair and the ponytail get this fringe in the second pass, besides their
                // back part; short hair is the fringe alone.
                case (_, false) when look.Hair is HairStyle.Short or HairStyle.Long or HairStyle.Ponytail:
                    renderer.FillRect(At(-10, 25, 20, 10), color, 5 * u);
                    break;
            }
        }

        /// <summary>
        /// Rims keep this colour whatever the hair's, so grey hair still gets dark glasses.
        /// </summary>
        private static readonly Color32 Ink = new(40, 44, 56, 255);
    }
}
