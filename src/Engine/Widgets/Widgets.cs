using System;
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

        /// <summary>A check box with its caption to the right; the check mark shows while on.</summary>
        public static Toggle Toggle(Node? parent, string name, string text, Rect rect)
        {
            var node = Box(parent, name, rect);
            var hit = node.AddComponent<Image>();
            hit.Color = Color32.Transparent;
            var boxSize = MathF.Min(26, rect.Height);
            var box = Image(node, "Box", new Rect(-rect.Width / 2, -boxSize / 2, boxSize, boxSize));
            box.Color = Theme.Field;
            box.CornerRadius = 6;
            box.BorderWidth = 2;
            box.BorderColor = Theme.PanelBorder;
            var mark = Image(box.Node, "Checkmark", Centred(boxSize - 10, boxSize - 10));
            mark.Color = Theme.Accent;
            mark.CornerRadius = 3;
            Label(node, "Label", text, new Rect(-rect.Width / 2 + boxSize + 10, -rect.Height / 2, rect.Width - boxSize - 10, rect.Height));
            var toggle = node.AddComponent<Toggle>();
            toggle.TargetGraphic = box;
            toggle.Checkmark = mark;
            return toggle;
        }

        /// <summary>A field-coloured drop-down with its caption at the left and a small arrow at the right.</summary>
        public static Dropdown Dropdown(Node? parent, string name, Rect rect, params string[] options)
        {
            var node = Field(parent, name, rect);
            Label(node, "Label", "", new Rect(-rect.Width / 2 + 12, -rect.Height / 2, rect.Width - 44, rect.Height));
            var arrow = Box(node, "Arrow", new Rect(rect.Width / 2 - 26, -4, 12, 8)).AddComponent<Chevron>();
            arrow.Color = Theme.MutedText;
            var dropdown = node.AddComponent<Dropdown>();
            dropdown.SetOptions(options);
            return dropdown;
        }

        /// <summary>A one-line text field with a grey placeholder and a blinking caret.</summary>
        public static TextInput TextInput(Node? parent, string name, Rect rect, string placeholder = "")
        {
            var node = Field(parent, name, rect);
            node.ClipsChildren = true;
            var textRect = new Rect(-rect.Width / 2 + 12, -rect.Height / 2, rect.Width - 24, rect.Height);
            var hint = Label(node, "Placeholder", placeholder, textRect);
            hint.Color = Theme.MutedText;
            // Behind the text, which stays readable over it.
            var selection = Image(node, "Selection", Centred(0, Theme.FontSize * 1.3f));
            selection.Color = Theme.Selection;
            selection.HitTarget = false;
            selection.Enabled = false;
            var text = Label(node, "Text", "", textRect);
            var caret = Image(node, "Caret", Centred(2, Theme.FontSize * 1.2f));
            caret.Color = Theme.Text;
            caret.HitTarget = false;
            var input = node.AddComponent<TextInput>();
            input.Bind(text, hint, caret, selection);
            return input;
        }

        /// <summary>A clipping viewport whose content ("Content") stacks its children top-down and grows to fit them.</summary>
        public static ScrollArea ScrollArea(Node? parent, string name, Rect rect, float spacing = 0)
        {
            var viewport = Box(parent, name, rect);
            var hit = viewport.AddComponent<Image>();
            hit.Color = Color32.Transparent;
            var content = new Node("Content", viewport) { Pivot = new Vector2(0.5f, 1), Size = new Vector2(rect.Width, 0) };
            content.LocalPosition = new Vector2(0, rect.Height / 2);
            var layout = content.AddComponent<VerticalLayout>();
            layout.StretchWidth = true;
            layout.FitHeight = true;
            layout.Spacing = spacing;
            // Room for the scroll bar, so it never covers a row.
            layout.Padding = new Padding(0, Engine.ScrollArea.BarWidth + 4, 0, 0);
            var scroll = viewport.AddComponent<ScrollArea>();
            scroll.Content = content;
            return scroll;
        }

        /// <summary>A node that stacks its shown children top-down with the spacing.</summary>
        public static VerticalLayout VerticalList(Node? parent, string name, Rect rect, float spacing = 8)
        {
            var layout = Box(parent, name, rect).AddComponent<VerticalLayout>();
            layout.Spacing = spacing;
            return layout;
        }

        /// <summary>A rectangle of the size centred on the parent's pivot.</summary>
        public static Rect Centred(float width, float height) => new(-width / 2, -height / 2, width, height);

        private static Node Field(Node? parent, string name, Rect rect)
        {
            var node = Box(parent, name, rect);
            var background = node.AddComponent<Image>();
            background.Color = Theme.Field;
            background.CornerRadius = Theme.CornerRadius;
            background.BorderWidth = 1;
            background.BorderColor = Theme.PanelBorder;
            return node;
        }
    }
}
