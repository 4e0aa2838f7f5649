using System.Numerics;
using Engine;

namespace GameTemplates
{
    /// <summary>
    /// The look of the game's screens: one palette, one spacing and a few kinds of widget, built on the
    /// engine's defaults so that the cover, the main screen and its overlays read as one game.
    /// Rectangles given here are canvas units whenever the parent is a <see cref="Layer"/>.
    /// </summary>
    internal static class Style
    {
        public static readonly Color32 Page = Theme.Background;
        public static readonly Color32 CardFill = Theme.Panel;
        public static readonly Color32 CardBorder = Theme.PanelBorder;
        public static readonly Color32 Ink = Theme.Text;
        public static readonly Color32 MutedInk = Theme.MutedText;
        public static readonly Color32 Accent = Theme.Accent;
        public static readonly Color32 Dialogue = new(30, 37, 54, 255);
        public static readonly Color32 DialogueInk = new(236, 240, 247, 255);
        public static readonly Color32 Speaker = new(255, 196, 92, 255);
        public static readonly Color32 Dim = new(14, 19, 32, 178);
        public static readonly Color32 Divider = new(228, 232, 240, 255);

        public static readonly ButtonLook Primary = new(Theme.Accent, Theme.AccentText, Color32.Transparent);
        public static readonly ButtonLook Activity = new(new Color32(231, 239, 255, 255), new Color32(28, 72, 168, 255), new Color32(186, 206, 246, 255));
        public static readonly ButtonLook Place = new(new Color32(226, 245, 236, 255), new Color32(22, 112, 74, 255), new Color32(170, 222, 196, 255));
        public static readonly ButtonLook Quiet = new(Theme.Panel, Theme.Text, Theme.PanelBorder);
        public static readonly ButtonLook Choice = new(new Color32(62, 110, 230, 255), Theme.AccentText, new Color32(108, 150, 250, 255));

        /// <summary>The canvas the screens are laid out on, in units; the game hands it to the engine at start.</summary>
        public const float CanvasWidth = 1280;
        public const float CanvasHeight = 720;

        public const float Margin = 16;
        public const float Gap = 12;
        public const float Padding = 16;
        public const float ButtonHeight = 44;
        public const float BodySize = 22;
        public const float SmallSize = 18;
        public const float HeadingSize = 26;
        public const float TitleSize = 44;

        /// <summary>A group that covers the canvas with its pivot at the origin, so its children are placed in canvas units.</summary>
        public static Node Layer(Node parent, string name) =>
            new(name, parent) { Pivot = Vector2.Zero, Size = new Vector2(Canvas.Width, Canvas.Height) };

        /// <summary>A layer over the whole canvas that dims what lies under it and takes its clicks: the ground of a modal panel.</summary>
        public static Node DimmedLayer(Node parent, string name)
        {
            var layer = Layer(parent, name);
            layer.AddComponent<Image>().Color = Dim;
            return layer;
        }

        /// <summary>
        /// A layer that catches every click on the canvas that nothing above it takes: the click runs the
        /// action and does nothing else. Children added after it lie above it.
        /// </summary>
        public static void Dismissal(Node parent, System.Action onClick)
        {
            var catcher = Layer(parent, "Dismiss");
            catcher.AddComponent<Image>().Color = Color32.Transparent;
            catcher.AddComponent<Button>().Clicked.Add(onClick);
        }

        /// <summary>A rounded card; it takes the pointer, so nothing under it can be clicked through it.</summary>
        public static Image Card(Node? parent, string name, Rect rect, Color32 fill)
        {
            var card = Widgets.Panel(parent, name, rect);
            card.Node.CacheAsPicture = true;
            card.Color = fill;
            card.CornerRadius = 12;
            card.BorderColor = fill == CardFill ? CardBorder : Color32.Transparent;
            return card;
        }

        /// <summary>A small rounded tag behind a one-line label.</summary>
        public static Label Pill(Node parent, string name, string text, Rect rect, Color32 fill, Color32 ink)
        {
            var pill = Widgets.Image(parent, name, rect);
            pill.Color = fill;
            pill.CornerRadius = rect.Height / 2;
            pill.HitTarget = false;
            return Text(pill.Node, "Text", text, Widgets.Centred(rect.Width - 12, rect.Height), SmallSize + 1, ink, TextAlignment.Center);
        }

        public static Label Text(Node parent, string name, string text, Rect rect, float size, Color32 color,
            TextAlignment alignment = TextAlignment.Left, bool wrap = false)
        {
            var label = Widgets.Label(parent, name, text, rect, size, alignment);
            label.Color = color;
            label.Wrap = wrap;
            return label;
        }

        /// <summary>A button with the look's colours; the engine shades it when hovered, pressed and disabled.</summary>
        public static Button Button(Node parent, string name, string text, Rect rect, ButtonLook look, float size = BodySize)
        {
            var button = Widgets.Button(parent, name, text, rect);
            var background = button.GetComponent<Image>()!;
            background.Color = look.Fill;
            background.BorderColor = look.Border;
            background.BorderWidth = look.Border.A > 0 ? 1 : 0;
            var caption = button.Label!;
            caption.Color = look.Ink;
            caption.FontSize = size;
            return button;
        }
    }
}
