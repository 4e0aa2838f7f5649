using System;
using System.Collections.Generic;
using System.IO;
using Engine;

namespace Program.Book
{
    /// <summary>
    /// The player's progress in the book, the file "puzzle_progress" in the data directory: one record a puzzle,
    /// by name. Each game makes its own, which reads the file on first use; a damaged file is set aside, reported
    /// once through <see cref="TakeNotice"/>, and the book starts afresh.
    /// </summary>
    public sealed class PuzzleProgressFile
    {
        public const string FileName = "puzzle_progress";

        private static readonly TypedJson json = new(Array.Empty<Type>());

        private SortedDictionary<string, PuzzleProgress>? loaded;
        private string? notice;

        public static string FilePath => DataDirectory.Join(DataDirectory.Path, FileName);

        public SortedDictionary<string, PuzzleProgress> All => loaded ??= Load();

        /// <summary>The record of the puzzle, made empty when it has none yet.</summary>
        public PuzzleProgress Of(string puzzleName)
        {
            if (!All.TryGetValue(puzzleName, out var progress))
            {
                progress = new PuzzleProgress();
                All[puzzleName] = progress;
            }
            return progress;
        }

        public bool IsSolved(string puzzleName) => All.TryGetValue(puzzleName, out var progress) && progress.solved;

        /// <summary>Writes every record; a file that cannot be written is logged and left as it was.</summary>
        public void Save()
        {
            try
            {
                DataDirectory.WriteAllText(FilePath, json.Write(All));
            }
            catch (System.Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Write("Saving the puzzle progress failed: " + error.Message);
            }
        }

        /// <summary>What the player should be told about the file, once: null when all is well or already told.</summary>
        public string? TakeNotice()
        {
            var told = notice;
            notice = null;
            return told;
        }

        private SortedDictionary<string, PuzzleProgress> Load()
        {
            var path = FilePath;
            if (!DataDirectory.Exists(path))
            {
                return new SortedDictionary<string, PuzzleProgress>(StringComparer.Ordinal);
            }
            try
            {
                var read = json.Read<SortedDictionary<string, PuzzleProgress>>(DataDirectory.ReadAllText(path));
                return new SortedDictionary<string, PuzzleProgress>(read, StringComparer.Ordinal);
            }
            catch (System.Exception error) when (error is TypedJsonException or IOException or UnauthorizedAccessException)
            {
                var aside = DamagedFile.SetAside(path, error.Message);
                notice = aside == null ? "解题进度文件已损坏，无法读取，进度从头记录。" : $"解题进度文件已损坏，已另存为 {aside}，进度从头记录。";
                return new SortedDictionary<string, PuzzleProgress>(StringComparer.Ordinal);
            }
        }
    }
}
