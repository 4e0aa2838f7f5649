namespace Engine
{
    /// <summary>
    /// A piece of one line of a label drawn in one colour: characters [Start, Start + Length) of the label's
    /// text, at X from the line's left edge. Untagged runs take the label's own colour.
    /// </summary>
    internal readonly record struct TextRun(int Start, int Length, float X, int Line, bool Tagged, Color32 Color);
}
