/*
 * Builds the phone's node tree and fills the fields of its PhonePanel, which MainScreen then wires
 * to the scene's phone button and the screen's keys. Build lays the parts from back to front:
 * dimmed layer, frame, screen, status bar, home screen, application region, controls. That order
 * matters because later nodes are drawn over earlier ones, so an open application covers the
 * icons. Heights stack up from ScreenBottom: controls, then region, then status bar.
 */
using System.Numerics;
using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>
    /// The phone, held up in the middle of the screen over the dimmed main screen: a status bar, the
    /// application region over the home screen's icons (the city at dusk as wallpaper), and the 桌面 and
    /// 收起 controls. A click on the dimmed screen around the phone puts it away and does nothing else.
    /// </summary>
    internal static class PhoneRoom
    {
        public const int GridSlots = 8;
        public const string TransparentSpritePath = "Sprites/transparent";

        private const float Width = 360;
        /// <summary>
        /// Has to hold two bezels, the controls, the status bar and the region: 664 - 24 - 56 - 32
        /// leaves 552 for PhoneStyle.ScreenHeight, as 360 - 24 leaves 336 for ScreenWidth. Other
        /// values there make the bezel uneven.
        /// </summary>
        private const float Height = 664;
        private const float Left = (Style.CanvasWidth - Width) / 2;
        private const float Bottom = (Style.CanvasHeight - Height) / 2;
        private const float Bezel = 12;
        private const float ScreenLeft = Left + Bezel;
        private const float ScreenBottom = Bottom + Bezel;
        private const float ControlsHeight = 56;
        private const float StatusHeight = 32;
        private const float RegionBottom = ScreenBottom + ControlsHeight;
        private const float GridColumns = 4;
        private const float IconSize = 64;
        private const float IconRowHeight = 110;

        public static PhonePanel Build(Node root)
        {
            var node = Style.DimmedLayer(root, "PhonePanel");
            var panel = node.AddComponent<PhonePanel>();
            // Laid before the frame, so the phone's body lies over the dismissing layer and not
            // under it.
            Style.Dismissal(node, panel.close);
            var frame = Style.Card(node, "Frame", new Rect(Left, Bottom, Width, Height), new Color32(34, 40, 56, 255));
            frame.CornerRadius = 44;
            var screen = Style.Card(node, "Screen", new Rect(ScreenLeft, ScreenBottom, PhoneStyle.ScreenWidth, PhoneStyle.ScreenHeight + ControlsHeight + StatusHeight), PhoneStyle.ScreenFill);
            // The frame's 44 less the bezel's 12, which keeps the two curves parallel.
            screen.CornerRadius = 32;
            BuildStatusBar(node);
            panel.applicationGrid = BuildHomeScreen(node);
            // The zero pivot makes LocalPosition the region's bottom left corner, so the region
            // takes the same corner and size as the wallpaper's rect and covers it exactly.
            panel.applicationUserInterfaceRegion = new Node("ApplicationRegion", node)
            {
                Pivot = Vector2.Zero,
                Size = new Vector2(PhoneStyle.ScreenWidth, PhoneStyle.ScreenHeight),
                LocalPosition = new Vector2(ScreenLeft, RegionBottom),
            };
            panel.transparentSprite = PictureOrNone(TransparentSpritePath);
            BuildControls(node, panel);
            return panel;
        }

        private static void BuildStatusBar(Node phone)
        {
            var top = RegionBottom + PhoneStyle.ScreenHeight;
            Style.Text(phone, "Carrier", "海城移动", new Rect(ScreenLeft + 28, top, 120, StatusHeight), Style.SmallSize - 4, Style.MutedInk);
            var camera = Widgets.Image(phone, "Camera", new Rect(ScreenLeft + (PhoneStyle.ScreenWidth - 76) / 2, top + 8, 76, 18));
            camera.Color = new Color32(34, 40, 56, 255);
            camera.CornerRadius = 9;
            var battery = Widgets.Image(phone, "Battery", new Rect(ScreenLeft + PhoneStyle.ScreenWidth - 28 - 26, top + 10, 26, 12));
            battery.Color = Color32.Transparent;
            battery.BorderColor = Style.MutedInk;
            battery.BorderWidth = 1.5f;
            battery.CornerRadius = 3;
            // Placed from the battery's centre: it runs from -10 to 6 within -13 to 13, leaving
            // the right end empty. The size is fixed here and follows no charge value.
            Widgets.Image(battery.Node, "Charge", new Rect(-10, -3, 16, 6)).Color = new Color32(52, 199, 89, 255);
        }

        /// <summary>The city as wallpaper and a grid of four icons a row, each named under it; the open application covers it.</summary>
        private static Node BuildHomeScreen(Node phone)
        {
            var wallpaper = Widgets.Box(phone, "Wallpaper", new Rect(ScreenLeft, RegionBottom, PhoneStyle.ScreenWidth, PhoneStyle.ScreenHeight));
            wallpaper.ClipsChildren = true;
            // Keeps the canvas's proportions at the height of the phone's screen, so the city is
            // not squashed; whatever is wider than the screen is cut off by the wallpaper's
            // clipping.
            var cityWidth = PhoneStyle.ScreenHeight * Canvas.Width / Canvas.Height;
            Widgets.Box(wallpaper, "City", Widgets.Centred(cityWidth, PhoneStyle.ScreenHeight)).AddComponent<NightCity>();
            var grid = Style.Layer(phone, "ApplicationGrid");
            // Four icons make five gaps, the outer margins included; at a width of 336 that is
            // (336 - 256) / 5 = 16.
            var gap = (PhoneStyle.ScreenWidth - GridColumns * IconSize) / (GridColumns + 1);
            var top = RegionBottom + PhoneStyle.ScreenHeight - 28;
            for (var i = 0; i < GridSlots; i++)
            {
                var column = i % (int)GridColumns;
                var row = i / (int)GridColumns;
                // Slot 5 is column 1, row 1: its left edge is two gaps and one icon in from the
                // screen's edge, and its bottom lies 64 + 110 = 174 under top.
                BuildSlot(grid, i, new Rect(ScreenLeft + gap + column * (IconSize + gap), top - IconSize - row * IconRowHeight, IconSize, IconSize));
            }
            return grid;
        }

        /// <summary>A slot: the icon, which is the button, and the application's name under it.</summary>
        private static void BuildSlot(Node grid, int index, Rect rect)
        {
            var icon = Widgets.Image(grid, "Slot" + index, rect);
            icon.CornerRadius = 14;
            icon.Color = Color32.Transparent;
            // Measured from the icon's centre: the name spans -62 to -36, four units below the
            // icon's lower edge at -32, and is 8 wider on each side.
            var name = Style.Text(icon.Node, "Name", "", new Rect(-IconSize / 2 - 8, -IconSize / 2 - 30, IconSize + 16, 26), Style.SmallSize - 3,
                new Color32(252, 248, 240, 255), TextAlignment.Center);
            name.HitTarget = false;
            icon.Node.AddComponent<Button>();
            UnreadBadgeTemplate.Build(icon.Node, new Rect(IconSize / 2 - 16, IconSize / 2 - 16, 26, 26));
        }

        private static void BuildControls(Node phone, PhonePanel panel)
        {
            var width = (PhoneStyle.ScreenWidth - 3 * PhoneStyle.Inset) / 2;
            var bottom = ScreenBottom + (ControlsHeight - 40) / 2 + 2;
            var home = Style.Button(phone, "HomeButton", "桌面", new Rect(ScreenLeft + PhoneStyle.Inset, bottom, width, 40), Style.Quiet, Style.SmallSize);
            home.Clicked.Add(DataErrorGuard.Guarded("Home", home.Node.AddComponent<HomeButton>().goToHomepage));
            var putAway = Style.Button(phone, "CloseButton", "收起", new Rect(ScreenLeft + 2 * PhoneStyle.Inset + width, bottom, width, 40), Style.Quiet, Style.SmallSize);
            putAway.Clicked.Add(panel.close);
        }

        /// <summary>A picture of the game's own, or none when it is missing: a phone without it still works.</summary>
        private static Picture? PictureOrNone(string path)
        {
            Picture? picture = null;
            // The lambda assigns only once LoadPicture has returned, so a failure held by the
            // guard leaves null, and callers must accept that.
            DataErrorGuard.Run("Loading " + path, () => picture = Assets.LoadPicture(path));
            return picture;
        }
    }
}
