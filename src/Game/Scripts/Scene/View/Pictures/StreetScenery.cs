/*
 * Draws a street as flat shapes in frame units, with y growing upwards from the road. LayBody
 * works from the sky forward to houses, road, trees and lamp posts, and LayLights adds lit
 * windows, lamp glows and falling weather. Houses serves both passes and reseeds its generator
 * each time, which keeps the lit windows on the walls laid earlier. Lamp positions are written out
 * in both passes and have to agree.
 */
using System;
using Engine;

namespace View
{
    /// <summary>The old town's narrow street: low houses with shops under striped awnings, plane trees, lamps and the road.</summary>
    public sealed class StreetScenery : Scenery
    {
        private static readonly Color32[] Walls = { new(232, 208, 178, 255), new(214, 196, 176, 255), new(236, 222, 196, 255), new(204, 186, 170, 255) };
        private static readonly Color32[] Awnings = { new(210, 72, 62, 255), new(60, 150, 100, 255), new(236, 176, 60, 255), new(70, 120, 190, 255) };

        protected override bool Indoors => false;

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            Sky(s, light, 0, 40, FrameWidth, FrameHeight - 40);
            Skyline(s, light, 0, 40, FrameWidth, 70, 110, new Color32(170, 180, 200, 255), 21);
            Houses(s, light, lights: false);
            s.Box(0, 0, FrameWidth, 30, new Color32(98, 102, 110, 255));
            // Overlaps the road by 2 below and the foot of the houses by 2 above, so no gap shows
            // at either seam.
            s.Box(0, 28, FrameWidth, 14, new Color32(184, 178, 170, 255));
            SnowOn(s, light, 0, 38, FrameWidth, 4);
            for (var x = 20f; x < FrameWidth; x += 80)
            {
                s.Box(x, 13, 36, 3, new Color32(220, 220, 210, 255));
            }
            foreach (var x in new[] { 112f, 388f, 664f })
            {
                Tree(s, light, x);
            }
            foreach (var x in new[] { 250f, 530f, 800f })
            {
                s.Box(x, 40, 4, 78, Ink);
                s.Box(x - 8, 116, 16, 6, Ink, 3);
            }
            if (light.Weather == Timeline.WeatherType.Rainy)
            {
                // A translucent film over the road and its markings makes them look wet; it has to
                // come after both.
                s.Box(0, 0, FrameWidth, 30, new Color32(150, 170, 200, 50));
            }
        }

        private static void Houses(PictureSketch s, SceneLight light, bool lights)
        {
            var random = new Random(4);
            for (var i = 0; i * 142 < FrameWidth; i++)
            {
                var x = i * 142f;
                // Drawn before the branch so that both passes take one number per house and get
                // equal heights, 72 to 99. A draw made in only one branch would shift the lit
                // windows off later houses.
                var height = 72 + random.Next(0, 28);
                if (!lights)
                {
                    // Walls and awnings both have four colours, so the same pairing returns every
                    // fourth house.
                    s.Box(x, 40, 138, height, Walls[i % Walls.Length]);
                    // The roof overhangs the 138-wide wall by 2 on each side, so neighbouring
                    // roofs meet at the 142 spacing.
                    s.Box(x - 2, 40 + height, 142, 5, new Color32(120, 92, 80, 255));
                    SnowOn(s, light, x - 2, 45 + height, 142, 4);
                    for (var wx = x + 16; wx < x + 120; wx += 40)
                    {
                        s.Box(wx, 40 + height - 26, 20, 16, new Color32(120, 140, 170, 255), 2);
                    }
                    s.Box(x + 10, 40, 118, 30, new Color32(90, 80, 78, 255), 2);
                    Awning(s, x + 6, 68, 126, Awnings[i % Awnings.Length]);
                }
                else if (light.IsDark)
                {
                    for (var pane = 0; pane < 3; pane++)
                    {
                        // Panes end at x + 120 and y 64, inside the shopfront and below the
                        // awning's lower edge at 66.
                        s.Box(x + 16 + pane * 36, 42, 32, 22, new Color32(255, 206, 130, 210), 2);
                    }
                    // Lights only the first of the three upper windows, using the same offsets as
                    // the unlit one.
                    s.Box(x + 16, 40 + height - 26, 20, 16, new Color32(255, 214, 140, 200), 2);
                }
            }
        }

        private static void Awning(PictureSketch s, float x, float y, float width, Color32 color)
        {
            for (var i = 0; i < 7; i++)
            {
                // With seven stripes, the even ones take the colour, so both ends are coloured; a
                // width of 126 gives stripes of 18.
                s.Box(x + i * width / 7, y, width / 7, 12, i % 2 == 0 ? color : new Color32(250, 246, 236, 255));
            }
            s.Box(x, y - 2, width, 3, Scale(color, 0.7f));
        }

        private static void Tree(PictureSketch s, SceneLight light, float x)
        {
            var leaves = light.Weather == Timeline.WeatherType.Snowy ? new Color32(150, 170, 150, 255) : new Color32(96, 150, 82, 255);
            s.Box(x - 3, 36, 7, 56, new Color32(112, 86, 62, 255), 3);
            // The side discs go first and the lighter middle one last, so the crown overlaps the
            // trunk's top and looks brightest at its peak.
            s.Disc(x - 16, 96, 18, Scale(leaves, 0.9f));
            s.Disc(x + 16, 98, 19, leaves);
            s.Disc(x, 114, 21, Scale(leaves, 1.08f));
            SnowOn(s, light, x - 16, 130, 32, 5);
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            Houses(s, light, lights: true);
            if (light.IsDark)
            {
                foreach (var x in new[] { 250f, 530f, 800f })
                {
                    Glow(s, x, 112, 48, new Color32(255, 220, 150, 255));
                }
            }
            // Comes last so that rain or snow falls in front of the lit windows and lamps.
            Precipitation(s, light, 0, 0, FrameWidth, FrameHeight);
        }
    }
}
