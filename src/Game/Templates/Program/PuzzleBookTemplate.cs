using System.Numerics;
using Engine;
using Program;
using Program.Book;

namespace GameTemplates
{
    /// <summary>
    /// The book of puzzles over the puzzle screen: a card below the computer's header with a line a page, the
    /// page's title as a button and its status beside it. Its slots bound the book's length.
    /// </summary>
    public static class PuzzleBookTemplate
    {
        public const int PageSlots = 12;

        private const float RowHeight = 42;
        private const float RowGap = 6;
        private const float TitleWidth = 260;

        public static PuzzleBookController Build(Node parent, Rect area)
        {
            var layer = Style.Layer(parent, "PuzzleBook");
            var card = Style.Card(layer, "BookCard", area, Style.CardFill).Node;
            // The puzzle screen's sketch controls stand in the header; the book covers them, as it covers the rest of that screen.
            var cover = Widgets.Panel(layer, "SketchControlsCover", ProgramScreen.SketchControlsRect);
            cover.Color = Style.CardFill;
            cover.BorderColor = Color32.Transparent;
            var half = new Vector2(area.Width / 2, area.Height / 2);
            var book = parent.AddComponent<PuzzleBookController>();
            book.bookLayer = layer;
            Style.Text(card, "Heading", "题册：选一道题，写出程序，再点“提交”检查所有用例", new Rect(-half.X + Style.Padding, half.Y - 44, area.Width - 2 * Style.Padding, 32), Style.BodySize, Style.Ink);
            book.noticeText = Style.Text(card, "Notice", "", new Rect(-half.X + Style.Padding, half.Y - 70, area.Width - 2 * Style.Padding, 22), 16, SolutionFileControls.BadNews);
            var top = half.Y - 80;
            for (var i = 0; i < PageSlots; i++)
            {
                var bottom = top - (i + 1) * RowHeight - i * RowGap;
                var button = Style.Button(card, "Page" + i, "", new Rect(-half.X + Style.Padding, bottom, TitleWidth, RowHeight), Style.Activity, Style.SmallSize);
                book.pageButtons.Add(button);
                var status = Style.Text(button.Node, "Status", "", new Rect(TitleWidth / 2 + 16, -RowHeight / 2, area.Width - TitleWidth - 3 * Style.Padding, RowHeight), 17, Style.MutedInk);
                book.pageStatusTexts.Add(status);
            }
            return book;
        }
    }
}
