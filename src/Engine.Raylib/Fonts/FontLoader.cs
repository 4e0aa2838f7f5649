using System;
using System.Collections.Generic;
using System.IO;

namespace Engine.Raylib
{
    /// <summary>
    /// Takes the first candidate that is a readable font with Chinese glyphs. A readable font without them
    /// is kept as a fallback, so Latin text still looks right when no Chinese font is installed.
    /// </summary>
    public static class FontLoader
    {
        /// <summary>The text a face must be able to draw to count as Chinese: the game's own title.</summary>
        public const string ChineseProbe = "码农日常";

        public const string MissingFontAdvice =
            "No Chinese font found: Chinese text cannot be drawn. On Debian/Ubuntu run: sudo apt-get install fonts-noto-cjk " +
            "(or set CODERDAYS_FONT to a .ttf, .otf or .ttc file, optionally as path#faceIndex).";

        public static FontChoice Choose(IEnumerable<FontSource> candidates)
        {
            FontFace? fallback = null;
            foreach (var candidate in candidates)
            {
                var face = TryLoad(candidate);
                if (face == null)
                {
                    continue;
                }
                if (face.HasAllGlyphs(ChineseProbe))
                {
                    return new FontChoice(face, true);
                }
                Log.Write($"Font {candidate} has no Chinese glyphs");
                fallback ??= face;
            }
            return new FontChoice(fallback, false);
        }

        private static FontFace? TryLoad(FontSource candidate)
        {
            try
            {
                return FontFace.Load(File.ReadAllBytes(candidate.Path), candidate.FaceIndex, candidate.Path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FontFormatException or ArgumentException or NotSupportedException)
            {
                Log.Write($"Font {candidate} cannot be used: {exception.Message}");
                return null;
            }
        }
    }
}
