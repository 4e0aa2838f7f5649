using System;
using System.Collections.Generic;
using System.IO;

namespace Engine.Raylib
{
    /// <summary>
    /// Takes the first candidate that is a readable font with Chinese glyphs: one that can draw the probe text
    /// (the game gives its own title). A readable font without them is kept as a fallback, so Latin text still
    /// looks right when no Chinese font is installed; every other face is released. A candidate that cannot be read,
    /// is too large or fails the face's checks is named in the log and the next one is tried, so no font can stop the
    /// game from starting.
    /// </summary>
    internal static class FontLoader
    {
        /// <summary>Larger than any font installed with a system (the largest Chinese collections are about 120 MiB).</summary>
        public const long MaxFontBytes = 256 * 1024 * 1024;

        /// <summary>What to tell the player when no Chinese font was found; the variable is the one that names a font file.</summary>
        public static string MissingFontAdvice(string fontVariable) =>
            "No Chinese font found: Chinese text cannot be drawn. On Debian/Ubuntu run: sudo apt-get install fonts-noto-cjk " +
            $"(or set {fontVariable} to a .ttf, .otf or .ttc file, optionally as path#faceIndex).";

        public static FontChoice Choose(IEnumerable<FontSource> candidates, string probe)
        {
            FontFace? fallback = null;
            foreach (var candidate in candidates)
            {
                var face = TryLoad(candidate);
                if (face == null)
                {
                    continue;
                }
                if (face.HasAllGlyphs(probe))
                {
                    fallback?.Dispose();
                    return new FontChoice(face, true);
                }
                Log.Write($"Font {candidate} has no Chinese glyphs");
                KeepFirst(ref fallback, face);
            }
            return new FontChoice(fallback, false);
        }

        private static void KeepFirst(ref FontFace? kept, FontFace face)
        {
            if (kept == null)
            {
                kept = face;
            }
            else
            {
                face.Dispose();
            }
        }

        private static FontFace? TryLoad(FontSource candidate)
        {
            try
            {
                return FontFace.Open(candidate.Path, candidate.FaceIndex, MaxFontBytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FontFormatException or ArgumentException or NotSupportedException)
            {
                Log.Write($"Font {candidate} cannot be used: {exception.Message}");
                return null;
            }
        }
    }
}
