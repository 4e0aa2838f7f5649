using Engine;

namespace GameTemplates
{
    /// <summary>
    /// Where the phone comes up, over the right of the screen. Until the phone itself is built there, the
    /// phone button shows a phone that says its applications are still being installed.
    /// </summary>
    internal static class PhoneRoom
    {
        private const float Width = 330;
        private const float Height = 600;
        private const float Left = Style.CanvasWidth - Style.Margin - 24 - Width;
        private const float Bottom = (TopBar.Bottom - Height) / 2;

        public static Node Build(Node root)
        {
            var room = Style.Layer(root, "PhonePanel");
            var frame = Style.Card(room, "Frame", new Rect(Left, Bottom, Width, Height), new Color32(34, 40, 56, 255));
            frame.CornerRadius = 36;
            var screen = Style.Card(room, "Screen", new Rect(Left + 12, Bottom + 12, Width - 24, Height - 24), new Color32(244, 246, 251, 255));
            screen.CornerRadius = 26;
            Style.Text(room, "Title", "手机", new Rect(Left, Bottom + Height - 84, Width, 40), Style.HeadingSize, Style.Ink, TextAlignment.Center);
            Style.Text(room, "Note", "应用还在安装中，\n过几天再来看看吧。", new Rect(Left + 44, Bottom + 240, Width - 88, 120),
                Style.BodySize - 2, Style.MutedInk, TextAlignment.Center, wrap: true);
            var close = Style.Button(room, "CloseButton", "收起", new Rect(Left + (Width - 140) / 2, Bottom + 44, 140, Style.ButtonHeight), Style.Primary);
            close.Clicked.Add(room.Hide);
            room.Hide();
            return room;
        }
    }
}
