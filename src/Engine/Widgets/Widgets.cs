using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Builds widgets with the game's default look, for templates. A rectangle is left, bottom, width and
    /// height in the parent's local units (relative to the parent's pivot; a screen's pivot is its
    /// bottom-left corner, so there they are canvas units). Every node made here has its pivot at its centre.
    /// </summary>
    public static class Widgets
    {
        /// <summary>A screen's root: the whole canvas, pivot bottom-left at the canvas origin.</summary>
        public static Node Screen(string name) =>
            new(name) { Pivot = Vector2.Zero, Size = new Vector2(Canvas.Width, Canvas.Height) };

        /// <summary>A node without looks (a group, a slot, a layout container).</summary>
        public static Node Box(Node? parent, string name, Rect rect)
        {
            var node = new Node(name, parent) { Size = new Vector2(rect.Width, rect.Height) };
            node.LocalPosition = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
            return node;
        }

        /// <summary>A white card with rounded corners and a fine border.</summary>
        public static Image Panel(Node? parent, string name, Rect rect)
        {
            var image = Box(parent, name, rect).AddComponent<Image>();
            image.Color = Theme.Panel;
            image.CornerRadius = Theme.CornerRadius;
            image.BorderWidth = 1;
            image.BorderColor = Theme.PanelBorder;
            return image;
        }

        /// <summary>A picture, or a filled rectangle of the colour when there is none.</summary>
        public static Image Image(Node? parent, string name, Rect rect, Picture? picture = null)
        {
            var image = Box(parent, name, rect).AddComponent<Image>();
            image.Picture = picture;
            return image;
        }

        public static Label Label(Node? parent, string name, string text, Rect rect, float fontSize = Theme.FontSize, TextAlignment alignment = TextAlignment.Left)
        {
            var label = Box(parent, name, rect).AddComponent<Label>();
            label.Text = text;
            label.FontSize = fontSize;
            label.Alignment = alignment;
            return label;
        }

        /// <summary>A rounded accent-coloured button with a centred caption (its child "Label").</summary>
        public static Button Button(Node? parent, string name, string text, Rect rect)
        {
            var node = Box(parent, name, rect);
            var background = node.AddComponent<Image>();
            background.Color = Theme.Accent;
            background.CornerRadius = Theme.CornerRadius;
            var caption = Label(node, "Label", text, Centred(rect.Width - 16, rect.Height), Theme.FontSize, TextAlignment.Center);
            caption.Color = Theme.AccentText;
            return node.AddComponent<Button>();
        }

        /// <summary>A rectangle of the size centred on the parent's pivot.</summary>
        public static Rect Centred(float width, float height) => new(-width / 2, -height / 2, width, height);
    }
}
