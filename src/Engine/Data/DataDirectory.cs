using System;
using System.IO;

namespace Engine
{
    /// <summary>
    /// The per-user data directory: the game's folder (<see cref="GameOptions.DataFolderName"/>) under the
    /// platform's place for application data. Writes replace a file atomically, so a crash in the middle of a
    /// save never leaves it truncated.
    /// </summary>
    public static class DataDirectory
    {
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

        public static string ReadAllText(string path) => File.ReadAllText(path);

        public static void WriteAllText(string path, string text)
        {
            var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
            Directory.CreateDirectory(folder);
            var temporary = System.IO.Path.Combine(folder, "." + System.IO.Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N") + ".tmp");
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
            }
            finally
            {
                if (File.Exists(temporary))
                {
                    File.Delete(temporary);
                }
            }
        }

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
