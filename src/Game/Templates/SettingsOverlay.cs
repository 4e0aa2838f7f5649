/*
 * Builds the settings page as a hidden dimmed layer and hands its controls to a SettingsPage
 * component on that layer. Closing and opening the key guide are wired here; the toggles and
 * volume buttons are given to the page without handlers. Children are added from the bottom up,
 * since a later one lies above an earlier one and takes its clicks first. The contents are
 * children of the layer and not of the card, so their positions are canvas units.
 */
using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>
    /// The settings page over a dimmed screen, on the cover and in the menu, with the page of keys over it. The row
    /// 音量 holds the place of the sound's volume: its control goes there when the game has sound.
    /// </summary>
    public static class SettingsOverlay
    {
        public const string Title = "设置";
        public const string FullScreenCaption = "全屏显示";
        public const string KeyGuideCaption = "按键说明";
        public const string CloseCaption = "关闭";
        public const string WindowNote = "在窗口里玩时，拖动边框可以改变大小；窗口的大小和位置在下次启动时保留。";
        public const string MuteCaption = "静音";
        public const string QuieterCaption = "－";
        public const string LouderCaption = "＋";

        private const float Width = 640;
        private const float Height = 420;
        /// <summary>
        /// Centres the card on the canvas: Left is (1280 - 640) / 2 = 320 and Bottom (720 - 420) /
        /// 2 = 150.
        /// </summary>
        private const float Left = (Style.CanvasWidth - Width) / 2;
        private const float Bottom = (Style.CanvasHeight - Height) / 2;
        private const float RowLabelWidth = 90;
        private const float RowHeight = 64;
        private const float Inner = Left + 40;
        private const float ValueLeft = Inner + RowLabelWidth;
        /// <summary>
        /// The 80 is the 40 inset of Inner on both sides, so values span 450 to 920 on a card that
        /// ends at 960.
        /// </summary>
        private const float ValueWidth = Width - 80 - RowLabelWidth;
        private const float ButtonWidth = 160;

        public static SettingsPage Build(Node parent)
        {
            var layer = Style.DimmedLayer(parent, "Settings");
            var page = layer.AddComponent<SettingsPage>();
            // Must come before the card. The card then lies above the catcher and takes the
            // pointer, so a click beside it closes the page and a click on it does not.
            Style.Dismissal(layer, page.Close);
            Style.Card(layer, "Card", new Rect(Left, Bottom, Width, Height), Style.CardFill);
            Style.Text(layer, "Title", Title, new Rect(Left, Bottom + Height - 72, Width, 48), Style.HeadingSize + 2, Style.Ink, TextAlignment.Center);
            // The top of the first row, 474. Rows count down from it by RowHeight, with their
            // bottoms at 410, 346 and 282.
            var top = Bottom + Height - 96;
            RowLabel(layer, "DisplayLabel", "显示", top - RowHeight);
            page.fullScreenToggle = Widgets.Toggle(layer, "FullScreenToggle", FullScreenCaption, new Rect(ValueLeft, top - RowHeight + 14, 220, 36));
            RowLabel(layer, "WindowLabel", "窗口", top - 2 * RowHeight);
            Style.Text(layer, "WindowNote", WindowNote, new Rect(ValueLeft, top - 2 * RowHeight, ValueWidth, RowHeight), Style.SmallSize, Style.MutedInk, wrap: true);
            // The row is a layer of its own, so it can be handled as one node while its children
            // keep canvas units.
            var volume = Style.Layer(layer, "VolumeRow");
            RowLabel(volume, "VolumeLabel", "音量", top - 3 * RowHeight);
            VolumeControls(volume, page, top - 3 * RowHeight);
            // Centres the two buttons and their gap as one block: 320 + (640 - 320 - 12) / 2 =
            // 474, ending at 806.
            var left = Left + (Width - 2 * ButtonWidth - Style.Gap) / 2;
            var keys = Style.Button(layer, "KeyGuideButton", KeyGuideCaption, new Rect(left, Bottom + 32, ButtonWidth, Style.ButtonHeight), Style.Quiet);
            Style.Button(layer, "CloseButton", CloseCaption, new Rect(left + ButtonWidth + Style.Gap, Bottom + 32, ButtonWidth, Style.ButtonHeight), Style.Primary)
                .Clicked.Add(page.Close);
            // Built after all other children so that it lies over them.
            page.keyGuide = KeyGuide.Build(layer);
            keys.Clicked.Add(page.keyGuide.Show);
            layer.Hide();
            return page;
        }

        /// <summary>The volume between a quieter and a louder button, and the mute beside them.</summary>
        private static void VolumeControls(Node row, SettingsPage page, float bottom)
        {
            const float step = 44;
            // Centres controls 40 high in the row of 64, leaving 12 above and below. The toggle,
            // 36 high, is raised by 2 more for the same centre.
            var y = bottom + (RowHeight - 40) / 2;
            page.quieterButton = Style.Button(row, "QuieterButton", QuieterCaption, new Rect(ValueLeft, y, step, 40), Style.Quiet);
            page.volumeText = Style.Text(row, "VolumeValue", "", new Rect(ValueLeft + step, y, 70, 40), Style.BodySize, Style.Ink, TextAlignment.Center);
            page.louderButton = Style.Button(row, "LouderButton", LouderCaption, new Rect(ValueLeft + step + 70, y, step, 40), Style.Quiet);
            page.muteToggle = Widgets.Toggle(row, "MuteToggle", MuteCaption, new Rect(ValueLeft + 2 * step + 100, y + 2, 140, 36));
        }

        /// <summary>
        /// As high as the row and ending where ValueLeft begins.
        /// </summary>
        private static void RowLabel(Node parent, string name, string text, float bottom) =>
            Style.Text(parent, name, text, new Rect(Inner, bottom, RowLabelWidth, RowHeight), Style.BodySize, Style.Ink);
    }
}
