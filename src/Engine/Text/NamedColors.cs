/*
 * Turns the text of a colour tag into a colour, first by a fixed list of names and then as hex;
 * TextLayout leaves a tag as plain text when both fail.
 */
using System;

namespace Engine
{
    /// <summary>The colour names a label's colour tags accept, with their usual web values.</summary>
    internal static class NamedColors
    {
        /// <summary>
        /// Names match exactly, case included, so "Red" misses the list and goes on to the hex
        /// parser.
        /// </summary>
        public static bool TryGet(ReadOnlySpan<char> name, out Color32 color)
        {
            // Each listed colour has alpha 255, while an unlisted name gives default with alpha 0;
            // the return below relies on that difference.
            color = name switch
            {
                "black" => new Color32(0, 0, 0, 255),
                "white" => new Color32(255, 255, 255, 255),
                "red" => new Color32(255, 0, 0, 255),
                "green" => new Color32(0, 128, 0, 255),
                "blue" => new Color32(0, 0, 255, 255),
                "yellow" => new Color32(255, 255, 0, 255),
                "orange" => new Color32(255, 165, 0, 255),
                "purple" => new Color32(128, 0, 128, 255),
                "brown" => new Color32(165, 42, 42, 255),
                "cyan" or "aqua" => new Color32(0, 255, 255, 255),
                "magenta" or "fuchsia" => new Color32(255, 0, 255, 255),
                "grey" or "gray" => new Color32(128, 128, 128, 255),
                "silver" => new Color32(192, 192, 192, 255),
                "lime" => new Color32(0, 255, 0, 255),
                "maroon" => new Color32(128, 0, 0, 255),
                "navy" => new Color32(0, 0, 128, 255),
                "olive" => new Color32(128, 128, 0, 255),
                "teal" => new Color32(0, 128, 128, 255),
                "darkblue" => new Color32(0, 0, 160, 255),
                "lightblue" => new Color32(173, 216, 230, 255),
                _ => default,
            };
            // Non-zero alpha means the name was found; a listed colour with alpha 0 would be
            // parsed as hex instead.
            return color.A != 0 || Color32.TryParseHex(name, out color);
        }
    }
}
