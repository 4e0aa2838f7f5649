/*
 * Lays a station entrance in the open air, from the sky and skyline forward to the pavement,
 * stairs, canopy and signs. Scenery.Paint shades what LayBody laid, then LayLights adds the lamps'
 * glow after dark and the rain or snow on top.
 */
using Engine;

namespace View
{
    /// <summary>The metro station's entrance on the street: its red sign, the canopy over the stairs down, and the line map.</summary>
    public sealed class MetroScenery : Scenery
    {
        private static readonly Color32 Steel = new(70, 80, 98, 255);
        private static readonly Color32 Sign = new(206, 48, 56, 255);

        /// <summary>
        /// Makes Paint use the full shade of the hour and the weather, where a room gets a lighter
        /// evening and night and half the weather's alpha.
        /// </summary>
        protected override bool Indoors => false;

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            Sky(s, light, 0, 48, FrameWidth, FrameHeight - 48);
            Skyline(s, light, 0, 48, FrameWidth, 30, 100, new Color32(160, 170, 192, 255), 17);
            // Reaches 2 units above the sky's lower edge at 48, so no gap opens between them.
            s.Box(0, 0, FrameWidth, 50, new Color32(176, 174, 170, 255));
            for (var x = 0f; x < FrameWidth; x += 42)
            {
                s.Box(x, 0, 1.5f, 50, new Color32(156, 154, 150, 255));
            }
            SnowOn(s, light, 0, 48, FrameWidth, 4);
            s.Box(330, 8, 200, 42, new Color32(70, 74, 84, 255));
            for (var y = 12f; y < 48; y += 8)
            {
                s.Box(330, y, 200, 2, new Color32(110, 114, 124, 255));
            }
            // Translucent glass, so it must follow the skyline and stairs that show through it.
            s.Box(312, 48, 236, 48, new Color32(190, 216, 234, 110));
            s.Box(304, 40, 8, 60, Steel);
            s.Box(548, 40, 8, 60, Steel);
            s.Box(296, 96, 268, 12, Steel, 3);
            SnowOn(s, light, 296, 108, 268, 4);
            s.Box(218, 48, 10, 92, Steel);
            s.Box(194, 118, 58, 40, Sign, 8);
            // Four strokes sharing their end points form an M, since y rises upwards.
            s.Line(At(206, 128), At(210, 148), 4, Color32.White);
            s.Line(At(210, 148), At(223, 134), 4, Color32.White);
            s.Line(At(223, 134), At(236, 148), 4, Color32.White);
            s.Line(At(236, 148), At(240, 128), 4, Color32.White);
            s.Box(630, 50, 96, 64, new Color32(244, 244, 240, 255), 3);
            s.Line(At(640, 100), At(716, 64), 3, Sign);
            s.Line(At(640, 70), At(716, 96), 3, new Color32(60, 130, 200, 255));
            s.Line(At(678, 58), At(678, 108), 3, new Color32(80, 170, 90, 255));
            s.Box(672, 36, 6, 14, Steel);
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            if (light.IsDark)
            {
                // The sign's centre: 194 + 58 / 2 = 223 and 118 + 40 / 2 = 138.
                Glow(s, 223, 138, 52, Sign);
                Glow(s, 430, 92, 90, new Color32(255, 240, 210, 255));
            }
            // Outside the test for darkness, because rain and snow fall at any hour, in front of
            // the whole scene.
            Precipitation(s, light, 0, 0, FrameWidth, FrameHeight);
        }
    }
}
