/*
 * Paints a night city behind a screen, from geometry worked out once per program run. Lay fills
 * the static Shapes list back to front when the type is first used, and all instances share it.
 * Draw maps the 1280 × 720 frame onto the node's rectangle, fills and sends the two sky bands,
 * then paints Shapes in list order, so a later shape covers an earlier one. The sky and the shapes
 * alike are multiplied by DrawColor, which lets a screen darken the whole picture by setting the
 * graphic's colour.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace GameTemplates
{
    /// <summary>
    /// The backdrop of the cover: a dusk sky fading into a warm horizon, a few stars, the moon, and a
    /// city skyline with lit windows. Everything is laid out once in a 1280 × 720 frame and scaled to the
    /// node's rectangle, so drawing allocates nothing.
    /// </summary>
    public sealed class NightCity : Graphic
    {
        private const float FrameWidth = 1280;
        private const float FrameHeight = 720;
        private const float HorizonHeight = 300;

        /// <summary>No star is set behind the middle of the screen, where the title and the controls stand.</summary>
        private static readonly Rect TextArea = new(200, 300, 880, 280);

        private static readonly Color32 SkyTop = new(18, 27, 54, 255);
        private static readonly Color32 SkyMiddle = new(44, 64, 108, 255);
        private static readonly Color32 Horizon = new(196, 132, 120, 255);
        private static readonly Color32 Moon = new(248, 242, 222, 255);
        private static readonly Color32 MoonGlow = new(248, 242, 222, 28);
        private static readonly Color32 FarBuilding = new(52, 62, 98, 255);
        private static readonly Color32 NearBuilding = new(24, 30, 52, 255);
        private static readonly Color32 LitWindow = new(255, 210, 128, 235);
        private static readonly Color32 DimWindow = new(120, 140, 190, 90);

        /// <summary>
        /// Static fields are initialised in the order they are written, and Lay reads TextArea and
        /// the colours above. Moved over them, this field would be laid out with an empty text area
        /// and blank colours.
        /// </summary>
        private static readonly (Rect Rect, Color32 Color, float Radius)[] Shapes = Lay();

        /// <summary>
        /// Two bands of two triangles, six vertices each. The buffer is filled again on each Draw,
        /// as it depends on the rectangle and DrawColor.
        /// </summary>
        private readonly UiVertex[] sky = new UiVertex[12];

        /// <summary>The city never moves, so wherever it stands it is kept as a picture rather than drawn every frame.</summary>
        protected override void OnSetUp() => Node.CacheAsPicture = true;

        protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
        {
            // Stretches each axis on its own: a 640 × 720 rectangle gives the scale (0.5, 1), so a
            // building 100 wide and 200 high is drawn 50 × 200.
            var scale = new Vector2(rect.Width / FrameWidth, rect.Height / FrameHeight);
            var origin = new Vector2(rect.X, rect.Y);
            FillSky(origin, scale);
            renderer.DrawTriangles(sky);
            foreach (var (shape, color, radius) in Shapes)
            {
                var placed = new Rect(origin.X + shape.X * scale.X, origin.Y + shape.Y * scale.Y, shape.Width * scale.X, shape.Height * scale.Y);
                renderer.FillRect(placed, Color32.Multiply(color, DrawColor), radius * scale.Y);
            }
        }

        /// <summary>Two bands: the night sky above, fading into the warm glow over the rooftops.</summary>
        private void FillSky(Vector2 origin, Vector2 scale)
        {
            var top = origin.Y + FrameHeight * scale.Y;
            var middle = origin.Y + HorizonHeight * scale.Y;
            var right = origin.X + FrameWidth * scale.X;
            Band(0, origin.X, right, top, SkyTop, middle, SkyMiddle);
            Band(6, origin.X, right, middle, SkyMiddle, origin.Y, Horizon);
        }

        /// <summary>
        /// Writes six vertices from index at: bottom-left, top-left, top-right, then top-right,
        /// bottom-right, bottom-left. The corner colours blend across the band, and as both bands
        /// have SkyMiddle at their common edge, no seam shows there.
        /// </summary>
        private void Band(int at, float left, float right, float top, Color32 topColor, float bottom, Color32 bottomColor)
        {
            topColor = Color32.Multiply(topColor, DrawColor);
            bottomColor = Color32.Multiply(bottomColor, DrawColor);
            var c1 = new UiVertex(new Vector2(left, bottom), bottomColor);
            var c2 = new UiVertex(new Vector2(left, top), topColor);
            var c3 = new UiVertex(new Vector2(right, top), topColor);
            var c4 = new UiVertex(new Vector2(right, bottom), bottomColor);
            sky[at] = c1;
            sky[at + 1] = c2;
            sky[at + 2] = c3;
            sky[at + 3] = c3;
            sky[at + 4] = c4;
            sky[at + 5] = c1;
        }

        private static (Rect, Color32, float)[] Lay()
        {
            var shapes = new List<(Rect, Color32, float)>();
            // The fixed seed gives the same city on each run. One generator serves the stars and
            // both skylines, so adding or removing a draw changes whatever is laid after it.
            var random = new Random(20240630);
            for (var i = 0; i < 60; i++)
            {
                var size = random.Next(2, 4);
                var alpha = (byte)random.Next(90, 220);
                var star = new Rect(random.Next(10, 1270), random.Next(330, 710), size, size);
                // The star's four random numbers are drawn before this test, so resizing TextArea
                // drops or keeps stars without moving the buildings. Stars start at height 330,
                // above the tallest roof at 259.
                if (!TextArea.Contains(star.Center))
                {
                    shapes.Add((star, new Color32(255, 255, 255, alpha), size / 2f));
                }
            }
            // The glow and the moon share the centre (1060, 600), and each radius is half the
            // side, which makes them discs. Coming after the stars, the moon hides any star behind
            // it.
            shapes.Add((new Rect(1000, 540, 120, 120), MoonGlow, 60));
            shapes.Add((new Rect(1020, 560, 80, 80), Moon, 40));
            AddSkyline(shapes, random, FarBuilding, baseline: 0, minHeight: 150, maxHeight: 260, minWidth: 60, maxWidth: 110, windows: false);
            AddSkyline(shapes, random, NearBuilding, baseline: 0, minHeight: 70, maxHeight: 190, minWidth: 70, maxWidth: 140, windows: true);
            return shapes.ToArray();
        }

        private static void AddSkyline(List<(Rect, Color32, float)> shapes, Random random, Color32 color, float baseline,
            int minHeight, int maxHeight, int minWidth, int maxWidth, bool windows)
        {
            // Starts left of the frame and runs until a building begins past its right edge, so
            // the row has no bare ends. Next excludes its upper bound: a maxWidth of 110 gives at
            // most 109, and gaps run from 0 to 13.
            for (var left = -20f; left < FrameWidth; )
            {
                var width = random.Next(minWidth, maxWidth);
                var height = random.Next(minHeight, maxHeight);
                shapes.Add((new Rect(left, baseline, width, height), color, 0));
                if (windows)
                {
                    AddWindows(shapes, random, left, baseline, width, height);
                }
                left += width + random.Next(0, 14);
            }
        }

        private static void AddWindows(List<(Rect, Color32, float)> shapes, Random random, float left, float bottom, float width, float height)
        {
            const float size = 8;
            const float gap = 10;
            // For a building 100 × 120: (100 - 10) / 18 gives 5 columns, (120 - 20) / 24 gives 4
            // rows, and the inset is (100 - 90 + 10) / 2 = 10, the same margin on both sides. The
            // casts round down, so a window that would not fit whole is left out.
            var columns = (int)((width - gap) / (size + gap));
            var rows = (int)((height - 2 * gap) / (size + gap + 6));
            var inset = (width - columns * (size + gap) + gap) / 2;
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var lit = random.Next(100) < 28;
                    var window = new Rect(left + inset + column * (size + gap), bottom + height - 2 * gap - row * (size + gap + 6), size, size + 4);
                    shapes.Add((window, lit ? LitWindow : DimWindow, 1));
                }
            }
        }
    }
}
