using System;
using System.IO;
using Engine;

namespace Program.Book
{
    /// <summary>
    /// Each puzzle's own program, the file "solution_" + the puzzle's name in the data directory, in the format of
    /// the solution file. A damaged one is set aside, so the puzzle opens on a new program and the old text stays.
    /// </summary>
    public static class PuzzleProgramFile
    {
        public const string Prefix = "solution_";

        public static string PathOf(string puzzleName) => DataDirectory.Join(DataDirectory.Path, Prefix + puzzleName);

        /// <summary>Writes the program atomically; returns false, logged, when it cannot be written.</summary>
        public static bool Save(string puzzleName, Solution solution)
        {
            try
            {
                DataDirectory.WriteAllText(PathOf(puzzleName), SolutionFile.Write(solution));
                return true;
            }
            catch (System.Exception error) when (error is IOException or UnauthorizedAccessException or TypedJsonException)
            {
                Log.Write($"Saving the program of {puzzleName} failed: {error.Message}");
                return false;
            }
        }

        /// <summary>
        /// The saved program of the puzzle, or null when there is none or it is damaged; <paramref name="notice"/>
        /// then tells the player what became of a damaged file.
        /// </summary>
        public static Solution? Load(string puzzleName, out string? notice)
        {
            notice = null;
            var path = PathOf(puzzleName);
            if (!DataDirectory.Exists(path))
            {
                return null;
            }
            try
            {
                return SolutionFile.ReadFile(path);
            }
            catch (System.Exception error) when (error is TypedJsonException or IOException or UnauthorizedAccessException)
            {
                var aside = DamagedFile.SetAside(path, error.Message);
                notice = aside == null ? "这道题保存的程序已损坏，无法读取，已换成新程序。" : $"这道题保存的程序已损坏，已另存为 {aside}，已换成新程序。";
                return null;
            }
        }
    }
}
