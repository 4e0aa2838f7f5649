namespace Engine.Raylib
{
    /// <summary>The face the game draws with, and whether it can show Chinese; no face means Raylib's built-in font.</summary>
    internal sealed record FontChoice(FontFace? Face, bool ShowsChinese);
}
