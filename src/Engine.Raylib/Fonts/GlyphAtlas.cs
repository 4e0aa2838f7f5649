using System;
using System.Collections.Generic;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The glyphs of one face rasterised at one pixel height, spread over as many pages as they need.
    /// Glyphs are only ever added, so a codepoint met late costs its own rasterising and nothing else.
    /// </summary>
    internal sealed unsafe class GlyphAtlas : IDisposable
    {
        private readonly FontFace face;
        private readonly (int Width, int Height) pageSize;
        private readonly Dictionary<int, AtlasGlyph> glyphs = new();
        private readonly List<AtlasPage> pages = new();
        private readonly Queue<int> toPrefill = new();

        public GlyphAtlas(FontFace face, int pixelHeight)
        {
            this.face = face;
            PixelHeight = pixelHeight;
            // Text up to 40 pixels high is filled with every known glyph and gets square pages. Larger text shows
            // few glyphs, and a software renderer keeps every texel of a page in memory, so its pages are a quarter
            // as tall; they stay as wide, which keeps the glyphs' filtering the same to the pixel.
            pageSize = pixelHeight <= 40 ? (1024, 1024) : (2048, 512);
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

        /// <summary>Rasterises, in one batch, every codepoint of the list that the atlas does not hold yet.</summary>
        public void Add(IReadOnlyCollection<int> codepoints)
        {
            var missing = new List<int>(codepoints.Count);
            foreach (var codepoint in codepoints)
            {
                if (!glyphs.ContainsKey(codepoint) && face.HasGlyph(codepoint))
                {
                    missing.Add(codepoint);
                }
            }
            if (missing.Count == 0)
            {
                return;
            }
            var array = missing.ToArray();
            var bytes = face.Bytes.Span;
            fixed (byte* data = bytes)
            fixed (int* wanted = array)
            {
                var rasterised = RaylibApi.LoadFontData(data, bytes.Length, PixelHeight, wanted, array.Length, FontType.Default);
                face.Bytes.ReleaseReadPages();
                if (rasterised == null)
                {
                    return;
                }
                for (var i = 0; i < array.Length; i++)
                {
                    glyphs[array[i]] = Place(rasterised[i]);
                }
                RaylibApi.UnloadFontData(rasterised, array.Length);
            }
        }

        private AtlasGlyph Place(GlyphInfo info)
        {
            if (info.Image.Width <= 0 || info.Image.Height <= 0 || info.Image.Data == null)
            {
                return new AtlasGlyph(default, default, 0, 0);
            }
            if (pages.Count == 0 || !pages[^1].TryAdd(info.Image, out var placed))
            {
                pages.Add(new AtlasPage(pageSize.Width, pageSize.Height));
                if (!pages[^1].TryAdd(info.Image, out placed))
                {
                    return new AtlasGlyph(default, default, 0, 0);
                }
            }
            return new AtlasGlyph(pages[^1].Texture, placed, info.OffsetX, info.OffsetY);
        }

        public void Dispose()
        {
            foreach (var page in pages)
            {
                page.Dispose();
            }
            pages.Clear();
            glyphs.Clear();
        }
    }
}
