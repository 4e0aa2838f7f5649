using System.Numerics;
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The key of a control, small under its caption, in the caption's ink a little lighter. In a window so small
    /// that it would be too small to read, it is not drawn.
    /// </summary>
    public static class KeyCaption
    {
        public const float Size = 12;

        /// <summary>Below this many pixels "Ctrl+Z" and "Shift+F5" are a grey smudge.</summary>
        public const float ReadablePixels = 9;

        public static Label Add(Button button, KeyChord keys)
        {
            var caption = button.Label!;
            var half = button.Node.Size / 2;
            caption.Node.LocalPosition += new Vector2(0, Size / 2);
            var ink = caption.Color;
            var key = Style.Text(button.Node, "Key", keys.Caption, new Rect(-half.X, -half.Y + 2, 2 * half.X, Size + 2), Size,
                new Color32(ink.R, ink.G, ink.B, 170), TextAlignment.Center);
            key.HiddenBelowPixels = ReadablePixels;
            return key;
        }
    }
}
