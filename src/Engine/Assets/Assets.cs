using System;
using System.IO;

namespace Engine
{
    /// <summary>
    /// Data assets by path under the game's Assets folder beside the executable. A path is segments of
    /// ASCII letters, digits and '_' joined by '/', so it can never climb out of the folder or be rooted.
    /// </summary>
    public static class Assets
    {
        private static string? rootOverride;

        public static string Root => rootOverride ?? System.IO.Path.Combine(AppContext.BaseDirectory, "Assets");

        /// <summary>Reads assets from another folder (tests); null restores the folder beside the executable.</summary>
        public static void UseRoot(string? folder) => rootOverride = folder;

        public static bool IsValidPath(string? path)
        {
            if (string.IsNullOrEmpty(path))
            {
                return false;
            }
            foreach (var segment in path.Split('/'))
            {
                if (!IsValidName(segment))
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>Whether a name from data can stand as one segment of an asset path.</summary>
        public static bool IsValidName(string? name)
        {
            if (string.IsNullOrEmpty(name))
            {
                return false;
            }
            foreach (var c in name)
            {
                var ok = c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_';
                if (!ok)
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>The JSON text asset at the path ("Conversations/conv_opening" reads Conversations/conv_opening.json).</summary>
        public static string LoadText(string path) => File.ReadAllText(FilePath(path, ".json"));

        public static bool TextExists(string path) => IsValidPath(path) && File.Exists(System.IO.Path.Combine(Root, path + ".json"));

        /// <summary>The file behind an asset path; refuses a path that is not well formed and one that is missing.</summary>
        public static string FilePath(string path, string extension)
        {
            if (!IsValidPath(path))
            {
                throw new AssetException($"\"{path}\" is not a valid asset path.");
            }
            var file = System.IO.Path.Combine(Root, path + extension);
            if (!File.Exists(file))
            {
                throw new AssetException($"The asset \"{path}\" does not exist.");
            }
            return file;
        }
    }
}
