using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>
    /// The small menu that Esc (or the scene's 菜单 button) brings up over the main screen: go on playing, the
    /// settings, go back to the cover, or end the game. It dims what lies behind it and takes every click off it.
    /// </summary>
    public static class GameMenuOverlay
    {
        public const string SaveFailedText = "上次保存没有成功，游戏会在下次保存时再试。";

        private const float Width = 360;
        private const float ButtonWidth = 240;
        private const float ButtonGap = 14;
        private const float Height = 96 + 4 * Style.ButtonHeight + 3 * ButtonGap + 28;
        private const float Left = (Style.CanvasWidth - Width) / 2;
        private const float Bottom = (Style.CanvasHeight - Height) / 2;

        public static Node Build(Node root, GameController controller, System.Action openSettings)
        {
            var menu = Style.DimmedLayer(root, "Menu");
            Style.Dismissal(menu, menu.Hide);
            Style.Card(menu, "Card", new Rect(Left, Bottom, Width, Height), Style.CardFill);
            Style.Text(menu, "Title", "暂停一下", new Rect(Left, Bottom + Height - 76, Width, 52), Style.HeadingSize + 2, Style.Ink, TextAlignment.Center);
            var left = Left + (Width - ButtonWidth) / 2;
            var top = Bottom + Height - 96;
            Button Row(int row, string name, string caption, ButtonLook look) =>
                Style.Button(menu, name, caption, new Rect(left, top - (row + 1) * Style.ButtonHeight - row * ButtonGap, ButtonWidth, Style.ButtonHeight), look);
            Row(0, "ResumeButton", "继续", Style.Primary).Clicked.Add(menu.Hide);
            Row(1, "SettingsButton", SettingsOverlay.Title, Style.Quiet).Clicked.Add(openSettings);
            Row(2, "CoverButton", "返回封面", Style.Quiet).Clicked.Add(DataErrorGuard.Guarded("BackToCoverPage", controller.BackToCoverPage));
            Row(3, "QuitButton", "退出游戏", Style.Quiet).Clicked.Add(GameController.QuitGame);
            var notice = Style.Text(menu, "SaveFailed", SaveFailedText, new Rect(Left, Bottom + 4, Width, 22), Style.SmallSize - 4, PhoneStyle.Error, TextAlignment.Center);
            controller.saveFailedNotice = notice.Node;
            notice.Node.Hide();
            menu.Hide();
            return menu;
        }
    }
}
