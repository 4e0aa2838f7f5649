/*
 * Lays a bedroom as flat shapes in the shared 852 × 168 frame, with y rising from the floor.
 * Scenery.Paint calls LayBody first, puts the hour's and the weather's shade over it, then calls
 * LayLights. Shapes are painted in call order, so the wall and floor come first and the furniture
 * covers them. LayLights repeats coordinates used in Desk, so the two have to be changed together.
 */
using Engine;

namespace View
{
    /// <summary>The small room: the desk with the laptop and its lamp, the north window, the suitcase and the bed.</summary>
    public sealed class BedroomScenery : Scenery
    {
        private static readonly Color32 Wood = new(132, 94, 66, 255);
        private static readonly Color32 Lamp = new(255, 212, 140, 255);

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            s.Box(0, 0, FrameWidth, FrameHeight, new Color32(224, 212, 194, 255));
            s.Box(0, 0, FrameWidth, 34, new Color32(156, 118, 86, 255));
            // Floor joints run from x = 40 in steps of 96, so the last falls at 808.
            for (var x = 40f; x < FrameWidth; x += 96)
            {
                s.Box(x, 0, 2, 34, new Color32(140, 104, 76, 255));
            }
            Window(s, light, 318, 74, 128, 74, new Color32(248, 246, 240, 255));
            // The curtains meet the window's frame exactly: the frame reaches 4 units beyond the
            // pane, from 314 to 450. They follow Window so that they cover the ends of its sill.
            s.Box(296, 62, 18, 100, new Color32(118, 148, 190, 255), 4);
            s.Box(450, 62, 18, 100, new Color32(118, 148, 190, 255), 4);
            Desk(s);
            Bed(s);
            s.Box(492, 34, 46, 58, new Color32(198, 84, 72, 255), 6);
            s.Box(506, 92, 18, 6, new Color32(96, 44, 40, 255), 3);
            s.Box(492, 60, 46, 3, new Color32(168, 66, 58, 255));
            s.Box(640, 104, 44, 36, new Color32(250, 214, 120, 255), 2);
            s.Disc(662, 124, 9, new Color32(236, 120, 86, 255));
        }

        private static void Desk(PictureSketch s)
        {
            s.Box(54, 64, 200, 8, Wood, 2);
            s.Box(62, 34, 8, 30, Wood);
            s.Box(238, 34, 8, 30, Wood);
            s.Box(126, 72, 74, 4, new Color32(72, 76, 86, 255), 2);
            s.Box(132, 76, 62, 40, new Color32(60, 64, 76, 255), 3);
            s.Box(136, 80, 54, 32, new Color32(104, 128, 160, 255), 2);
            s.Box(214, 72, 22, 4, Ink, 2);
            s.Line(At(224, 76), At(216, 108), 3, Ink);
            s.Triangle(At(204, 100), At(230, 100), At(217, 116), new Color32(236, 120, 86, 255));
            s.Box(96, 34, 6, 26, Ink);
            s.Box(82, 56, 36, 6, Ink, 3);
            s.Box(80, 56, 6, 38, Ink, 3);
        }

        private static void Bed(PictureSketch s)
        {
            s.Box(580, 34, 236, 28, Wood, 4);
            s.Box(800, 34, 20, 76, Wood, 5);
            s.Box(586, 56, 216, 16, new Color32(242, 240, 234, 255), 6);
            // The blanket goes over the mattress and ends at 746, leaving the rest of it bare for
            // the pillow.
            s.Box(586, 50, 160, 26, new Color32(92, 122, 178, 255), 8);
            s.Box(744, 68, 52, 16, new Color32(252, 252, 248, 255), 7);
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            if (!light.IsDark)
            {
                return;
            }
            // The same rectangle as the laptop's screen in Desk, laid again above the shade so the
            // night does not dim it. Its glow is centred on it: 136 + 54 / 2 = 163 and 80 + 32 / 2
            // = 96.
            s.Box(136, 80, 54, 32, new Color32(150, 196, 255, 255), 2);
            Glow(s, 163, 96, 44, new Color32(150, 196, 255, 255));
            Glow(s, 217, 98, 70, Lamp);
        }
    }
}
