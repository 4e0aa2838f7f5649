using System;
using System.IO;

namespace Engine.Raylib
{
    /// <summary>
    /// The Chinese font the game drew with last time, kept in the data directory, so that the next start tries it
    /// before asking fontconfig: running fontconfig's program costs the start some twenty milliseconds, and the
    /// answer rarely changes. A remembered font that is gone or no longer fit is passed over like any candidate.
    /// </summary>
    internal static class FontMemory
    {
        public const string FileName = "font.txt";

        /// <summary>A path and a face index are short; anything longer is not ours.</summary>
        private const long MaxBytes = 4096;

        /// <summary>The remembered source as written ("path#face"), or null when there is none or it cannot be read.</summary>
        public static string? Read()
        {
            try
            {
                var path = FilePath;
                return File.Exists(path) ? BoundedFile.ReadAllText(path, MaxBytes) : null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        /// <summary>Remembers the source unless it is what was remembered already; a folder that cannot be written is left alone.</summary>
        public static void Remember(string source, string? remembered)
        {
            if (source == remembered?.Trim())
            {
                return;
            }
            try
            {
                DataDirectory.WriteAllText(FilePath, source);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Write($"The font's choice cannot be kept for the next start: {exception.Message}");
            }
        }

        private static string FilePath => DataDirectory.Join(DataDirectory.Path, FileName);
    }
}
