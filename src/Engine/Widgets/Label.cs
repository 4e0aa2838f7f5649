using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Text in its node's rectangle. Colour tags ("&lt;color=blue&gt;", "&lt;color=green&gt;", "&lt;/color&gt;",
    /// other colour names, "#RRGGBB") colour parts of it and are not shown. Lines break at "\n" and, with
    /// <see cref="Wrap"/>, at the rectangle's width (between words, and anywhere between Chinese characters).
    /// A label does not take hits unless asked, so a click on a button's caption reaches the button.
    /// </summary>
    public sealed class Label : Graphic
    {
        private readonly TextLayout layout = new();
        private string text = "";

        public Label()
        {
            Color = Theme.Text;
            HitTarget = false;
        }

        public string Text
        {
            get => text;
            set => text = value ?? "";
        }

        public float FontSize { get; set; } = Theme.FontSize;

        public TextAlignment Alignment { get; set; } = TextAlignment.Left;

        public bool Wrap { get; set; }

        /// <summary>
        /// The smallest size in window pixels at which the text is drawn; smaller, in a small window, it is not
        /// drawn at all. 0, the default, draws it at any size: for what is only a help beside what it helps with.
        /// </summary>
        public float HiddenBelowPixels { get; set; }

        /// <summary>Whether colour tags are read as tags (otherwise shown as typed).</summary>
        public bool RichText { get; set; } = true;

        /// <summary>The width of the widest line, unwrapped, in canvas units.</summary>
        public float PreferredWidth
        {
            get
            {
                Refresh();
                return layout.PreferredWidth;
            }
        }

        /// <summary>The height of all lines as they are wrapped now.</summary>
        public float PreferredHeight
        {
            get
            {
                Refresh();
                return layout.LineCount * LineHeight;
            }
        }

        public int LineCount
        {
            get
            {
                Refresh();
                return layout.LineCount;
            }
        }

        /// <summary>The height of one line at the label's font size.</summary>
        public float LineHeight => TextMeasure.Current.LineHeight(FontSize);

        protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
        {
            if (FontSize < HiddenBelowPixels * renderer.PixelSize)
            {
                return;
            }
            Refresh();
            var lineHeight = LineHeight;
            var top = LinesTop(rect, layout.LineCount * lineHeight);
            var color = DrawColor;
            foreach (var run in layout.Runs)
            {
                var left = LineLeft(rect, layout.LineWidths[run.Line]) + run.X;
                var runColor = run.Tagged ? run.Color.WithAlpha(color.A) : color;
                renderer.DrawText(text, run.Start, run.Length, left, top - run.Line * lineHeight, FontSize, runColor);
            }
        }

        private void Refresh() => layout.Update(text, FontSize, Wrap ? Node?.Width ?? 0 : 0, RichText, TextMeasure.Current);

        private float LineLeft(Rect rect, float lineWidth) => Alignment switch
        {
            TextAlignment.Top or TextAlignment.Center or TextAlignment.Bottom => rect.X + (rect.Width - lineWidth) / 2,
            TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => rect.Right - lineWidth,
            _ => rect.X,
        };

        private float LinesTop(Rect rect, float height) => Alignment switch
        {
            TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => rect.Top,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => rect.Y + height,
            _ => rect.Y + (rect.Height + height) / 2,
        };
    }
}
