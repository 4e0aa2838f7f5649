using Engine;

namespace GameTemplates
{
    /// <summary>The colours of one kind of button: its face, its caption and its outline (transparent for none).</summary>
    internal readonly record struct ButtonLook(Color32 Fill, Color32 Ink, Color32 Border);
}
