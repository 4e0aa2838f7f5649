/*
 * Lays a living room in the shared frame, from wall and floor to the furniture in front of them.
 * Scenery.Paint calls LayBody, lays the shade, then calls LayLights, which adds something only in
 * the evening and at night. The lamp's and the television's positions are written in both methods
 * and have to agree.
 */
using Engine;

namespace View
{
    /// <summary>The shared room: a window, the sofa, a plant, the television on its stand, the ceiling lamp and the front door.</summary>
    public sealed class LivingRoomScenery : Scenery
    {
        private static readonly Color32 Sofa = new(72, 132, 142, 255);
        private static readonly Color32 Lamp = new(255, 226, 170, 255);

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            s.Box(0, 0, FrameWidth, FrameHeight, new Color32(208, 220, 208, 255));
            s.Box(0, 0, FrameWidth, 34, new Color32(170, 134, 98, 255));
            s.Box(0, 34, FrameWidth, 5, new Color32(238, 238, 230, 255));
            Window(s, light, 64, 70, 122, 76, new Color32(248, 246, 240, 255));
            s.Box(300, 34, 236, 36, Sofa, 10);
            // Scale darkens the colour and drops fractions, so the back becomes (64, 118, 127) and
            // the arms below (59, 108, 116). The alpha is kept.
            s.Box(306, 64, 224, 34, Scale(Sofa, 0.9f), 10);
            // The arms come after the seat and back to cover their ends.
            s.Box(290, 34, 26, 52, Scale(Sofa, 0.82f), 9);
            s.Box(520, 34, 26, 52, Scale(Sofa, 0.82f), 9);
            s.Box(330, 66, 40, 24, new Color32(242, 196, 92, 255), 6);
            s.Box(470, 66, 40, 24, new Color32(236, 130, 110, 255), 6);
            s.Box(574, 34, 28, 26, new Color32(200, 110, 80, 255), 5);
            s.Disc(588, 74, 14, new Color32(84, 150, 92, 255));
            s.Disc(576, 88, 11, new Color32(96, 164, 100, 255));
            s.Disc(600, 92, 12, new Color32(76, 140, 86, 255));
            s.Box(626, 34, 150, 28, new Color32(112, 86, 66, 255), 3);
            s.Box(642, 66, 118, 64, new Color32(32, 34, 40, 255), 4);
            s.Box(648, 72, 106, 52, new Color32(70, 80, 98, 255), 2);
            s.Box(800, 34, 40, 116, new Color32(150, 112, 80, 255), 3);
            s.Disc(808, 90, 3, new Color32(230, 200, 120, 255));
            s.Line(At(420, FrameHeight), At(420, 150), 2, Ink);
            s.Box(398, 136, 44, 15, new Color32(250, 232, 196, 255), 7);
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            if (!light.IsDark)
            {
                return;
            }
            // Centred under the shade: 398 + 44 / 2 = 420, at its lower edge, y = 136.
            Glow(s, 420, 136, 110, Lamp);
            // Covers the dull screen from LayBody exactly; the glow after it sits on the screen's
            // centre, 701 by 98.
            s.Box(648, 72, 106, 52, new Color32(120, 168, 220, 255), 2);
            Glow(s, 701, 98, 60, new Color32(130, 180, 240, 255));
        }
    }
}
