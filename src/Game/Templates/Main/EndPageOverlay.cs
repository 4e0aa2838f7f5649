using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>
    /// The page that closes a game: it dims the main screen and offers the way back to the cover. The game
    /// itself goes on behind it, so the player may also put the page away and stay in the city.
    /// </summary>
    internal static class EndPageOverlay
    {
        private const float Width = 600;
        private const float Height = 340;
        private const float Left = (Style.CanvasWidth - Width) / 2;
        private const float Bottom = (Style.CanvasHeight - Height) / 2;

        public static Node Build(Node root, GameController controller)
        {
            var page = Style.DimmedLayer(root, "EndPage");
            page.AddComponent<EndPage>();
            Style.Card(page, "Card", new Rect(Left, Bottom, Width, Height), Style.CardFill);
            Style.Text(page, "Title", "第一章 · 完", new Rect(Left, Bottom + Height - 100, Width, 60), Style.TitleSize - 4, Style.Ink, TextAlignment.Center);
            Style.Text(page, "Text", "在海城的头两天就这样过去了。故事还没有完：再待一会儿，接下来的几天还有新的事情等着你。", new Rect(Left + 50, Bottom + 110, Width - 100, 100),
                Style.BodySize, Style.MutedInk, TextAlignment.Center, wrap: true);
            const float buttonWidth = 200;
            var left = Left + (Width - 2 * buttonWidth - Style.Gap) / 2;
            var stay = Style.Button(page, "StayButton", "再待一会儿", new Rect(left, Bottom + 40, buttonWidth, 52), Style.Quiet);
            stay.Clicked.Add(page.Hide);
            var back = Style.Button(page, "BackToCoverButton", "返回封面", new Rect(left + buttonWidth + Style.Gap, Bottom + 40, buttonWidth, 52), Style.Primary);
            back.Clicked.Add(DataErrorGuard.Guarded("BackToCoverPage", controller.BackToCoverPage));
            return page;
        }
    }
}
