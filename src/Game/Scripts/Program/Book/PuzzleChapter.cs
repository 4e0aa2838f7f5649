using System;
using System.Collections.Generic;
using System.Linq;

namespace Program.Book
{
    /// <summary>
    /// A chapter of the book: its title and its pages in playing order. A chapter brings one idea; it is done
    /// once every page of it is solved, and the book once every chapter is.
    /// </summary>
    public sealed class PuzzleChapter
    {
        /// <summary>The title of pages that name no chapter.</summary>
        public const string UntitledTitle = "题册";

        public string title;
        public readonly List<string> pageNames = new();

        public PuzzleChapter(string title)
        {
            this.title = title;
        }

        public int SolvedCount(Func<string, bool> isSolved) => pageNames.Count(isSolved);

        public bool IsDone(Func<string, bool> isSolved) => pageNames.Count > 0 && pageNames.All(isSolved);

        /// <summary>The pages in order, a chapter begun by each page whose chapter differs from the one before.</summary>
        public static List<PuzzleChapter> Group(IEnumerable<(string Name, string? Chapter)> pages)
        {
            var chapters = new List<PuzzleChapter>();
            foreach (var (name, chapter) in pages)
            {
                var title = string.IsNullOrWhiteSpace(chapter) ? UntitledTitle : chapter;
                if (chapters.Count == 0 || chapters[^1].title != title)
                {
                    chapters.Add(new PuzzleChapter(title));
                }
                chapters[^1].pageNames.Add(name);
            }
            return chapters;
        }
    }
}
