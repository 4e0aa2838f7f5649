using System;
using System.IO;
using System.Linq;
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    /// <summary>
    /// No font can stop the game from starting: a crafted or damaged font is refused with the one format error
    /// before anything is allocated for it or handed to the rasteriser, and the next candidate is used.
    /// </summary>
    public sealed class FontHardeningTests : IDisposable
    {
        private static readonly int[] Codepoints = { 'A', 'B', 'C', 'D', ' ' };

        private readonly string folder = Directory.CreateTempSubdirectory("fonts").FullName;

        public FontHardeningTests() => DataDirectory.UseFolder(folder);

        public void Dispose()
        {
            DataDirectory.UseFolder(null);
            Directory.Delete(folder, true);
        }

        [Fact]
        public void TheOutlineFaceIsReadAndRasterised()
        {
            var font = SyntheticFonts.Font(SyntheticFonts.OutlineTables());

            var face = FontFace.Load(font, 0, "outlines");

            Assert.True(face.HasAllGlyphs("ABC"));
            Assert.NotNull(RaylibGlyphs.Describe(face.Bytes.Span, 48, Codepoints));
        }

        [Theory]
        [MemberData(nameof(CraftedFonts.All), MemberType = typeof(CraftedFonts))]
        public void ACraftedFontIsRefusedWithTheFormatError(string why, byte[] file)
        {
            var error = Assert.Throws<FontFormatException>(() => FontFace.Load(file, 0, why));
            Assert.NotEmpty(error.Message);
        }

        [Fact]
        public void EveryBrokenCandidateIsNamedInTheLogAndTheNextOneIsUsed()
        {
            var broken = CraftedFonts.All().Select((row, i) => Write($"crafted{i}.ttf", (byte[])row[1])).ToList();
            var good = Write("good.ttf", SyntheticFonts.Font(SyntheticFonts.OutlineTables()));
            var candidates = broken.Append("/dev/zero").Append(good).Select(path => new FontSource(path, 0));

            var choice = FontLoader.Choose(candidates, "码农");

            Assert.Equal(good + "#0", choice.Face!.Origin);
            var log = File.ReadAllText(Path.Combine(folder, Log.FileName));
            Assert.All(broken, path => Assert.Contains($"Font {path}#0 cannot be used: ", log));
            Assert.Equal(File.Exists("/dev/zero"), log.Contains("Font /dev/zero#0 cannot be used: "));
        }

        /// <summary>
        /// Seeded mutations of the outline face, anywhere in the file: each is refused with the format error or, if
        /// it passes the checks, rasterised by raylib without crashing the process.
        /// </summary>
        [Fact]
        public void MutatedFontsAreRefusedOrRasterisedSafely()
        {
            var original = SyntheticFonts.Font(SyntheticFonts.OutlineTables());
            var random = new Random(15);
            var passed = 0;
            for (var i = 0; i < FuzzCount.Or(3000); i++)
            {
                var font = (byte[])original.Clone();
                for (var changes = random.Next(1, 4); changes > 0; changes--)
                {
                    font[random.Next(font.Length)] = (byte)random.Next(256);
                }
                FontFace face;
                try
                {
                    face = FontFace.Load(font, 0, "mutated");
                }
                catch (FontFormatException)
                {
                    continue;
                }
                RaylibGlyphs.Describe(face.Bytes.Span, 16 + 16 * random.Next(4), Codepoints);
                passed++;
            }
            Assert.InRange(passed, 1, int.MaxValue);
        }

        private string Write(string name, byte[] bytes)
        {
            var path = Path.Combine(folder, name);
            File.WriteAllBytes(path, bytes);
            return path;
        }
    }
}
