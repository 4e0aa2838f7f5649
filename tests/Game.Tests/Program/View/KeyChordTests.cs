/*
 * Checks that KeyChord.Caption joins its parts with plus signs, puts Ctrl before Shift and
 * shortens Escape to Esc, by building a chord from each data row and comparing the caption
 * exactly.
 */
using Engine;
using Program;

namespace Game.Tests.ProgramView
{
    public sealed class KeyChordTests
    {
        [Theory]
        [InlineData(Key.F5, KeyModifiers.None, "F5")]
        [InlineData(Key.F5, KeyModifiers.Shift, "Shift+F5")]
        [InlineData(Key.Z, KeyModifiers.Control, "Ctrl+Z")]
        [InlineData(Key.Z, KeyModifiers.Control | KeyModifiers.Shift, "Ctrl+Shift+Z")]
        [InlineData(Key.Escape, KeyModifiers.None, "Esc")]
        [InlineData(Key.Enter, KeyModifiers.None, "Enter")]
        public void AChordIsCaptionedAsItIsPressed(Key key, KeyModifiers modifiers, string caption) =>
            Assert.Equal(caption, new KeyChord(key, modifiers).Caption);
    }
}
