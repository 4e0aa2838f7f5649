/*
 * Lays a café interior in the shared frame, back to front: wall and floor, window, counter, menu,
 * table, bookshelf and hanging lamps. Scenery.Paint runs LayBody, shades the result, then runs
 * LayLights for the bulbs and their glow. Both methods walk the Lamps array, so a lamp moved there
 * keeps its cord, shade and light together.
 */
using Engine;

namespace View
{
    /// <summary>The corner café: the counter with its machine, the chalk menu, the window table, pendant lamps and a shelf of books.</summary>
    public sealed class CafeScenery : Scenery
    {
        private static readonly Color32 Dark = new(96, 64, 46, 255);
        private static readonly Color32 Lamp = new(255, 206, 130, 255);
        private static readonly float[] Lamps = { 250, 470, 610 };

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            s.Box(0, 0, FrameWidth, FrameHeight, new Color32(238, 218, 190, 255));
            s.Box(0, 0, FrameWidth, 56, new Color32(156, 108, 76, 255));
            s.Box(0, 54, FrameWidth, 4, Dark);
            Window(s, light, 380, 76, 190, 66, new Color32(110, 76, 54, 255));
            s.Box(40, 30, 270, 50, new Color32(120, 80, 56, 255), 4);
            s.Box(32, 78, 286, 7, Dark, 2);
            s.Box(70, 85, 64, 38, new Color32(200, 204, 212, 255), 5);
            s.Box(84, 96, 14, 12, Ink, 2);
            s.Box(150, 85, 14, 14, new Color32(250, 250, 246, 255), 3);
            s.Box(172, 85, 14, 14, new Color32(250, 250, 246, 255), 3);
            s.Box(60, 124, 130, 36, new Color32(46, 56, 52, 255), 3);
            // Three chalk lines at y = 132, 140 and 148. The remainder of y by 3 is 0, 2 and 1,
            // which gives uneven widths of 60, 80 and 70, inside the board's 130.
            for (var y = 132f; y < 156; y += 8)
            {
                s.Box(70, y, 60 + (y % 3) * 10, 2, new Color32(236, 236, 226, 200));
            }
            s.Box(440, 30, 6, 36, Dark);
            s.Box(410, 64, 68, 5, Dark, 2);
            s.Box(448, 69, 12, 10, new Color32(250, 250, 246, 255), 3);
            s.Box(690, 30, 130, 126, new Color32(120, 82, 58, 255), 3);
            var colours = new Color32[] { new(196, 80, 70, 255), new(70, 120, 170, 255), new(220, 180, 80, 255), new(90, 140, 100, 255) };
            for (var row = 0; row < 4; row++)
            {
                var y = 36 + row * 30f;
                s.Box(694, y, 122, 3, Dark);
                for (var b = 0; b < 8; b++)
                {
                    // Heights vary from 18 to 24 without a random source: row 1, book 2 gives 18 +
                    // 17 % 7 = 21. The tallest ends 27 above its shelf, below the next one at 30.
                    // Adding the row to the colour index shifts the colours along from shelf to
                    // shelf.
                    s.Box(700 + b * 14, y + 3, 10, 18 + (b * 7 + row * 3) % 7, colours[(b + row) % colours.Length], 1);
                }
            }
            foreach (var x in Lamps)
            {
                s.Line(At(x, FrameHeight), At(x, 140), 2, Ink);
                s.Triangle(At(x - 16, 126), At(x + 16, 126), At(x, 142), new Color32(60, 66, 60, 255));
            }
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            foreach (var x in Lamps)
            {
                s.Disc(x, 126, 5, new Color32(255, 236, 190, 255));
                // The lamps are lit by day too, only with a smaller glow.
                Glow(s, x, 122, light.IsDark ? 64 : 36, Lamp);
            }
        }
    }
}
