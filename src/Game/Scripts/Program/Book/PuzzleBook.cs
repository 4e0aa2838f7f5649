using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;

namespace Program.Book
{
    /// <summary>
    /// The book of puzzles: the index "Problems/book" names the pages in playing order, and each page is the
    /// file "Problems/" + its name. Pages are read once and kept; a puzzle opens once the one before is solved.
    /// </summary>
    public static class PuzzleBook
    {
        public const string Folder = "Problems";
        public const string IndexName = "book";

        // A page holds only plain records: no type tag is ever accepted in it.
        private static readonly TypedJson json = new(Array.Empty<Type>());

        private static List<string>? names;
        private static readonly Dictionary<string, PuzzleEntry> entries = new();

        /// <summary>The names of the pages, in playing order.</summary>
        public static IReadOnlyList<string> Names => names ??= ReadIndex();

        /// <summary>Forgets what was read, so the next use reads the files again.</summary>
        public static void Unload()
        {
            names = null;
            entries.Clear();
        }

        /// <summary>
        /// The page of that name; a name that is not one asset segment, or a damaged page, is an
        /// <see cref="InvalidDataException"/> that says which and why. A page is damaged when its text is not one, and
        /// when a test case could not be played: with no expected output, or more inputs than a program holds variables.
        /// </summary>
        public static PuzzleEntry Entry(string name)
        {
            if (entries.TryGetValue(name, out var entry))
            {
                return entry;
            }
            if (!Assets.IsValidName(name))
            {
                throw new InvalidDataException($"\"{name}\" cannot name a puzzle.");
            }
            var path = Folder + "/" + name;
            entry = Read<PuzzleEntry>(path);
            RefuseUnplayableTestCases(entry, path);
            entries[name] = entry;
            return entry;
        }

        public static Problem MakeProblem(string name) => Entry(name).ToProblem();

        /// <summary>
        /// The chapters, in playing order; every page stands in exactly one. A damaged page stays in its place, in
        /// the chapter of the page before it, so that the book shows it as damaged where it belongs.
        /// </summary>
        public static List<PuzzleChapter> Chapters()
        {
            string? chapter = null;
            return PuzzleChapter.Group(Names.Select(name => (name, chapter = ChapterOf(name, chapter))).ToList());
        }

        private static string? ChapterOf(string name, string? chapterBefore)
        {
            try
            {
                return Entry(name).chapter;
            }
            catch (System.Exception error) when (Global.DataErrorGuard.IsDataError(error))
            {
                return chapterBefore;
            }
        }

        /// <summary>The chapter that holds the page.</summary>
        public static PuzzleChapter ChapterOf(string name) => Chapters().First(chapter => chapter.pageNames.Contains(name));

        /// <summary>Whether every page of the book is solved.</summary>
        public static bool IsFinished(Func<string, bool> isSolved) => Names.Count > 0 && Names.All(isSolved);

        /// <summary>Whether the puzzle can be opened: the first always, any other once the one before is solved.</summary>
        public static bool IsUnlocked(string name, Func<string, bool> isSolved)
        {
            var index = IndexOf(name);
            return index == 0 || (index > 0 && isSolved(Names[index - 1]));
        }

        public static int IndexOf(string name)
        {
            for (var i = 0; i < Names.Count; i++)
            {
                if (Names[i] == name)
                {
                    return i;
                }
            }
            return -1;
        }

        private static List<string> ReadIndex()
        {
            var index = Read<List<string>>(Folder + "/" + IndexName);
            foreach (var name in index)
            {
                if (!Assets.IsValidName(name))
                {
                    throw new InvalidDataException($"{Folder}/{IndexName}: \"{name}\" cannot name a puzzle.");
                }
            }
            return index;
        }

        private static void RefuseUnplayableTestCases(PuzzleEntry entry, string path)
        {
            var testCases = entry.testCases ?? new List<List<PuzzleValue>>();
            for (var i = 0; i < testCases.Count; i++)
            {
                var inputs = testCases[i].Count - 1;
                if (inputs < 0)
                {
                    throw new InvalidDataException($"{path}: test case {i + 1} is empty; it needs at least its expected output.");
                }
                if (inputs > Solution.maxVariableCount)
                {
                    throw new InvalidDataException($"{path}: test case {i + 1} has {inputs} inputs; a program holds at most {Solution.maxVariableCount} variables.");
                }
            }
        }

        private static T Read<T>(string path)
        {
            try
            {
                return json.Read<T>(Assets.LoadText(path));
            }
            catch (TypedJsonException error)
            {
                throw new InvalidDataException($"{path}: {error.Message}", error);
            }
        }
    }
}
