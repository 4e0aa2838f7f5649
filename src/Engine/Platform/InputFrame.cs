using System.Collections.Generic;
using System.Numerics;
using System.Text;

namespace Engine
{
    /// <summary>
    /// One frame's input as a backend reports it. Pointer positions are canvas units (origin
    /// bottom-left, y up); the backend maps the window's mouse into them. The loop reuses one instance.
    /// </summary>
    public sealed class InputFrame
    {
        private readonly StringBuilder typedText = new();
        private readonly List<KeyPress> keyPresses = new();

        public Vector2 PointerPosition { get; set; }

        /// <summary>Whether the primary button (the left mouse button, a touch) is down now.</summary>
        public bool PrimaryDown { get; set; }

        /// <summary>Wheel movement since the last frame: positive away from the player (scroll up).</summary>
        public float Wheel { get; set; }

        public IReadOnlyList<KeyPress> KeyPresses => keyPresses;

        public int TypedLength => typedText.Length;

        /// <summary>Adds one typed Unicode code point (from the window's character input, so any script).</summary>
        public void AddCodepoint(int codepoint)
        {
            if (!System.Text.Rune.IsValid(codepoint) || codepoint < 0x20 || codepoint == 0x7F)
            {
                return;
            }
            var rune = new System.Text.Rune(codepoint);
            if (rune.IsBmp)
            {
                typedText.Append((char)rune.Value);
            }
            else
            {
                System.Span<char> pair = stackalloc char[2];
                rune.EncodeToUtf16(pair);
                typedText.Append(pair);
            }
        }

        public void AddText(string text)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                AddCodepoint(rune.Value);
            }
        }

        public void AddKeyPress(Key key, KeyModifiers modifiers = KeyModifiers.None) => keyPresses.Add(new KeyPress(key, modifiers));

        /// <summary>The text typed this frame; allocates, so the loop reads it only when something was typed.</summary>
        public string TypedText() => typedText.ToString();

        internal void Clear()
        {
            Wheel = 0;
            typedText.Clear();
            keyPresses.Clear();
        }
    }
}
