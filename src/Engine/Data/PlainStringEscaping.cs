using System.Text.Encodings.Web;

namespace Engine
{
    /// <summary>
    /// How the game's JSON texts have always escaped strings: only what JSON requires (the quote, the backslash
    /// and the control characters below U+0020, the usual ones by their short escapes, the others as "\u001f" in
    /// lower case) and the three line breaks that JavaScript does not allow in a string (U+0085, U+2028, U+2029).
    /// Every other character, Chinese or an emoji, is written as itself, so the files stay readable.
    /// </summary>
    internal sealed class PlainStringEscaping : JavaScriptEncoder
    {
        public static readonly PlainStringEscaping Instance = new();

        private const string HexDigits = "0123456789abcdef";

        private PlainStringEscaping()
        {
        }

        public override int MaxOutputCharactersPerInputCharacter => 6;

        public override bool WillEncode(int unicodeScalar) =>
            unicodeScalar < 0x20 || unicodeScalar == '"' || unicodeScalar == '\\' || unicodeScalar == 0x85 || unicodeScalar == 0x2028 || unicodeScalar == 0x2029;

        public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
        {
            for (var i = 0; i < textLength; i++)
            {
                if (WillEncode(text[i]))
                {
                    return i;
                }
            }
            return -1;
        }

        public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten) =>
            TryCopy(EscapeOf(unicodeScalar) ?? char.ConvertFromUtf32(unicodeScalar), buffer, bufferLength, out numberOfCharactersWritten);

        private string? EscapeOf(int unicodeScalar) => unicodeScalar switch
        {
            '"' => "\\\"",
            '\\' => "\\\\",
            '\b' => "\\b",
            '\t' => "\\t",
            '\n' => "\\n",
            '\f' => "\\f",
            '\r' => "\\r",
            _ when WillEncode(unicodeScalar) => "\\u" + HexDigits[(unicodeScalar >> 12) & 0xF] + HexDigits[(unicodeScalar >> 8) & 0xF]
                + HexDigits[(unicodeScalar >> 4) & 0xF] + HexDigits[unicodeScalar & 0xF],
            _ => null,
        };

        private static unsafe bool TryCopy(string text, char* buffer, int bufferLength, out int numberOfCharactersWritten)
        {
            numberOfCharactersWritten = 0;
            if (text.Length > bufferLength)
            {
                return false;
            }
            foreach (var c in text)
            {
                buffer[numberOfCharactersWritten++] = c;
            }
            return true;
        }
    }
}
