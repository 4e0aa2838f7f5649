using System;

namespace Engine.Raylib
{
    /// <summary>A font file and the face to use in it (0 for a plain font).</summary>
    internal readonly record struct FontSource(string Path, int FaceIndex)
    {
        /// <summary>
        /// Reads "path" or "path#faceIndex". A '#' followed by anything but a number is part of the path.
        /// Fontconfig packs a variable font's named instance into the high bits; only the face is kept.
        /// </summary>
        public static FontSource? Parse(string? text)
        {
            var value = text?.Trim();
            if (string.IsNullOrEmpty(value))
            {
                return null;
            }
            var hash = value.LastIndexOf('#');
            if (hash > 0 && int.TryParse(value.AsSpan(hash + 1), System.Globalization.NumberStyles.None, null, out var index))
            {
                return new FontSource(value[..hash], index & 0xFFFF);
            }
            return new FontSource(value, 0);
        }

        public override string ToString() => $"{Path}#{FaceIndex}";
    }
}
