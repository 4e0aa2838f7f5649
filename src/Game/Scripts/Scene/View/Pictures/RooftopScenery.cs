/*
 * Lays an open rooftop in the shared frame, the distant city first and the parapet and flower pots
 * last. Scenery.Paint shades LayBody's shapes, then LayLights hangs the bulbs and adds rain or
 * snow. The bulbs follow a wire drawn in LayBody, so its two end heights are also part of the sum
 * in LayLights.
 */
using Engine;

namespace View
{
    /// <summary>The rooftop over the old town: the city far off, a string of bulbs, the water tank, washing on a line and the parapet.</summary>
    public sealed class RooftopScenery : Scenery
    {
        private const int Bulbs = 18;

        protected override bool Indoors => false;

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            Sky(s, light, 0, 40, FrameWidth, FrameHeight - 40);
            Skyline(s, light, 0, 40, FrameWidth, 18, 76, new Color32(118, 132, 164, 255), 31);
            s.Box(690, 40, 84, 64, new Color32(150, 162, 174, 255), 8);
            s.Box(700, 40, 6, 10, Ink);
            s.Box(758, 40, 6, 10, Ink);
            SnowOn(s, light, 690, 102, 84, 5);
            s.Line(At(60, 118), At(330, 110), 1.5f, Ink);
            var clothes = new Color32[] { new(236, 120, 96, 255), new(250, 250, 244, 255), new(96, 150, 210, 255), new(246, 200, 80, 255) };
            for (var i = 0; i < 4; i++)
            {
                var x = 90 + i * 58f;
                // Each piece hangs one unit lower than the last, following the fall of the rope
                // from 118 to 110. The loop's count must not exceed the number of colours.
                s.Box(x, 86 - i, 34, 30, clothes[i], 3);
            }
            s.Box(0, 0, FrameWidth, 40, new Color32(172, 166, 158, 255));
            s.Box(0, 36, FrameWidth, 6, new Color32(198, 192, 184, 255));
            SnowOn(s, light, 0, 42, FrameWidth, 4);
            foreach (var x in new[] { 420f, 470f })
            {
                s.Box(x, 42, 22, 18, new Color32(196, 106, 76, 255), 3);
                s.Disc(x + 11, 68, 11, new Color32(90, 150, 90, 255));
            }
            s.Line(At(0, 150), At(FrameWidth, 136), 1.2f, Ink);
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            for (var i = 0; i < Bulbs; i++)
            {
                // Eighteen bulbs make 17 gaps, so they run from x = 24 to 828.
                var x = 24 + i * (FrameWidth - 48) / (Bulbs - 1);
                // The wire's height at x, less 4 so the bulb hangs below it: about 145.6 for the
                // first and 132.4 for the last.
                var y = 150 - 14 * x / FrameWidth - 4;
                s.Disc(x, y, 3, light.IsDark ? new Color32(255, 224, 150, 255) : new Color32(236, 232, 214, 255));
                if (light.IsDark)
                {
                    Glow(s, x, y, 14, new Color32(255, 214, 140, 255));
                }
            }
            Precipitation(s, light, 0, 0, FrameWidth, FrameHeight);
        }
    }
}
