using System;
using System.IO;
using System.Text;

namespace Game.Tests.Window
{
    /// <summary>
    /// A picture of the whole display taken with ImageMagick's import, read from the plain PPM format so
    /// no image library is needed. Measures how much "ink" a region holds and how busy its rows are.
    /// </summary>
    internal sealed class Screenshot
    {
        private readonly byte[] pixels;

        private Screenshot(int width, int height, byte[] pixels)
        {
            Width = width;
            Height = height;
            this.pixels = pixels;
        }

        public int Width { get; }
        public int Height { get; }

        public static Screenshot Take(VirtualDisplay display, string path)
        {
            var (exitCode, output) = ExternalTool.Run(display.Name, "import", "-window", "root", "-depth", "8", path);
            if (exitCode != 0)
            {
                throw new InvalidOperationException($"import failed: {output}");
            }
            return Read(File.ReadAllBytes(path));
        }

        /// <summary>Reads a binary PPM (P6) with 8-bit channels.</summary>
        private static Screenshot Read(byte[] file)
        {
            var at = 0;
            var header = new string[4];
            for (var i = 0; i < header.Length; i++)
            {
                header[i] = NextToken(file, ref at);
            }
            if (header[0] != "P6" || header[3] != "255")
            {
                throw new InvalidDataException($"Not an 8-bit binary PPM: {string.Join(' ', header)}");
            }
            var width = int.Parse(header[1]);
            var height = int.Parse(header[2]);
            at++;
            return new Screenshot(width, height, file.AsSpan(at, width * height * 3).ToArray());
        }

        private static string NextToken(byte[] file, ref int at)
        {
            while (char.IsWhiteSpace((char)file[at]))
            {
                at++;
            }
            var start = at;
            while (!char.IsWhiteSpace((char)file[at]))
            {
                at++;
            }
            return Encoding.ASCII.GetString(file, start, at - start);
        }

        /// <summary>Perceived brightness 0..255 of the pixel at x, y (from the top-left).</summary>
        public int Luminance(int x, int y)
        {
            var i = (y * Width + x) * 3;
            return (pixels[i] * 299 + pixels[i + 1] * 587 + pixels[i + 2] * 114) / 1000;
        }

        /// <summary>Whether the region holds the same pixels in both pictures.</summary>
        public bool SameAs(Screenshot other, PixelRegion region)
        {
            for (var y = region.Top; y < region.Bottom; y++)
            {
                var row = (y * Width + region.Left) * 3;
                if (!pixels.AsSpan(row, region.Width * 3).SequenceEqual(other.pixels.AsSpan(row, region.Width * 3)))
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>
        /// Whether the region holds the same picture in both, each channel of each pixel within the tolerance: a text
        /// drawn by two runs of the game may be shaded a little differently at its edges, never by as much.
        /// </summary>
        public bool LooksLike(Screenshot other, PixelRegion region, int tolerance = 26)
        {
            for (var y = region.Top; y < region.Bottom; y++)
            {
                var row = (y * Width + region.Left) * 3;
                for (var i = row; i < row + region.Width * 3; i++)
                {
                    if (Math.Abs(pixels[i] - other.pixels[i]) > tolerance)
                    {
                        return false;
                    }
                }
            }
            return true;
        }

        /// <summary>The share of pixels in the region whose red, green and blue channels pass the test.</summary>
        public double ShareOfColour(PixelRegion region, Func<(int R, int G, int B), bool> colour)
        {
            var count = 0;
            for (var y = region.Top; y < region.Bottom; y++)
            {
                for (var x = region.Left; x < region.Right; x++)
                {
                    var i = (y * Width + x) * 3;
                    count += colour((pixels[i], pixels[i + 1], pixels[i + 2])) ? 1 : 0;
                }
            }
            return count / (double)(region.Width * region.Height);
        }

        /// <summary>The share of pixels in the region whose brightness passes the test.</summary>
        public double Share(PixelRegion region, Func<int, bool> ink)
        {
            var count = 0;
            for (var y = region.Top; y < region.Bottom; y++)
            {
                for (var x = region.Left; x < region.Right; x++)
                {
                    count += ink(Luminance(x, y)) ? 1 : 0;
                }
            }
            return count / (double)(region.Width * region.Height);
        }

        /// <summary>
        /// The most strokes (runs of ink at least the given width) along any row of the region. A hollow box,
        /// as a font draws a character it lacks, is crossed by a row at most twice; a real Chinese character
        /// is crossed more often, and specks narrower than a stroke (stars, say) do not count.
        /// </summary>
        public int MostStrokesInARow(PixelRegion region, Func<int, bool> ink, int strokeWidth)
        {
            var most = 0;
            for (var y = region.Top; y < region.Bottom; y++)
            {
                var strokes = 0;
                var run = 0;
                for (var x = region.Left; x < region.Right; x++)
                {
                    run = ink(Luminance(x, y)) ? run + 1 : 0;
                    strokes += run == strokeWidth ? 1 : 0;
                }
                most = Math.Max(most, strokes);
            }
            return most;
        }
    }
}
