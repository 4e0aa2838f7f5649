using System.Numerics;
using Engine;

namespace GameTemplates
{
    /// <summary>
    /// What the phone's screens share: the size of the application region every interface fills, and the
    /// phone's colours. Interfaces are built in their own units, origin at their bottom-left corner.
    /// </summary>
    internal static class PhoneStyle
    {
        public const float ScreenWidth = 336;
        public const float ScreenHeight = 552;
        public const float HeaderHeight = 56;
        public const float Inset = 16;

        public static readonly Color32 ScreenFill = new(240, 242, 247, 255);
        public static readonly Color32 ChatFill = new(232, 235, 241, 255);
        public static readonly Color32 Error = new(204, 52, 52, 255);
        public static readonly ButtonLook Danger = new(Theme.Panel, Error, new Color32(236, 180, 180, 255));

        /// <summary>An application's interface: the whole region, opaque, so nothing of the home screen shows or takes a click through it.</summary>
        public static Node Interface(string name)
        {
            var root = new Node(name) { Pivot = Vector2.Zero, Size = new Vector2(ScreenWidth, ScreenHeight) };
            root.AddComponent<Image>().Color = ScreenFill;
            return root;
        }

        /// <summary>A page over the whole interface, opaque and taking every click on it.</summary>
        public static Node Page(Node parent, string name, Color32 fill)
        {
            var page = Style.Layer(parent, name);
            page.Size = new Vector2(ScreenWidth, ScreenHeight);
            page.AddComponent<Image>().Color = fill;
            return page;
        }

        /// <summary>The page's title at the top left.</summary>
        public static Label Title(Node parent, string text) =>
            Style.Text(parent, "Title", text, new Rect(20, ScreenHeight - HeaderHeight, 220, HeaderHeight), Style.HeadingSize, Style.Ink);

        /// <summary>A grey line of help, centred.</summary>
        public static Label Hint(Node parent, string name, string text, Rect rect, float size = Style.SmallSize) =>
            Style.Text(parent, name, text, rect, size, Style.MutedInk, TextAlignment.Center, wrap: true);

        /// <summary>An on/off switch: a grey track with its knob at the left, green with the knob at the right while on.</summary>
        public static Toggle Switch(Node parent, string name, Rect rect)
        {
            var track = Widgets.Image(parent, name, rect);
            track.Color = new Color32(214, 218, 226, 255);
            track.CornerRadius = rect.Height / 2;
            var knob = Widgets.Image(track.Node, "Knob", new Rect(-rect.Width / 2 + 2, -rect.Height / 2 + 2, rect.Height - 4, rect.Height - 4));
            knob.CornerRadius = (rect.Height - 4) / 2;
            knob.HitTarget = false;
            var face = Widgets.Box(track.Node, "On", Widgets.Centred(rect.Width, rect.Height)).AddComponent<SwitchFace>();
            var toggle = track.Node.AddComponent<Toggle>();
            toggle.Checkmark = face;
            return toggle;
        }

        /// <summary>A label for what the player typed: shown as typed, colour tags and all.</summary>
        public static Label TypedText(Node parent, string name, Rect rect, float size, Color32 color, TextAlignment alignment = TextAlignment.Left)
        {
            var label = Style.Text(parent, name, "", rect, size, color, alignment);
            label.RichText = false;
            return label;
        }
    }
}
