using System.Numerics;
using Engine;
using Program;
using Program.Book;

namespace GameTemplates
{
    /// <summary>
    /// The book of puzzles over the puzzle screen: a card below the computer's header with the chapters in a
    /// column on the left, each with how many of its pages are solved, and the chosen chapter's pages on the
    /// right, a line a page with its title as a button and its status beside it. Its slots bound the book.
    /// </summary>
    public static class PuzzleBookTemplate
    {
        public const int ChapterSlots = 10;
        public const int PageSlots = 8;

        private const float ChapterWidth = 320;
        private const float ChapterHeight = 46;
        private const float RowHeight = 42;
        private const float RowGap = 6;
        private const float TitleWidth = 240;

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
            book.chapterFill = Style.Activity.Fill;
            book.chapterInk = Style.Activity.Ink;
            var left = -half.X + Style.Padding;
            book.headingText = Style.Text(card, "Heading", "", new Rect(left, half.Y - 44, area.Width - 2 * Style.Padding, 32), Style.BodySize, Style.Ink);
            book.noticeText = Style.Text(card, "Notice", "", new Rect(left, half.Y - 70, area.Width - 2 * Style.Padding, 22), 16, SolutionFileControls.BadNews);
            var top = half.Y - 80;
            BuildChapters(card, book, left, top);
            var pagesLeft = left + ChapterWidth + 2 * Style.Gap;
            book.chapterTitleText = Style.Text(card, "ChapterTitle", "", new Rect(pagesLeft, top - 36, half.X - Style.Padding - pagesLeft, 32), Style.BodySize, Style.Ink);
            BuildPages(card, book, pagesLeft, top - 44, half.X - Style.Padding - pagesLeft);
            return book;
        }

        /// <summary>A button a chapter, its solved count at its right end.</summary>
        private static void BuildChapters(Node card, PuzzleBookController book, float left, float top)
        {
            for (var i = 0; i < ChapterSlots; i++)
            {
                var bottom = top - (i + 1) * ChapterHeight - i * RowGap;
                var button = Style.Button(card, "Chapter" + i, "", new Rect(left, bottom, ChapterWidth, ChapterHeight), Style.Activity, Style.SmallSize);
                button.Label!.Alignment = TextAlignment.Left;
                button.Label.Node.Width = ChapterWidth - 2 * Style.Padding;
                book.chapterButtons.Add(button);
                var count = Style.Text(button.Node, "Count", "", new Rect(ChapterWidth / 2 - 96 - Style.Padding / 2, -ChapterHeight / 2, 96, ChapterHeight), 16, Style.MutedInk, TextAlignment.Right);
                book.chapterCountTexts.Add(count);
            }
        }

        private static void BuildPages(Node card, PuzzleBookController book, float left, float top, float width)
        {
            for (var i = 0; i < PageSlots; i++)
            {
                var bottom = top - (i + 1) * RowHeight - i * RowGap;
                var button = Style.Button(card, "Page" + i, "", new Rect(left, bottom, TitleWidth, RowHeight), Style.Activity, Style.SmallSize);
                book.pageButtons.Add(button);
                var status = Style.Text(button.Node, "Status", "", new Rect(TitleWidth / 2 + 16, -RowHeight / 2, width - TitleWidth - 16, RowHeight), 17, Style.MutedInk);
                book.pageStatusTexts.Add(status);
            }
        }
    }
}
