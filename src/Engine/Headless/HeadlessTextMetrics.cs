namespace Engine
{
    /// <summary>
    /// Fixed text metrics for the headless host, so layout is the same on every machine: a character below
    /// U+2E80 (Latin, digits, punctuation) is half the font size wide, every other character (Chinese) the
    /// full font size; a line is 1.25 × the font size high.
    /// </summary>
    public sealed class HeadlessTextMetrics : ITextMetrics
    {
        public static readonly HeadlessTextMetrics Instance = new();

        public float MeasureWidth(string text, int start, int length, float fontSize)
        {
            var width = 0f;
            for (var i = start; i < start + length; i++)
            {
                var c = text[i];
                if (char.IsLowSurrogate(c))
                {
                    continue;
                }
                width += c >= 0x2E80 || char.IsHighSurrogate(c) ? fontSize : fontSize / 2;
            }
            return width;
        }

        public float LineHeight(float fontSize) => fontSize * 1.25f;
    }
}
