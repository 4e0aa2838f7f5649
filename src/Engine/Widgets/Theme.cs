namespace Engine
{
    /// <summary>The look every widget starts with: a light, calm palette and a readable text size.</summary>
    public static class Theme
    {
        public static readonly Color32 Background = new(236, 240, 245, 255);
        public static readonly Color32 Panel = new(255, 255, 255, 255);
        public static readonly Color32 PanelBorder = new(208, 214, 224, 255);
        public static readonly Color32 Text = new(31, 36, 48, 255);
        public static readonly Color32 MutedText = new(120, 128, 144, 255);
        public static readonly Color32 Accent = new(52, 120, 246, 255);
        public static readonly Color32 AccentText = new(255, 255, 255, 255);
        public static readonly Color32 Field = new(250, 251, 253, 255);
        public static readonly Color32 Highlight = new(226, 236, 254, 255);
        /// <summary>Behind selected text in a field.</summary>
        public static readonly Color32 Selection = new(182, 208, 252, 255);

        /// <summary>Shades a button's graphic takes: multiplied into its colour, so any colour gets darker when hovered and pressed.</summary>
        public static readonly Color32 HoverTint = new(232, 232, 232, 255);
        public static readonly Color32 PressedTint = new(196, 196, 196, 255);
        public static readonly Color32 DisabledTint = new(200, 200, 200, 128);
        public static readonly Color32 DisabledCaptionTint = new(255, 255, 255, 150);

        public const float FontSize = 22;
        public const float SmallFontSize = 18;
        public const float TitleFontSize = 48;
        public const float CornerRadius = 8;
    }
}
