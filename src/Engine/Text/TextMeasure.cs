namespace Engine
{
    /// <summary>The text metrics in force: the running platform's, or the headless ones before any loop runs.</summary>
    internal static class TextMeasure
    {
        public static ITextMetrics Current => FrameLoop.Current?.Platform.TextMetrics ?? HeadlessTextMetrics.Instance;
    }
}
