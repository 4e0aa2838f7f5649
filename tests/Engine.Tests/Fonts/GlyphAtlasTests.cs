/*
 * Checks how the glyph atlas sizes its pages, fills them and frees them. Each test builds a
 * synthetic font from outlines, maps them to letters from 'A' on, and adds text to an atlas at one
 * pixel height. The atlas asks a callback for its pages, and the helper records each page it hands
 * out, so tests can read page sizes, writes and disposal afterwards.
 */
using System.Collections.Generic;
using System.Linq;
using Engine.Raylib;
using Engine.Tests.Raylib;

namespace Engine.Tests.Fonts
{
    /// <summary>Glyphs rasterised by raylib's loader, as the game does, onto pages held in memory.</summary>
    public sealed class GlyphAtlasTests
    {
        /// <summary>
        /// Pages in the order the atlas asked for them; xUnit's new instance for each test keeps
        /// the list from carrying over.
        /// </summary>
        private readonly List<MemoryPageTexture> pages = new();

        /// <summary>A block an em wide filling the body, from the descender (-200 units) to the ascender (800).</summary>
        private static byte[] Block() => SyntheticFonts.SimpleGlyph((0, -200), (0, 800), (1000, 800), (1000, -200));

        /// <summary>
        /// Above the prefilled sizes, the page height is the power of two that holds one row: 48
        /// gives 64, 96 gives 128 and 144 gives 256.
        /// </summary>
        [Theory]
        [InlineData(40, 1024, 1024)]
        [InlineData(48, 2048, 64)]
        [InlineData(96, 2048, 128)]
        [InlineData(144, 2048, 256)]
        public void PrefilledSizesGetSquarePagesAndLargerTextPagesOneShelfTall(int pixelHeight, int width, int height)
        {
            using var atlas = Atlas(pixelHeight, Block(), Block(), Block());

            atlas.Add(Codepoints("ABC"));

            Assert.Equal(new[] { (width, height) }, pages.Select(page => (page.Width, page.Height)));
            Assert.Equal(3, pages[0].Writes.Count);
        }

        [Fact]
        public void LargeGlyphsBeyondAShelfGoOnANewPageAsTheyCome()
        {
            // A block is about 144 pixels wide at this size, so a 2048-pixel shelf holds about 14.
            // The second call must first fill the rest of page one and only then open page two.
            var outlines = Enumerable.Range(0, 20).Select(_ => Block()).ToArray();
            using var atlas = Atlas(144, outlines);

            atlas.Add(Codepoints("ABCDEFGHIJ"));
            atlas.Add(Codepoints("KLMNOPQRST"));

            Assert.Equal(new[] { (2048, 256), (2048, 256) }, pages.Select(page => (page.Width, page.Height)));
            Assert.Equal(20, pages.Sum(page => page.Writes.Count));
            // Every write sits at the same height, one pixel below the top edge, so no page has a
            // second shelf.
            Assert.All(pages.SelectMany(page => page.Writes), write => Assert.Equal(1, write.Y));
        }

        /// <summary>A glyph that rises far above the ascender would not fit a shelf of its size and be lost.</summary>
        [Fact]
        public void AGlyphTallerThanItsSizeGetsAPageTallEnoughForIt()
        {
            // The outline spans 2000 units where the body spans 1000, so at 96 pixels it is about
            // 192 high: too tall for the 128-pixel page that 'A' opened.
            var tower = SyntheticFonts.SimpleGlyph((0, -200), (0, 1800), (300, 1800), (300, -200));
            using var atlas = Atlas(96, Block(), tower);

            atlas.Add(Codepoints("A"));
            atlas.Add(Codepoints("B"));

            Assert.Equal(new[] { (2048, 128), (2048, 256) }, pages.Select(page => (page.Width, page.Height)));
            Assert.Single(pages[1].Writes);
            Assert.InRange(pages[1].Writes[0].Height, 190, 256);
        }

        [Fact]
        public void DisposingTheAtlasLetsGoOfEveryPage()
        {
            // There is no using here because the test disposes the atlas itself; twenty blocks
            // make sure there is more than one page to release.
            var atlas = Atlas(144, Enumerable.Range(0, 20).Select(_ => Block()).ToArray());
            atlas.Add(Codepoints("ABCDEFGHIJKLMNOPQRST"));

            atlas.Dispose();

            Assert.Equal(2, pages.Count);
            Assert.All(pages, page => Assert.True(page.Disposed));
        }

        private GlyphAtlas Atlas(int pixelHeight, params byte[][] outlines)
        {
            var face = FontFace.Load(SyntheticFonts.Font(SyntheticFonts.LetterTables(outlines)), 0, "letters");
            return new GlyphAtlas(face, pixelHeight, (width, height) =>
            {
                var page = new MemoryPageTexture(width, height, 1);
                pages.Add(page);
                return page;
            });
        }

        private static int[] Codepoints(string text) => text.Select(letter => (int)letter).ToArray();
    }
}
