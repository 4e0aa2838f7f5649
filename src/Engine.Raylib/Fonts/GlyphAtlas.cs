using System;
using System.Collections.Generic;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The glyphs of one face rasterised at one pixel height, spread over as many pages as they need.
    /// Glyphs are only ever added, so a codepoint met late costs its own rasterising and nothing else. Glyphs can
    /// also be rasterised ahead, before there is a GL to put them in (while the window opens); they are placed on
    /// the pages with the next glyphs added.
    /// </summary>
    internal sealed unsafe class GlyphAtlas : IDisposable
    {
        /// <summary>
        /// Atlases up to this pixel height (the sizes of body text and controls) are filled with the whole known set
        /// and get square pages of <see cref="FilledPageSide"/>; larger text, titles and headings, shows few
        /// characters, each rasterised when first drawn.
        /// </summary>
        public const int PrefilledUpTo = 40;

        private const int FilledPageSide = 1024;

        /// <summary>
        /// The width of the pages of larger text: a title's glyphs fit on one shelf, and a run that moves to another
        /// page costs a draw call. Texture coordinates are exact fractions of any power of two, so what is drawn does
        /// not depend on it.
        /// </summary>
        private const int LargePageWidth = 2048;

        private readonly FontFace face;
        private readonly Func<int, int, IPageTexture> newTexture;
        private readonly Dictionary<int, AtlasGlyph> glyphs = new();
        private readonly List<AtlasPage> pages = new();
        private readonly Queue<int> toPrefill = new();
        private readonly List<(int[] Codepoints, nint Rasterised)> rasterisedAhead = new();
        private readonly HashSet<int> aheadCodepoints = new();

        /// <summary>An atlas whose pages are textures made by the function from a width and a height.</summary>
        public GlyphAtlas(FontFace face, int pixelHeight, Func<int, int, IPageTexture> newTexture)
        {
            this.face = face;
            PixelHeight = pixelHeight;
            this.newTexture = newTexture;
        }

        /// <summary>The height from the font's ascent to its descent, in pixels, that the glyphs were rasterised at.</summary>
        public int PixelHeight { get; }

        /// <summary>When a frame last drew with this atlas (a <see cref="System.Diagnostics.Stopwatch"/> timestamp), so a size no longer in use can be let go.</summary>
        public long LastUsed { get; set; }

        public bool TryGet(int codepoint, out AtlasGlyph glyph) => glyphs.TryGetValue(codepoint, out glyph);

        public bool PrefillPending => toPrefill.Count > 0;

        /// <summary>Queues codepoints to be rasterised a batch at a time by <see cref="PrefillSome"/>.</summary>
        public void QueuePrefill(IEnumerable<int> codepoints)
        {
            foreach (var codepoint in codepoints)
            {
                toPrefill.Enqueue(codepoint);
            }
        }

        /// <summary>Rasterises up to the given number of queued codepoints; returns how many it took from the queue.</summary>
        public int PrefillSome(int most)
        {
            var batch = new List<int>(Math.Min(most, toPrefill.Count));
            while (batch.Count < most && toPrefill.Count > 0)
            {
                batch.Add(toPrefill.Dequeue());
            }
            Add(batch);
            return batch.Count;
        }

        /// <summary>Rasterises, in one batch, every codepoint of the list that the atlas does not hold yet, and places it with those rasterised ahead.</summary>
        public void Add(IReadOnlyCollection<int> codepoints)
        {
            PlaceRasterisedAhead();
            var missing = Missing(codepoints);
            if (missing.Length > 0)
            {
                Place(missing, Rasterise(missing));
            }
        }

        /// <summary>Rasterises the codepoints of the list that the atlas does not hold yet without touching the GL; <see cref="Add"/> places them.</summary>
        public void RasteriseAhead(IReadOnlyCollection<int> codepoints)
        {
            var missing = Missing(codepoints);
            if (missing.Length > 0)
            {
                rasterisedAhead.Add((missing, (nint)Rasterise(missing)));
                aheadCodepoints.UnionWith(missing);
            }
        }

        private int[] Missing(IReadOnlyCollection<int> codepoints)
        {
            var missing = new List<int>(codepoints.Count);
            foreach (var codepoint in codepoints)
            {
                if (!glyphs.ContainsKey(codepoint) && !aheadCodepoints.Contains(codepoint) && face.HasGlyph(codepoint))
                {
                    missing.Add(codepoint);
                }
            }
            return missing.ToArray();
        }

        /// <summary>The coverage bitmaps of the codepoints, one for each in order, or null when the face could not be rasterised.</summary>
        private GlyphInfo* Rasterise(int[] codepoints)
        {
            var bytes = face.Bytes.Span;
            fixed (byte* data = bytes)
            fixed (int* wanted = codepoints)
            {
                return RaylibApi.LoadFontData(data, bytes.Length, PixelHeight, wanted, codepoints.Length, FontType.Default);
            }
        }

        private void Place(int[] codepoints, GlyphInfo* rasterised)
        {
            if (rasterised == null)
            {
                return;
            }
            for (var i = 0; i < codepoints.Length; i++)
            {
                glyphs[codepoints[i]] = Place(rasterised[i]);
            }
            RaylibApi.UnloadFontData(rasterised, codepoints.Length);
        }

        private void PlaceRasterisedAhead()
        {
            foreach (var (codepoints, rasterised) in rasterisedAhead)
            {
                Place(codepoints, (GlyphInfo*)rasterised);
            }
            rasterisedAhead.Clear();
            aheadCodepoints.Clear();
        }

        private AtlasGlyph Place(GlyphInfo info)
        {
            if (info.Image.Width <= 0 || info.Image.Height <= 0 || info.Image.Data == null)
            {
                return new AtlasGlyph(default, default, 0, 0);
            }
            int width = info.Image.Width, height = info.Image.Height;
            var coverage = new ReadOnlySpan<byte>(info.Image.Data, width * height);
            if (pages.Count == 0 || !pages[^1].TryAdd(coverage, width, height, out var placed))
            {
                pages.Add(NewPage(height));
                if (!pages[^1].TryAdd(coverage, width, height, out placed))
                {
                    return new AtlasGlyph(default, default, 0, 0);
                }
            }
            return new AtlasGlyph(pages[^1].Texture, new Rectangle(placed.X, placed.Y, width, height), info.OffsetX, info.OffsetY);
        }

        /// <summary>
        /// Larger text shows few glyphs, and a software renderer keeps every texel of a page in memory, so its pages
        /// are one shelf tall, for the size or for a glyph that rises above it, and more are added as glyphs come.
        /// </summary>
        private AtlasPage NewPage(int glyphHeight)
        {
            if (PixelHeight <= PrefilledUpTo)
            {
                return new AtlasPage(newTexture(FilledPageSide, FilledPageSide));
            }
            return new AtlasPage(newTexture(LargePageWidth, AtlasPage.SideFor(Math.Max(PixelHeight, glyphHeight))));
        }

        public void Dispose()
        {
            foreach (var (codepoints, rasterised) in rasterisedAhead)
            {
                if (rasterised != 0)
                {
                    RaylibApi.UnloadFontData((GlyphInfo*)rasterised, codepoints.Length);
                }
            }
            rasterisedAhead.Clear();
            aheadCodepoints.Clear();
            foreach (var page in pages)
            {
                page.Dispose();
            }
            pages.Clear();
            glyphs.Clear();
        }
    }
}
