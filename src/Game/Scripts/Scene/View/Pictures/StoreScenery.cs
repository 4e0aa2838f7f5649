/*
 * Draws the inside of a shop as flat shapes in frame units, with y growing upwards from the floor.
 * LayBody lays the room from back to front, and LayLights lays the ceiling lamps and the fridge
 * glow, which change with the light rather than with the goods. One fixed-seed generator passes
 * through both shelves and then the fridges, so each new layout shows the same stock.
 */
using System;
using Engine;

namespace View
{
    /// <summary>The convenience store: the front window onto the street, shelves of goods, the humming fridges and the counter.</summary>
    public sealed class StoreScenery : Scenery
    {
        private static readonly Color32[] Goods =
        {
            new(226, 84, 70, 255), new(246, 196, 70, 255), new(80, 160, 220, 255), new(110, 186, 110, 255), new(240, 140, 60, 255), new(170, 120, 200, 255),
        };

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            s.Box(0, 0, FrameWidth, FrameHeight, new Color32(236, 240, 244, 255));
            s.Box(0, 0, FrameWidth, 30, new Color32(212, 216, 222, 255));
            for (var x = 0f; x < FrameWidth; x += 48)
            {
                s.Box(x, 0, 1.5f, 30, new Color32(190, 196, 204, 255));
            }
            s.Box(0, 150, FrameWidth, 18, new Color32(60, 150, 110, 255));
            s.Box(0, 146, FrameWidth, 4, new Color32(236, 176, 60, 255));
            Window(s, light, 30, 46, 180, 92, new Color32(84, 94, 106, 255));
            var random = new Random(9);
            // Draws come from the shared generator in call order, so changing how many goods a
            // shelf holds also recolours everything laid after it.
            Shelf(s, random, 262, 250);
            Shelf(s, random, 530, 90);
            s.Box(640, 30, 196, 112, new Color32(190, 200, 212, 255), 4);
            for (var i = 0; i < 3; i++)
            {
                var x = 648 + i * 62f;
                s.Box(x, 38, 56, 98, new Color32(176, 214, 230, 255), 2);
                for (var y = 48f; y < 126; y += 22)
                {
                    for (var b = 0; b < 4; b++)
                    {
                        s.Box(x + 6 + b * 12, y, 8, 16, Goods[random.Next(Goods.Length)], 2);
                    }
                }
            }
        }

        private static void Shelf(PictureSketch s, Random random, float x, float width)
        {
            s.Box(x, 30, width, 92, new Color32(214, 220, 228, 255), 3);
            for (var y = 40f; y < 120; y += 26)
            {
                s.Box(x + 4, y, width - 8, 3, new Color32(170, 178, 190, 255));
                // Goods stop short of the right edge: a width of 90 at x 530 fits four per board,
                // at 538, 556, 574 and 592.
                for (var gx = x + 8; gx + 14 < x + width; gx += 18)
                {
                    // Heights run from 10 to 18, below the 26 between boards, so goods never reach
                    // the board above.
                    s.Box(gx, y + 3, 14, 10 + random.Next(0, 9), Goods[random.Next(Goods.Length)], 2);
                }
            }
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            foreach (var x in new[] { 300f, 560f, 740f })
            {
                s.Box(x - 50, 140, 100, 4, new Color32(255, 255, 246, 255), 2);
            }
            // Spans the three fridge doors, from 648 to 772 + 56 = 828, so it must move with them.
            s.Box(648, 38, 180, 98, new Color32(220, 246, 255, light.IsDark ? (byte)70 : (byte)30), 2);
        }
    }
}
