namespace Engine
{
    /// <summary>Text measurement that layout and wrapping rely on; the headless host has fixed metrics.</summary>
    public interface ITextMetrics
    {
        float MeasureWidth(string text, int start, int length, float fontSize);
        float LineHeight(float fontSize);
    }
}
