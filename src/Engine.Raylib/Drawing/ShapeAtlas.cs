using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// One texture for every shape, so that fills, outlines, rounded corners and triangles in tree order
    /// go out in one draw call: a software renderer pays dearly for each switch between textures. It holds
    /// a block of white texels, which raylib's own rectangles are pointed at, and smooth corners without
    /// multisampling: one quarter of a disc or ring per pixel radius and line width, its edge coverage
    /// computed once and flipped for each corner. The straight parts between the corners are rectangles. A shape
    /// that lands on whole pixels and is not large is kept whole instead, its corners and straight parts in one
    /// bitmap of the same coverage, and costs one quad: a software renderer pays for each quad more than for its area.
    /// </summary>
    internal sealed class ShapeAtlas : IDisposable
    {
        private const int Size = 1024;

        /// <summary>A larger corner is stretched from a quarter of this many texels, too large to see the difference.</summary>
        private const int LargestQuarter = 256;

        /// <summary>The largest shape, in render pixels a side, kept whole; a larger one is drawn in parts.</summary>
        private const int LargestWhole = 256;

        /// <summary>Nearer than this to a whole pixel counts as on it.</summary>
        private const float OnPixel = 0.001f;

        private readonly Dictionary<(int Radius, int Line), Rectangle> quarters = new();
        private readonly Dictionary<(int Width, int Height, int Radius, int Line), Rectangle> wholes = new();
        private AtlasPage page = null!;

        public ShapeAtlas() => Open();

        /// <summary>The texture coordinates of a white texel, for vertices drawn with <see cref="TextureId"/>.</summary>
        public Vector2 White { get; private set; }

        public uint TextureId => page.Texture.Id;

        /// <summary>
        /// Draws the shape: square corners as raylib's own rectangles, rounded ones from the bitmap they need, made
        /// now unless it was prepared.
        /// </summary>
        public void Draw(WindowShape shape, float density, Color color)
        {
            if (!shape.IsRounded)
            {
                DrawSquare(shape, color);
                return;
            }
            var bitmap = BitmapFor(shape, density);
            if (bitmap.IsWhole)
            {
                RaylibApi.DrawTexturePro(page.Texture, bitmap.Source, shape.Area, Vector2.Zero, 0, color);
            }
            else if (shape.IsOutline)
            {
                StrokeParts(shape.Area, bitmap, density, color);
            }
            else
            {
                FillParts(shape.Area, bitmap, density, color);
            }
        }

        /// <summary>Makes the bitmap that drawing the shape will use, without drawing anything.</summary>
        public void Prepare(WindowShape shape, float density)
        {
            if (shape.IsRounded)
            {
                BitmapFor(shape, density);
            }
        }

        public void Dispose()
        {
            RaylibApi.SetShapesTexture(default, default);
            page.Dispose();
            quarters.Clear();
        }

        private void Open()
        {
            page = new AtlasPage(CoverageTexture.Create(Size, Size));
            var white = Add(stackalloc byte[] { 255, 255, 255, 255, 255, 255, 255, 255, 255 }, 3);
            // The middle texel of a 3 × 3 block: filtering at its edges still blends only white.
            var middle = new Rectangle(white.X + 1, white.Y + 1, 1, 1);
            White = new Vector2((middle.X + 0.5f) / Size, (middle.Y + 0.5f) / Size);
            RaylibApi.SetShapesTexture(page.Texture, middle);
        }

        /// <summary>
        /// Starts afresh when the texture is full (after the window has been resized through many sizes); what
        /// is queued is drawn first, since it may still use the corners about to be let go.
        /// </summary>
        private void Reopen()
        {
            Rlgl.DrawRenderBatchActive();
            RaylibApi.SetShapesTexture(default, default);
            page.Dispose();
            quarters.Clear();
            wholes.Clear();
            Open();
        }

        private Rectangle Add(ReadOnlySpan<byte> coverage, int side) => Add(coverage, side, side);

        private Rectangle Add(ReadOnlySpan<byte> coverage, int width, int height) =>
            page.TryAdd(coverage, width, height, out var placed) ? new Rectangle(placed.X, placed.Y, width, height) : default;

        /// <summary>
        /// The bitmap a rounded shape is drawn from, made the first time: the whole shape when it lies on whole render
        /// pixels, is not large, its corners do not overlap (where the parts would blend twice) and the texture has
        /// room for it; else the quarter of its corner.
        /// </summary>
        private ShapeBitmap BitmapFor(WindowShape shape, float density)
        {
            var pixels = CornerPixels(shape.Area, shape.Radius, density);
            var linePixels = shape.IsOutline ? Math.Clamp((int)MathF.Round(shape.Line * density), 1, pixels) : 0;
            if (Whole(shape.Area, pixels, linePixels, density) is { } whole)
            {
                return new ShapeBitmap(whole, true, pixels, linePixels);
            }
            return new ShapeBitmap(Quarter(pixels, linePixels), false, pixels, linePixels);
        }

        /// <summary>Where the whole shape's bitmap lies, or null when the shape is not one kept whole or there is no room for it.</summary>
        private Rectangle? Whole(Rectangle area, int cornerPixels, int linePixels, float density)
        {
            if (!OnWholePixels(area, density, out var width, out var height) || width > LargestWhole || height > LargestWhole
                || cornerPixels > LargestQuarter || 2 * cornerPixels > Math.Min(width, height))
            {
                return null;
            }
            var key = (width, height, cornerPixels, linePixels);
            if (!wholes.TryGetValue(key, out var whole))
            {
                var placed = Add(WholeCoverage(width, height, cornerPixels, linePixels), width + 2, height + 2);
                if (placed.Width == 0)
                {
                    return null;
                }
                whole = new Rectangle(placed.X + 1, placed.Y + 1, width, height);
                wholes.Add(key, whole);
            }
            return whole;
        }

        private static void DrawSquare(WindowShape shape, Color color)
        {
            if (shape.IsOutline)
            {
                RaylibApi.DrawRectangleLinesEx(shape.Area, shape.Line, color);
            }
            else
            {
                RaylibApi.DrawRectangleRec(shape.Area, color);
            }
        }

        private void FillParts(Rectangle area, ShapeBitmap quarter, float density, Color color)
        {
            var corner = quarter.CornerPixels / density;
            DrawCorners(area, corner, quarter.Source, color);
            Rect(area.X + corner, area.Y, area.Width - 2 * corner, area.Height, color);
            Rect(area.X, area.Y + corner, corner, area.Height - 2 * corner, color);
            Rect(area.X + area.Width - corner, area.Y + corner, corner, area.Height - 2 * corner, color);
        }

        private void StrokeParts(Rectangle area, ShapeBitmap quarter, float density, Color color)
        {
            var corner = quarter.CornerPixels / density;
            var width = quarter.LinePixels / density;
            DrawCorners(area, corner, quarter.Source, color);
            Rect(area.X + corner, area.Y, area.Width - 2 * corner, width, color);
            Rect(area.X + corner, area.Y + area.Height - width, area.Width - 2 * corner, width, color);
            Rect(area.X, area.Y + corner, width, area.Height - 2 * corner, color);
            Rect(area.X + area.Width - width, area.Y + corner, width, area.Height - 2 * corner, color);
        }

        private static bool OnWholePixels(Rectangle area, float density, out int width, out int height)
        {
            width = (int)MathF.Round(area.Width * density);
            height = (int)MathF.Round(area.Height * density);
            return IsWhole(area.X * density) && IsWhole(area.Y * density) && IsWhole(area.Width * density) && IsWhole(area.Height * density);
        }

        private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < OnPixel;

        /// <summary>
        /// The whole shape's coverage, texel for pixel, framed by one texel on each side that repeats the edge: in
        /// the corners the quarter's coverage, mirrored as the parts would draw it, elsewhere full, or for an
        /// outline full within the line's width of the edge.
        /// </summary>
        private static byte[] WholeCoverage(int width, int height, int radius, int line)
        {
            var texels = new byte[(width + 2) * (height + 2)];
            for (var y = 0; y < height + 2; y++)
            {
                for (var x = 0; x < width + 2; x++)
                {
                    texels[y * (width + 2) + x] = WholeTexel(width, height, radius, line, Math.Clamp(x - 1, 0, width - 1), Math.Clamp(y - 1, 0, height - 1));
                }
            }
            return texels;
        }

        private static byte WholeTexel(int width, int height, int radius, int line, int x, int y)
        {
            var fromLeft = Math.Min(x, width - 1 - x);
            var fromTop = Math.Min(y, height - 1 - y);
            if (fromLeft < radius && fromTop < radius)
            {
                return Coverage(radius, line, fromLeft, fromTop);
            }
            return line == 0 || fromLeft < line || fromTop < line ? (byte)255 : (byte)0;
        }

        private static int CornerPixels(Rectangle area, float radius, float density)
        {
            var largest = MathF.Min(area.Width, area.Height) / 2;
            return Math.Max(1, (int)MathF.Round(MathF.Min(radius, largest) * density));
        }

        /// <summary>The top-left quarter drawn as is, the others mirrored (a negative source size flips it).</summary>
        private void DrawCorners(Rectangle area, float corner, Rectangle quarter, Color color)
        {
            var right = area.X + area.Width - corner;
            var bottom = area.Y + area.Height - corner;
            Corner(quarter, new Rectangle(area.X, area.Y, corner, corner), color);
            Corner(quarter with { Width = -quarter.Width }, new Rectangle(right, area.Y, corner, corner), color);
            Corner(quarter with { Height = -quarter.Height }, new Rectangle(area.X, bottom, corner, corner), color);
            Corner(quarter with { Width = -quarter.Width, Height = -quarter.Height }, new Rectangle(right, bottom, corner, corner), color);
        }

        private void Corner(Rectangle source, Rectangle target, Color color) =>
            RaylibApi.DrawTexturePro(page.Texture, source, target, Vector2.Zero, 0, color);

        private static void Rect(float x, float y, float width, float height, Color color)
        {
            if (width > 0 && height > 0)
            {
                RaylibApi.DrawRectangleRec(new Rectangle(x, y, width, height), color);
            }
        }

        /// <summary>Where the top-left quarter of a disc (line 0) or of a ring of the line width lies in the texture.</summary>
        private Rectangle Quarter(int pixels, int linePixels)
        {
            var radius = Math.Min(pixels, LargestQuarter);
            var line = linePixels == 0 ? 0 : Math.Clamp((int)MathF.Round(linePixels * radius / (float)pixels), 1, radius);
            if (quarters.TryGetValue((radius, line), out var known))
            {
                return known;
            }
            var coverage = QuarterCoverage(radius, line);
            var placed = Add(coverage, radius + 2);
            if (placed.Width == 0)
            {
                Reopen();
                placed = Add(coverage, radius + 2);
            }
            var quarter = new Rectangle(placed.X + 1, placed.Y + 1, radius, radius);
            quarters.Add((radius, line), quarter);
            return quarter;
        }

        /// <summary>
        /// The quarter centred on its bottom-right corner, framed by one texel on each side that repeats the
        /// edge next to it: a corner placed between pixels (in a resized window) then blends at its edges
        /// only with itself, so that no seam shows where it meets the straight parts and no faint line
        /// where the shape's box ends.
        /// </summary>
        private static byte[] QuarterCoverage(int radius, int line)
        {
            var side = radius + 2;
            var texels = new byte[side * side];
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    texels[y * side + x] = Coverage(radius, line, Math.Clamp(x - 1, 0, radius - 1), Math.Clamp(y - 1, 0, radius - 1));
                }
            }
            return texels;
        }

        private static byte Coverage(int radius, int line, int x, int y)
        {
            var distance = MathF.Sqrt(Square(radius - x - 0.5f) + Square(radius - y - 0.5f));
            var coverage = Math.Clamp(radius - distance + 0.5f, 0, 1);
            if (line > 0)
            {
                coverage *= Math.Clamp(distance - (radius - line) + 0.5f, 0, 1);
            }
            return (byte)MathF.Round(coverage * 255);
        }

        private static float Square(float value) => value * value;
    }
}
