using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// A label's text broken into lines and coloured runs. It is worked out only when the text, size, wrap
    /// width or metrics change, and then drawn from the cached runs every frame without allocating.
    /// </summary>
    internal sealed class TextLayout
    {
        private static readonly List<Glyph> glyphs = new();
        private static readonly List<Color32> colorStack = new();

        private const string NoLineStart = "，。、；：？！）》」』】〕〉”’…—,.;:?!)]}%";
        private const string NoLineEnd = "（《「『【〔〈“‘([{";

        /// <summary>The fewest characters the last line of a wrapped paragraph keeps when the line before can spare them.</summary>
        private const int MinimumLastLine = 2;

        private readonly List<TextRun> runs = new();
        private readonly List<float> lineWidths = new();
        private readonly List<(int Start, int End)> lineBounds = new();
        private string? text;
        private float fontSize;
        private float wrapWidth;
        private bool richText;
        private ITextMetrics? metrics;

        public List<TextRun> Runs => runs;

        public List<float> LineWidths => lineWidths;

        public int LineCount => lineWidths.Count;

        /// <summary>The width of the widest line when nothing wraps.</summary>
        public float PreferredWidth { get; private set; }

        /// <summary>Lays the text out anew unless nothing it depends on changed; wrapWidth ≤ 0 means no wrapping.</summary>
        public void Update(string newText, float newFontSize, float newWrapWidth, bool newRichText, ITextMetrics newMetrics)
        {
            if (ReferenceEquals(text, newText) && fontSize == newFontSize && wrapWidth == newWrapWidth
                && richText == newRichText && ReferenceEquals(metrics, newMetrics))
            {
                return;
            }
            text = newText;
            fontSize = newFontSize;
            wrapWidth = newWrapWidth;
            richText = newRichText;
            metrics = newMetrics;
            CollectGlyphs();
            BreakLines();
        }

        private void CollectGlyphs()
        {
            glyphs.Clear();
            colorStack.Clear();
            var source = text!;
            var hardLineWidth = 0f;
            PreferredWidth = 0;
            for (var i = 0; i < source.Length;)
            {
                if (richText && source[i] == '<' && TryTag(source, i, out var tagLength))
                {
                    i += tagLength;
                    continue;
                }
                var length = char.IsHighSurrogate(source[i]) && i + 1 < source.Length && char.IsLowSurrogate(source[i + 1]) ? 2 : 1;
                var kind = KindOf(source, i);
                var width = kind == GlyphKind.LineBreak ? 0 : metrics!.MeasureWidth(source, i, length, fontSize);
                var tagged = colorStack.Count > 0;
                glyphs.Add(new Glyph(i, length, width, tagged, tagged ? colorStack[^1] : default, kind));
                hardLineWidth = kind == GlyphKind.LineBreak ? 0 : hardLineWidth + width;
                PreferredWidth = MathF.Max(PreferredWidth, hardLineWidth);
                i += length;
            }
        }

        private static GlyphKind KindOf(string source, int index)
        {
            var c = source[index];
            if (c == '\n')
            {
                return GlyphKind.LineBreak;
            }
            if (c == ' ' || c == '\t')
            {
                return GlyphKind.Space;
            }
            return c >= 0x2E80 || char.IsSurrogate(c) ? GlyphKind.Wide : GlyphKind.Other;
        }

        /// <summary>Reads "&lt;color=name&gt;", "&lt;color=#RRGGBB&gt;" or "&lt;/color&gt;" at the index; anything else is plain text.</summary>
        private static bool TryTag(string source, int index, out int length)
        {
            length = 0;
            var close = source.IndexOf('>', index);
            if (close < 0)
            {
                return false;
            }
            var tag = source.AsSpan(index + 1, close - index - 1);
            if (tag.SequenceEqual("/color"))
            {
                if (colorStack.Count > 0)
                {
                    colorStack.RemoveAt(colorStack.Count - 1);
                }
                length = close - index + 1;
                return true;
            }
            if (!tag.StartsWith("color="))
            {
                return false;
            }
            var name = tag["color=".Length..].Trim('"');
            if (!NamedColors.TryGet(name, out var color))
            {
                return false;
            }
            colorStack.Add(color);
            length = close - index + 1;
            return true;
        }

        private void BreakLines()
        {
            runs.Clear();
            lineWidths.Clear();
            lineBounds.Clear();
            if (glyphs.Count == 0)
            {
                return;
            }
            var lineStart = 0;
            var paragraphStart = 0;
            var lineWidth = 0f;
            var lastBreak = -1;
            for (var i = 0; i < glyphs.Count; i++)
            {
                var glyph = glyphs[i];
                if (glyph.Kind == GlyphKind.LineBreak)
                {
                    EndParagraph(paragraphStart, lineStart, i);
                    paragraphStart = lineBounds.Count;
                    lineStart = i + 1;
                    lineWidth = 0;
                    lastBreak = -1;
                    continue;
                }
                if (wrapWidth > 0 && lineWidth + glyph.Width > wrapWidth && i > lineStart && glyph.Kind != GlyphKind.Space)
                {
                    var end = lastBreak >= lineStart ? lastBreak + 1 : i;
                    lineBounds.Add((lineStart, end));
                    lineStart = SkipSpaces(end);
                    lineWidth = WidthOf(lineStart, i);
                    lastBreak = -1;
                }
                lineWidth += glyph.Width;
                if (CanBreakAfter(i))
                {
                    lastBreak = i;
                }
            }
            EndParagraph(paragraphStart, lineStart, glyphs.Count);
            foreach (var (start, end) in lineBounds)
            {
                EmitLine(start, end);
            }
        }

        /// <summary>
        /// Closes a paragraph with its last line. A wrapped paragraph whose last line would hold a single character
        /// (with its closing marks, "去。") takes characters over from the line before, breaking it earlier where
        /// it may break, so that both lines keep at least two characters and the last one still fits.
        /// </summary>
        private void EndParagraph(int firstLine, int lastStart, int end)
        {
            if (lineBounds.Count > firstLine && CharactersIn(lastStart, end) < MinimumLastLine)
            {
                var (previousStart, previousEnd) = lineBounds[^1];
                for (var split = previousEnd - 1; split > previousStart; split--)
                {
                    if (CharactersIn(previousStart, split) < MinimumLastLine || WidthOf(split, end) > wrapWidth)
                    {
                        break;
                    }
                    if (CanBreakAfter(split - 1) && CharactersIn(split, end) >= MinimumLastLine)
                    {
                        lineBounds[^1] = (previousStart, split);
                        lastStart = split;
                        break;
                    }
                }
            }
            lineBounds.Add((lastStart, end));
        }

        /// <summary>The glyphs between the indices that count as characters of a line: no spaces, no closing marks.</summary>
        private int CharactersIn(int start, int end)
        {
            var count = 0;
            for (var i = start; i < end; i++)
            {
                if (glyphs[i].Kind != GlyphKind.Space && !IsOneOf(i, NoLineStart))
                {
                    count++;
                }
            }
            return count;
        }

        /// <summary>
        /// Between words, and on either side of a Chinese character; but a closing mark (，。！”）…) never
        /// starts a line and an opening mark (“（《) never ends one: the character next to it goes along.
        /// </summary>
        private bool CanBreakAfter(int index)
        {
            var next = index + 1 < glyphs.Count ? index + 1 : -1;
            var between = glyphs[index].Kind is GlyphKind.Space or GlyphKind.Wide || (next >= 0 && glyphs[next].Kind == GlyphKind.Wide);
            return between && !IsOneOf(index, NoLineEnd) && (next < 0 || !IsOneOf(next, NoLineStart));
        }

        private bool IsOneOf(int index, string marks) =>
            glyphs[index].Length == 1 && marks.Contains(text![glyphs[index].Index]);

        private static int SkipSpaces(int index)
        {
            while (index < glyphs.Count && glyphs[index].Kind == GlyphKind.Space)
            {
                index++;
            }
            return index;
        }

        private static float WidthOf(int start, int end)
        {
            var width = 0f;
            for (var i = start; i < end; i++)
            {
                width += glyphs[i].Width;
            }
            return width;
        }

        private void EmitLine(int start, int end)
        {
            var line = lineWidths.Count;
            var visibleEnd = end;
            while (visibleEnd > start && glyphs[visibleEnd - 1].Kind == GlyphKind.Space)
            {
                visibleEnd--;
            }
            var x = 0f;
            var i = start;
            while (i < visibleEnd)
            {
                var first = glyphs[i];
                var runX = x;
                var length = 0;
                var j = i;
                while (j < visibleEnd && Continues(first, glyphs[j], first.Index + length))
                {
                    length += glyphs[j].Length;
                    x += glyphs[j].Width;
                    j++;
                }
                runs.Add(new TextRun(first.Index, length, runX, line, first.Tagged, first.Color));
                i = j;
            }
            lineWidths.Add(x);
        }

        /// <summary>A glyph joins the run when it follows straight on in the text (no tag between) in the same colour.</summary>
        private static bool Continues(Glyph first, Glyph next, int expectedIndex) =>
            next.Index == expectedIndex && next.Tagged == first.Tagged && next.Color == first.Color;
    }
}
