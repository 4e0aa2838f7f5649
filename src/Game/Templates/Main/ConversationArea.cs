using Engine;
using Global;
using View;

namespace GameTemplates
{
    /// <summary>
    /// The conversation across the lower part of the screen: the speaker and the wrapped line on the left,
    /// the line's options (or "继续") stacked on the right.
    /// </summary>
    internal static class ConversationArea
    {
        public const int OptionSlots = 4;
        public const float Top = Style.Margin + Height;

        private const float Height = 220;

        /// <summary>The panel across the bottom of the canvas.</summary>
        public static readonly Rect PanelRect = new(Style.Margin, Style.Margin, Canvas.Width - 2 * Style.Margin, Height);
        private const float OptionsLeft = 868;
        private const float OptionsWidth = Style.CanvasWidth - Style.Margin - Style.Padding - OptionsLeft;
        private const float OptionGap = 8;
        private const float NumberWidth = 30;
        private static readonly Color32 NumberInk = new(226, 234, 255, 255);
        private const float TextLeft = Style.Margin + 24;
        private const float TextWidth = OptionsLeft - 28 - TextLeft;
        private const float FaceSize = 44;

        public static ConversationView Build(Node root, InputGuard guard)
        {
            var view = Style.Layer(root, "ConversationView").AddComponent<ConversationView>();
            var node = view.Node;
            Style.Card(node, "Panel", PanelRect, Style.Dialogue);
            Widgets.Image(node, "Separator", new Rect(OptionsLeft - 14, Style.Margin + 20, 1, Height - 40)).Color = new Color32(70, 80, 104, 255);
            view.speakerFace = Widgets.Box(node, "Face", new Rect(TextLeft, Top - 56, FaceSize, FaceSize)).AddComponent<SpeakerFace>();
            view.titleText = Style.Text(node, "Title", "", new Rect(TextLeft, Top - 52, TextWidth - FaceSize - 12, 36), Style.HeadingSize - 2, Style.Speaker);
            view.conversationText = Style.Text(node, "Text", "", new Rect(TextLeft, Style.Margin + 20, TextWidth, Height - 80),
                Style.BodySize + 2, Style.DialogueInk, TextAlignment.TopLeft, wrap: true);
            // A line stays while it is read, so the window keeps the picture up to it; only the options, which
            // light up under the pointer, are drawn in each frame.
            view.conversationText.Node.CacheAsPicture = true;
            BuildOptions(node).guard = guard;
            return view;
        }

        /// <summary>The option slots, each with the number of the key that chooses it at its left, the caption centred in the rest.</summary>
        private static OptionListPanel BuildOptions(Node view)
        {
            var list = Style.Layer(view, "OptionList").AddComponent<OptionListPanel>();
            var top = Top - 10;
            for (var i = 0; i < OptionSlots; i++)
            {
                var rect = new Rect(OptionsLeft, top - (i + 1) * Style.ButtonHeight - i * OptionGap, OptionsWidth, Style.ButtonHeight);
                var button = Style.Button(list.Node, "Slot" + i, "", rect, Style.Choice, Style.BodySize - 2);
                var caption = button.Label!;
                caption.Node.Size = new System.Numerics.Vector2(rect.Width - 2 * NumberWidth, rect.Height);
                var number = Style.Text(button.Node, OptionListPanel.NumberLabelName, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    new Rect(-rect.Width / 2 + 10, -rect.Height / 2, NumberWidth - 10, rect.Height), Style.SmallSize + 1, NumberInk, TextAlignment.Left);
                number.Node.Hide();
                button.Node.Hide();
            }
            return list;
        }
    }
}
