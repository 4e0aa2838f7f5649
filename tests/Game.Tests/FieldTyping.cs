using Engine;

namespace Game.Tests
{
    /// <summary>Typing into a text field on the headless host as the player does.</summary>
    public static class FieldTyping
    {
        /// <summary>Taps the field, empties it with Backspace from its end and types the text.</summary>
        public static void TypeInto(this HeadlessHost host, TextInput field, string text)
        {
            host.Click(field.Node);
            host.PressKey(Key.End);
            while (field.Text.Length > 0)
            {
                host.PressKey(Key.Backspace);
            }
            host.Type(text);
        }
    }
}
