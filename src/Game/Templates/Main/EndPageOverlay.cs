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
            var endPage = page.AddComponent<EndPage>();
            Style.Card(page, "Card", new Rect(Left, Bottom, Width, Height), Style.CardFill);
            endPage.titleText = Style.Text(page, "Title", EndPage.ChapterOneTitle, new Rect(Left, Bottom + Height - 100, Width, 60), Style.TitleSize - 4, Style.Ink, TextAlignment.Center);
            endPage.bodyText = Style.Text(page, "Text", EndPage.ChapterOneText, new Rect(Left + 50, Bottom + 110, Width - 100, 110),
                Style.BodySize, Style.MutedInk, TextAlignment.Center, wrap: true);
            const float buttonWidth = 200;
            var left = Left + (Width - 2 * buttonWidth - Style.Gap) / 2;
            // Staying is what the page invites, so it is the highlighted button; the one that ends the game is quiet.
            var back = Style.Button(page, "BackToCoverButton", "返回封面", new Rect(left, Bottom + 40, buttonWidth, 52), Style.Quiet);
            var stay = Style.Button(page, "StayButton", "再待一会儿", new Rect(left + buttonWidth + Style.Gap, Bottom + 40, buttonWidth, 52), Style.Primary);
            stay.Clicked.Add(page.Hide);
            back.Clicked.Add(DataErrorGuard.Guarded("BackToCoverPage", controller.BackToCoverPage));
            return page;
        }
    }
}
