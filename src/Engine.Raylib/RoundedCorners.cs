using System;
using System.Collections.Generic;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// Smooth rounded corners without multisampling (which costs a software renderer dearly): one quarter
    /// of a disc or ring per pixel radius and line width, its edge coverage computed once and drawn as a
    /// texture, flipped for each corner. The straight parts between the corners are plain rectangles.
    /// </summary>
    internal sealed unsafe class RoundedCorners : IDisposable
    {
        private readonly Dictionary<(int Radius, int Line), Texture2D> quarters = new();

        /// <summary>Fills the rectangle with corners of the radius, all in render pixels' worth of window units.</summary>
        public void Fill(Rectangle area, float radius, float density, Color color)
        {
            var pixels = CornerPixels(area, radius, density);
            var corner = pixels / density;
            DrawCorners(area, corner, Quarter(pixels, 0), pixels, color);
            Rect(area.X + corner, area.Y, area.Width - 2 * corner, area.Height, color);
            Rect(area.X, area.Y + corner, corner, area.Height - 2 * corner, color);
            Rect(area.X + area.Width - corner, area.Y + corner, corner, area.Height - 2 * corner, color);
        }

        /// <summary>Outlines the rectangle inside its edge with a line of the width.</summary>
        public void Stroke(Rectangle area, float radius, float line, float density, Color color)
        {
            var pixels = CornerPixels(area, radius, density);
            var corner = pixels / density;
            var linePixels = Math.Clamp((int)MathF.Round(line * density), 1, pixels);
            var width = linePixels / density;
            DrawCorners(area, corner, Quarter(pixels, linePixels), pixels, color);
            Rect(area.X + corner, area.Y, area.Width - 2 * corner, width, color);
            Rect(area.X + corner, area.Y + area.Height - width, area.Width - 2 * corner, width, color);
            Rect(area.X, area.Y + corner, width, area.Height - 2 * corner, color);
            Rect(area.X + area.Width - width, area.Y + corner, width, area.Height - 2 * corner, color);
        }

        public void Dispose()
        {
            foreach (var texture in quarters.Values)
            {
                RaylibApi.UnloadTexture(texture);
            }
            quarters.Clear();
        }

        private static int CornerPixels(Rectangle area, float radius, float density)
        {
            var largest = MathF.Min(area.Width, area.Height) / 2;
            return Math.Max(1, (int)MathF.Round(MathF.Min(radius, largest) * density));
        }

        /// <summary>The top-left quarter drawn as is, the others mirrored (a negative source size flips it).</summary>
        private static void DrawCorners(Rectangle area, float corner, Texture2D quarter, int pixels, Color color)
        {
            var right = area.X + area.Width - corner;
            var bottom = area.Y + area.Height - corner;
            Corner(quarter, new Rectangle(0, 0, pixels, pixels), new Rectangle(area.X, area.Y, corner, corner), color);
            Corner(quarter, new Rectangle(0, 0, -pixels, pixels), new Rectangle(right, area.Y, corner, corner), color);
            Corner(quarter, new Rectangle(0, 0, pixels, -pixels), new Rectangle(area.X, bottom, corner, corner), color);
            Corner(quarter, new Rectangle(0, 0, -pixels, -pixels), new Rectangle(right, bottom, corner, corner), color);
        }

        private static void Corner(Texture2D quarter, Rectangle source, Rectangle target, Color color) =>
            RaylibApi.DrawTexturePro(quarter, source, target, System.Numerics.Vector2.Zero, 0, color);

        private static void Rect(float x, float y, float width, float height, Color color)
        {
            if (width > 0 && height > 0)
            {
                RaylibApi.DrawRectangleRec(new Rectangle(x, y, width, height), color);
            }
        }

        /// <summary>The top-left quarter of a disc (line 0) or of a ring of the line width, centred on the bottom-right corner.</summary>
        private Texture2D Quarter(int radius, int line)
        {
            if (quarters.TryGetValue((radius, line), out var known))
            {
                return known;
            }
            var texels = new byte[radius * radius * 2];
            for (var y = 0; y < radius; y++)
            {
                for (var x = 0; x < radius; x++)
                {
                    var distance = MathF.Sqrt(Square(radius - x - 0.5f) + Square(radius - y - 0.5f));
                    var coverage = Math.Clamp(radius - distance + 0.5f, 0, 1);
                    if (line > 0)
                    {
                        coverage *= Math.Clamp(distance - (radius - line) + 0.5f, 0, 1);
                    }
                    texels[2 * (y * radius + x)] = 255;
                    texels[2 * (y * radius + x) + 1] = (byte)MathF.Round(coverage * 255);
                }
            }
            Texture2D texture;
            fixed (byte* data = texels)
            {
                texture = RaylibApi.LoadTextureFromImage(new Raylib_cs.Image { Data = data, Width = radius, Height = radius, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha });
            }
            RaylibApi.SetTextureFilter(texture, TextureFilter.Bilinear);
            quarters.Add((radius, line), texture);
            return texture;
        }

        private static float Square(float value) => value * value;
    }
}
