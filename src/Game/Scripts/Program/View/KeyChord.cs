using System.Text;
using Engine;

namespace Program
{
    /// <summary>A key pressed with the modifiers held, and the caption that names it on its control ("Ctrl+Z", "Shift+F5", "Esc").</summary>
    public readonly record struct KeyChord(Key Key, KeyModifiers Modifiers = KeyModifiers.None)
    {
        public string Caption
        {
            get
            {
                var caption = new StringBuilder();
                AppendIfHeld(caption, KeyModifiers.Control, "Ctrl+");
                AppendIfHeld(caption, KeyModifiers.Alt, "Alt+");
                AppendIfHeld(caption, KeyModifiers.Shift, "Shift+");
                return caption.Append(Key == Key.Escape ? "Esc" : Key.ToString()).ToString();
            }
        }

        /// <summary>Whether the chord was pressed this frame; it is then taken, so nothing else answers it.</summary>
        public bool Take() => Input.Take(Key, Modifiers);

        private void AppendIfHeld(StringBuilder caption, KeyModifiers modifier, string text)
        {
            if ((Modifiers & modifier) != 0)
            {
                caption.Append(text);
            }
        }
    }
}
