using Engine;

namespace Global
{
    /// <summary>Text kept to one line of a label: what would run past the label's width is cut and ends in "…".</summary>
    public static class OneLineText
    {
        public const string Ellipsis = "…";

        public static void Show(Label label, string text)
        {
            label.Text = text;
            var room = label.Node.Width;
            if (label.PreferredWidth <= room)
            {
                return;
            }
            // The longest start of the text that fits with the ellipsis after it.
            var low = 0;
            var high = text.Length - 1;
            while (low < high)
            {
                var middle = (low + high + 1) / 2;
                label.Text = Cut(text, middle);
                if (label.PreferredWidth <= room)
                {
                    low = middle;
                }
                else
                {
                    high = middle - 1;
                }
            }
            label.Text = Cut(text, low);
        }

        /// <summary>The first characters of the text and the ellipsis, never splitting a character made of two halves.</summary>
        private static string Cut(string text, int length)
        {
            if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            {
                length--;
            }
            return text.Substring(0, length) + Ellipsis;
        }
    }
}
