using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// Text in an OpenType face. Widths come from the face's own metrics, so layout is the same at every
    /// window size; glyphs come from one atlas per size bucket. A glyph missing when a run is prepared is rasterised
    /// then and kept (a large title, a character the player typed): before the frame's first draw, since a software
    /// renderer must finish every draw queued from a texture before that texture may change. A run drawn without
    /// being prepared gets its missing glyphs as it is drawn, which is slower but as sharp. An atlas for text sizes
    /// is also filled with every codepoint the game is known to show, a batch at a time between frames, so
    /// the first frame of a screen does not wait for a thousand glyphs it does not draw.
    /// </summary>
    internal sealed class FaceText : ITextDrawer
    {
        /// <summary>How many known glyphs are rasterised in one batch between frames: a few milliseconds' work.</summary>
        private const int PrefillPerFrame = 64;

        /// <summary>
        /// An atlas not drawn with for this long is released between frames. Counted in time, not frames: a resting
        /// window draws none.
        /// </summary>
        private static readonly long IdleTicksBeforeRelease = 10 * Stopwatch.Frequency;

        /// <summary>
        /// An atlas not drawn with since the screen changed is released once the new screen has been up this long.
        /// </summary>
        private static readonly long LeftBehindTicks = 2 * Stopwatch.Frequency;

        private const double WakeMarginSeconds = 0.1;

        private readonly FontFace face;
        private readonly IReadOnlyCollection<int> knownCodepoints;
        private readonly Dictionary<int, GlyphAtlas> atlases = new();
        private readonly List<int> missing = new();
        private readonly List<int> idle = new();
        private readonly AtlasRelease release = new(IdleTicksBeforeRelease, LeftBehindTicks);

        /// <summary>Whether glyphs were rasterised since the face's pages were last given back.</summary>
        private bool faceRead;

        public FaceText(FontFace face, IReadOnlyCollection<int> knownCodepoints)
        {
            this.face = face;
            this.knownCodepoints = knownCodepoints;
        }

        public float LineHeight(float fontSize) => face.LineHeightEm * fontSize;

        public float MeasureWidth(string text, int start, int length, float fontSize)
        {
            var width = 0f;
            var end = start + length;
            for (var i = start; i < end;)
            {
                i += TextRunes.Next(text, i, end, out var codepoint);
                width += Advance(codepoint) * fontSize;
            }
            return width;
        }

        public void Draw(string text, int start, int length, Vector2 topLeft, float emSize, float density, Color color)
        {
            var atlas = AtlasHolding(text, start, length, emSize, density);
            var scale = emSize * face.BodyHeightEm / atlas.PixelHeight;
            var top = topLeft.Y + face.LineGap / 2f / face.UnitsPerEm * emSize;
            var pen = topLeft.X;
            var end = start + length;
            for (var i = start; i < end;)
            {
                i += TextRunes.Next(text, i, end, out var codepoint);
                var advance = Advance(codepoint) * emSize;
                if (atlas.TryGet(codepoint, out var glyph))
                {
                    DrawGlyph(glyph, pen, top, scale, density, color);
                }
                else if (!TextRunes.IsBlank(codepoint))
                {
                    DrawMissingGlyph(pen, top, advance, emSize, color);
                }
                pen += advance;
            }
        }

        public void Prepare(string text, int start, int length, float emSize, float density) => AtlasHolding(text, start, length, emSize, density);

        public void RasteriseAhead(string text, int start, int length, float emSize, float density)
        {
            var atlas = AtlasFor(emSize * density * face.BodyHeightEm);
            atlas.RasteriseAhead(MissingGlyphs(atlas, text, start, length));
            faceRead = true;
        }

        /// <summary>Notes the view the frame drew; the atlases it left behind are let go between frames, in <see cref="PrefillSome"/>.</summary>
        public void EndFrame() => release.FrameEnded(Screens.ViewChanges, Stopwatch.GetTimestamp());

        /// <summary>
        /// Between frames, when nothing drawn refers to a texture any more, idle atlases are let go too, and the pages
        /// of the face that rasterising read are given back: there, not in the frame that read them, which is then
        /// on screen sooner.
        /// </summary>
        public bool PrefillSome()
        {
            ReleaseIdleAtlases();
            var budget = PrefillPerFrame;
            foreach (var atlas in atlases.Values)
            {
                if (budget > 0 && atlas.PrefillPending)
                {
                    budget -= atlas.PrefillSome(budget);
                }
            }
            if (faceRead || budget < PrefillPerFrame)
            {
                face.Bytes.ReleaseReadPages();
                faceRead = false;
            }
            return budget < PrefillPerFrame;
        }

        /// <summary>
        /// Lets go of the atlases that are due. While one of the screen left still waits, a frame is asked for just
        /// after it is due (a little after, so that a wait that ends early cannot miss it): it goes then even while
        /// the window rests. Asked again each time, since a request is forgotten once a frame has come.
        /// </summary>
        private void ReleaseIdleAtlases()
        {
            idle.Clear();
            var now = Stopwatch.GetTimestamp();
            long? wake = null;
            foreach (var (height, atlas) in atlases)
            {
                if (release.IsDue(atlas.LastUsed, now))
                {
                    idle.Add(height);
                }
                else if (release.TicksUntilLeftBehindDue(atlas.LastUsed, now) is { } ticks)
                {
                    wake = ticks;
                }
            }
            foreach (var height in idle)
            {
                atlases[height].Dispose();
                atlases.Remove(height);
            }
            if (wake is { } due)
            {
                FrameLoop.Current?.RequestFrameAfter(due / (double)Stopwatch.Frequency + WakeMarginSeconds);
            }
        }

        /// <summary>The atlases first, which the face's bytes were rasterised for, then the face, which the text owns.</summary>
        public void Dispose()
        {
            foreach (var atlas in atlases.Values)
            {
                atlas.Dispose();
            }
            atlases.Clear();
            face.Dispose();
        }

        private float Advance(int codepoint) => codepoint < 0x20 ? 0 : face.AdvanceEm(codepoint);

        private GlyphAtlas AtlasFor(float pixelHeight)
        {
            var bucket = SizeBuckets.For(pixelHeight);
            if (!atlases.TryGetValue(bucket, out var atlas))
            {
                atlas = new GlyphAtlas(face, bucket, CoverageTexture.Create);
                if (bucket <= GlyphAtlas.PrefilledUpTo)
                {
                    atlas.QueuePrefill(knownCodepoints);
                }
                atlases.Add(bucket, atlas);
            }
            atlas.LastUsed = Stopwatch.GetTimestamp();
            return atlas;
        }

        /// <summary>The atlas for text of the size, holding the glyphs of the run.</summary>
        private GlyphAtlas AtlasHolding(string text, int start, int length, float emSize, float density)
        {
            var atlas = AtlasFor(emSize * density * face.BodyHeightEm);
            AddMissingGlyphs(atlas, text, start, length);
            return atlas;
        }

        private void AddMissingGlyphs(GlyphAtlas atlas, string text, int start, int length)
        {
            if (MissingGlyphs(atlas, text, start, length).Count > 0)
            {
                atlas.Add(missing);
                faceRead = true;
            }
        }

        private List<int> MissingGlyphs(GlyphAtlas atlas, string text, int start, int length)
        {
            missing.Clear();
            var end = start + length;
            for (var i = start; i < end;)
            {
                i += TextRunes.Next(text, i, end, out var codepoint);
                if (!TextRunes.IsBlank(codepoint) && !atlas.TryGet(codepoint, out _) && face.HasGlyph(codepoint) && !missing.Contains(codepoint))
                {
                    missing.Add(codepoint);
                }
            }
            return missing;
        }

        /// <summary>Places the bitmap on whole render pixels so that text at its bucket's size is not blurred.</summary>
        private static void DrawGlyph(AtlasGlyph glyph, float pen, float top, float scale, float density, Color color)
        {
            if (glyph.IsEmpty)
            {
                return;
            }
            var x = MathF.Round((pen + glyph.OffsetX * scale) * density) / density;
            var y = MathF.Round((top + glyph.OffsetY * scale) * density) / density;
            var target = new Rectangle(x, y, glyph.Source.Width * scale, glyph.Source.Height * scale);
            RaylibApi.DrawTexturePro(glyph.Texture, glyph.Source, target, Vector2.Zero, 0, color);
        }

        /// <summary>A hollow box where the font has no glyph, so a missing character is seen, not silently dropped.</summary>
        private void DrawMissingGlyph(float pen, float top, float advance, float emSize, Color color)
        {
            var baseline = top + face.Ascender / (float)face.UnitsPerEm * emSize;
            var height = emSize * 0.7f;
            var box = new Rectangle(pen + advance * 0.1f, baseline - height, advance * 0.8f, height);
            RaylibApi.DrawRectangleLinesEx(box, MathF.Max(1, emSize / 16), color);
        }

    }
}
