using Engine;

namespace GameTemplates
{
    /// <summary>The look shared by the cover and the screens that echo it: a warm button on the night sky.</summary>
    public static class CoverStyle
    {
        public const float TitleSize = 96;
        public static readonly Color32 ButtonColor = new(247, 184, 72, 255);
        public static readonly Color32 ButtonText = new(30, 32, 56, 255);

        /// <summary>A large rounded button with a soft shadow under it; hover and press shade it darker.</summary>
        public static Button PrimaryButton(Node parent, string name, string caption, Rect rect)
        {
            var shadow = Widgets.Image(parent, name + "Shadow", new Rect(rect.X, rect.Y - 5, rect.Width, rect.Height));
            shadow.Color = new Color32(4, 8, 20, 90);
            shadow.CornerRadius = rect.Height / 2;
            shadow.HitTarget = false;
            var button = Widgets.Button(parent, name, caption, rect);
            var background = button.Node.GetComponent<Image>()!;
            background.Color = ButtonColor;
            background.CornerRadius = rect.Height / 2;
            var label = button.Label!;
            label.FontSize = 30;
            label.Color = ButtonText;
            return button;
        }

        /// <summary>
        /// A smaller night-blue button with a light outline, for what matters less than the warm one above it;
        /// nearly opaque, so the lit windows of the skyline behind it do not show through its caption.
        /// </summary>
        public static Button QuietButton(Node parent, string name, string caption, Rect rect)
        {
            var button = Widgets.Button(parent, name, caption, rect);
            var background = button.Node.GetComponent<Image>()!;
            background.Color = new Color32(36, 46, 84, 230);
            background.BorderColor = new Color32(214, 224, 242, 150);
            background.BorderWidth = 1.5f;
            background.CornerRadius = rect.Height / 2;
            var label = button.Label!;
            label.FontSize = 22;
            label.Color = new Color32(226, 232, 246, 255);
            return button;
        }
    }
}
