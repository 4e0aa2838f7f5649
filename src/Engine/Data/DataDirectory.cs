using System;
using System.IO;

namespace Engine
{
    /// <summary>
    /// The per-user data directory: the game's folder (<see cref="GameOptions.DataFolderName"/>) under the
    /// platform's place for application data. Writes replace a file atomically, so a crash in the middle of a
    /// save never leaves it truncated: the text goes to a temporary file beside it, which is synced, renamed over
    /// the file, and the folder synced after the rename. Reads refuse a file larger than <see cref="MaxReadBytes"/>.
    /// </summary>
    public static class DataDirectory
    {
        /// <summary>The largest file read: the game keeps only small files here.</summary>
        public const long MaxReadBytes = 16 * 1024 * 1024;

        /// <summary>A temporary file left by a write that was cut short has had this long to finish.</summary>
        public static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(1);


        private static string? overridePath;

        public static string Path => overridePath ?? DefaultPath();

        /// <summary>Points the data directory somewhere else (tests use a temporary folder); null restores it.</summary>
        public static void UseFolder(string? folder)
        {
            overridePath = folder;
            Log.Close();
        }

        public static string Join(string first, string second) => System.IO.Path.Combine(first, second);

        public static bool Exists(string path) => File.Exists(path);

        public static string ReadAllText(string path) => BoundedFile.ReadAllText(path, MaxReadBytes);

        /// <summary>Hands the file's bytes to <paramref name="read"/>, in a lent buffer that is only good during the call.</summary>
        public static T Read<T>(string path, Func<ReadOnlyMemory<byte>, T> read) => BoundedFile.Read(path, MaxReadBytes, read);

        public static void WriteAllText(string path, string text)
        {
            var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
            Directory.CreateDirectory(folder);
            var temporary = System.IO.Path.Combine(folder, TemporaryNameFor(System.IO.Path.GetFileName(path)));
            try
            {
                using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
                using (var writer = new StreamWriter(stream))
                {
                    writer.Write(text);
                    writer.Flush();
                    stream.Flush(flushToDisk: true);
                }
                File.Move(temporary, path, overwrite: true);
                FolderSync.Flush(folder);
            }
            finally
            {
                if (File.Exists(temporary))
                {
                    File.Delete(temporary);
                }
            }
        }

        /// <summary>
        /// Removes the temporary files that writes cut short (a kill, a power cut) left in the data directory: only
        /// files named as <see cref="WriteAllText"/> names them, and only those older than <see cref="StaleAfter"/>,
        /// so a write still going on in another copy of the game is left alone. Returns how many it removed.
        /// </summary>
        public static int RemoveStaleTemporaryFiles()
        {
            var folder = new DirectoryInfo(Path);
            if (!folder.Exists)
            {
                return 0;
            }
            var removed = 0;
            var cutOff = DateTime.UtcNow - StaleAfter;
            foreach (var file in folder.EnumerateFiles(".*.tmp"))
            {
                if (IsTemporaryName(file.Name) && file.LastWriteTimeUtc < cutOff)
                {
                    file.Delete();
                    removed++;
                }
            }
            return removed;
        }

        /// <summary>
        /// ".solution.&lt;32 hexadecimal digits&gt;.tmp", as <see cref="TemporaryNameFor"/> makes them. Checked by hand:
        /// building a regular expression as the game starts costs it about ten milliseconds.
        /// </summary>
        private static bool IsTemporaryName(string name)
        {
            const string suffix = ".tmp";
            const int digits = 32;
            var digitsStart = name.Length - suffix.Length - digits;
            // A dot, at least one character of the file's own name, a dot, the digits, the suffix.
            if (digitsStart < 3 || name[0] != '.' || name[digitsStart - 1] != '.' || !name.EndsWith(suffix, StringComparison.Ordinal))
            {
                return false;
            }
            foreach (var c in name.AsSpan(digitsStart, digits))
            {
                if (!char.IsAsciiHexDigitLower(c))
                {
                    return false;
                }
            }
            return true;
        }

        private static string TemporaryNameFor(string fileName) => "." + fileName + "." + Guid.NewGuid().ToString("N") + ".tmp";

        private static string DefaultPath()
        {
            string root;
            if (OperatingSystem.IsWindows())
            {
                root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            }
            else if (OperatingSystem.IsMacOS())
            {
                root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support");
            }
            else
            {
                var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                // A relative XDG_DATA_HOME is invalid by the XDG rules and is ignored.
                root = string.IsNullOrEmpty(xdg) || !System.IO.Path.IsPathRooted(xdg)
                    ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                    : xdg;
            }
            return System.IO.Path.Combine(root, GameOptions.Current.DataFolderName);
        }
    }
}
