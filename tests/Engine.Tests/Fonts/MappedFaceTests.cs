/*
 * Compares faces opened from a file with faces loaded from a byte array, and checks what the
 * mapping costs and when it ends. AssertSameFace compares metrics, glyph lookup, advances and
 * rasterised bitmaps. The memory tests read Linux's /proc/self/maps and /proc/self/smaps, looking
 * for the font's full path among the process's mappings. Each test has its own folder, also used
 * as the data directory, so a path found there belongs to that test.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    /// <summary>
    /// A face opened from its file is the file mapped into memory, not a copy: it must measure and rasterise exactly as
    /// the copied face does (which is still what a file that cannot be mapped gives), fail the same checks with the
    /// same words, keep only the pages in use, and let go of the mapping when disposed.
    /// </summary>
    public sealed class MappedFaceTests : IDisposable
    {
        /// <summary>
        /// 'D' has no glyph in the synthetic faces, so the comparison also covers a missing glyph.
        /// </summary>
        private static readonly int[] LatinCodepoints = { 'A', 'B', 'C', 'D' };

        private readonly string folder = Directory.CreateTempSubdirectory("fonts").FullName;

        public MappedFaceTests() => DataDirectory.UseFolder(folder);

        public void Dispose()
        {
            // The override is cleared first, so the data directory never names a deleted folder.
            DataDirectory.UseFolder(null);
            Directory.Delete(folder, true);
        }

        [NotoCollectionFact]
        public void TheMappedNotoFaceMeasuresAndRasterisesAsTheCopiedFace()
        {
            var path = NotoCollectionFactAttribute.CollectionPath;
            using var mapped = FontFace.Open(path, 2, FontLoader.MaxFontBytes);
            var copied = FontFace.Load(File.ReadAllBytes(path), 2, path);
            var codepoints = "码农日常开始游戏，。A g?".EnumerateRunes().Select(rune => rune.Value).Append(0x1F600).ToArray();

            // Without this check, a fall back to copying would let the test pass by comparing two
            // copies.
            Assert.IsType<MappedFaceBytes>(mapped.Bytes);
            AssertSameFace(copied, mapped, codepoints);
        }

        public static TheoryData<string, byte[], int> CraftedFaces() => new()
        {
            { "a plain font", SyntheticFonts.Font(SyntheticFonts.OutlineTables()), 0 },
            { "the second face of a collection", SyntheticFonts.Ttc(SyntheticFonts.LatinTables(), SyntheticFonts.OutlineTables()), 1 },
        };

        /// <summary>
        /// The collection case puts the outlined face second, so its tables are reached through a
        /// directory that does not start at the beginning of the file.
        /// </summary>
        [Theory]
        [MemberData(nameof(CraftedFaces))]
        public void AMappedCraftedFaceMeasuresAndRasterisesAsTheCopiedFace(string what, byte[] file, int faceIndex)
        {
            var path = Write(what.Replace(' ', '-'), file);
            using var mapped = FontFace.Open(path, faceIndex, FontLoader.MaxFontBytes);

            Assert.IsType<MappedFaceBytes>(mapped.Bytes);
            AssertSameFace(FontFace.Load(file, faceIndex, path), mapped, LatinCodepoints);
        }

        [Theory]
        [MemberData(nameof(CraftedFonts.All), MemberType = typeof(CraftedFonts))]
        public void AMappedCraftedFontFailsTheCheckItFailsWhenCopied(string why, byte[] file)
        {
            var path = Write("crafted", file);
            // The copied face sets the expected words, so the test needs no message list of its
            // own and follows any change in wording.
            var copied = Assert.Throws<FontFormatException>(() => FontFace.Load(file, 0, why));

            var mapped = Assert.Throws<FontFormatException>(() => FontFace.Open(path, 0, FontLoader.MaxFontBytes));

            Assert.Equal(copied.Message, mapped.Message);
            // A failed open returns no face to dispose, so the open itself must have let go of the
            // mapping by now.
            Assert.DoesNotContain(path, MappedFiles());
        }

        [Fact]
        public void AFontFileLargerThanTheBoundIsRefusedUnread()
        {
            var path = Path.Combine(folder, "huge.ttf");
            // SetLength gives the file its size without writing any data, one byte over the bound.
            // The block closes the file before FontFace opens it.
            using (var file = File.Create(path))
            {
                file.SetLength(FontLoader.MaxFontBytes + 1);
            }

            var error = Assert.Throws<IOException>(() => FontFace.Open(path, 0, FontLoader.MaxFontBytes));

            Assert.Contains($"at most {FontLoader.MaxFontBytes} are read", error.Message);
        }

        [Fact]
        public void OnlyTheRasterisedPagesStayAndDisposingUnmapsTheFile()
        {
            var path = Write("outlines.ttf", SyntheticFonts.Font(SyntheticFonts.OutlineTables()));
            var face = FontFace.Open(path, 0, FontLoader.MaxFontBytes);

            // Opening has already read the tables to check and measure the face, so zero here
            // means those pages were given up again and not merely never touched.
            Assert.Equal(0, ResidentKilobytes(path));
            // Rasterising reads the outlines through the mapping, which brings pages back into
            // memory; the result itself is not needed.
            RaylibGlyphs.Describe(face.Bytes.Span, 32, LatinCodepoints);
            Assert.True(ResidentKilobytes(path) > 0);

            face.Dispose();
            Assert.DoesNotContain(path, MappedFiles());
            // The lambda returns the length because a span is a ref struct and cannot be returned
            // as an object.
            Assert.Throws<ObjectDisposedException>(() => face.Bytes.Span.Length);
        }

        [Fact]
        public void TheLoaderReleasesEveryFaceItDoesNotKeep()
        {
            var first = Write("first.ttf", SyntheticFonts.Font(SyntheticFonts.LatinTables()));
            var second = Write("second.ttf", SyntheticFonts.Font(SyntheticFonts.OutlineTables()));

            // Neither font has Chinese glyphs, so the loader goes through both and keeps the first
            // as its fallback; the second must be unmapped once it is turned down.
            var choice = FontLoader.Choose(new[] { new FontSource(first, 0), new FontSource(second, 0) }, "中文");

            Assert.Equal(first + "#0", choice.Face!.Origin);
            Assert.Contains(first, MappedFiles());
            Assert.DoesNotContain(second, MappedFiles());
            // The caller owns the chosen face, and its mapping lasts until this call.
            choice.Face.Dispose();
            Assert.DoesNotContain(first, MappedFiles());
        }

        /// <summary>
        /// Compares the faces from cheap to costly: header metrics, glyph lookup, advances, then
        /// bitmaps at a small and a larger size.
        /// </summary>
        private static void AssertSameFace(FontFace expected, FontFace actual, int[] codepoints)
        {
            Assert.Equal((expected.UnitsPerEm, expected.Ascender, expected.Descender, expected.LineGap), (actual.UnitsPerEm, actual.Ascender, actual.Descender, actual.LineGap));
            Assert.Equal(codepoints.Select(expected.HasGlyph), codepoints.Select(actual.HasGlyph));
            Assert.Equal(codepoints.Select(expected.AdvanceEm), codepoints.Select(actual.AdvanceEm));
            foreach (var pixelHeight in new[] { 16, 44 })
            {
                var glyphs = RaylibGlyphs.Describe(expected.Bytes.Span, pixelHeight, codepoints);
                // Describe gives null for a font raylib cannot read, and two nulls would compare
                // as equal, so the expected list is checked first.
                Assert.NotNull(glyphs);
                Assert.Equal(glyphs, RaylibGlyphs.Describe(actual.Bytes.Span, pixelHeight, codepoints));
            }
        }

        private string Write(string name, byte[] bytes)
        {
            var path = Path.Combine(folder, name);
            File.WriteAllBytes(path, bytes);
            return path;
        }

        /// <summary>
        /// A line of maps ends with the file's path, so the text from the first slash on is the
        /// whole path and can be matched exactly. Mappings without a file have no slash and are
        /// left out.
        /// </summary>
        private static IEnumerable<string> MappedFiles() =>
            File.ReadLines("/proc/self/maps").Where(line => line.Contains('/')).Select(line => line[line.IndexOf('/')..]);

        /// <summary>The kilobytes of the file's mapping that are in this process's memory, from /proc/self/smaps.</summary>
        private static int ResidentKilobytes(string path)
        {
            // The file must be mapped when this is called. Its header line ends with the path and
            // its figures follow, so the first "Rss:" after it belongs to that mapping. A line
            // such as "Rss: 12 kB" splits into three parts, of which the second is the number.
            var lines = File.ReadAllLines("/proc/self/smaps");
            var mapping = Array.FindIndex(lines, line => line.EndsWith(" " + path, StringComparison.Ordinal));
            var rss = lines.Skip(mapping + 1).First(line => line.StartsWith("Rss:", StringComparison.Ordinal));
            return int.Parse(rss.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
    }
}
