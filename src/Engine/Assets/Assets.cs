using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;

namespace Engine
{
    /// <summary>
    /// Data assets and pictures by path under the game's Assets folder beside the executable. A path is segments of
    /// ASCII letters, digits and '_' joined by '/', so it can never climb out of the folder or be rooted.
    /// </summary>
    public static class Assets
    {
        /// <summary>The largest text asset read; the game's own are a few kilobytes.</summary>
        public const long MaxTextBytes = 1024 * 1024;

        /// <summary>The largest picture read.</summary>
        public const long MaxPictureBytes = 16 * 1024 * 1024;

        private static readonly Dictionary<string, Picture> pictures = new(StringComparer.Ordinal);
        private static string? rootOverride;

        public static string Root => rootOverride ?? System.IO.Path.Combine(AppContext.BaseDirectory, "Assets");

        /// <summary>Reads assets from another folder (tests); null restores the folder beside the executable.</summary>
        public static void UseRoot(string? folder)
        {
            rootOverride = folder;
            pictures.Clear();
        }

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

        /// <summary>
        /// The JSON text asset at the path ("Conversations/conv_opening" reads Conversations/conv_opening.json); one
        /// larger than <see cref="MaxTextBytes"/> is an <see cref="IOException"/>.
        /// </summary>
        public static string LoadText(string path) => BoundedFile.ReadAllText(FilePath(path, ".json"), MaxTextBytes);

        /// <summary>
        /// The PNG picture at the path ("Sprites/im" reads Sprites/im.png), loaded once and then shared. A file
        /// that is not a PNG is an <see cref="AssetException"/> like a missing one.
        /// </summary>
        public static Picture LoadPicture(string path)
        {
            if (pictures.TryGetValue(path, out var cached))
            {
                return cached;
            }
            var bytes = BoundedFile.ReadAllBytes(FilePath(path, ".png"), MaxPictureBytes);
            if (!TryReadPngSize(bytes, out var width, out var height))
            {
                throw new AssetException($"The asset \"{path}\" is not a PNG picture.");
            }
            var picture = new Picture(path, bytes, width, height);
            pictures[path] = picture;
            return picture;
        }

        /// <summary>Reads the size from the header chunk, which a PNG file always starts with after its signature.</summary>
        private static bool TryReadPngSize(byte[] bytes, out int width, out int height)
        {
            ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
            var header = "IHDR"u8;
            width = height = 0;
            if (bytes.Length < 24 || !bytes.AsSpan(0, 8).SequenceEqual(signature) || !bytes.AsSpan(12, 4).SequenceEqual(header))
            {
                return false;
            }
            width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4));
            height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20, 4));
            return width > 0 && height > 0;
        }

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
