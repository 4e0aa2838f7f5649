namespace Engine
{
    /// <summary>A colour with 8-bit channels.</summary>
    public readonly record struct Color32(byte R, byte G, byte B, byte A)
    {
        public static readonly Color32 White = new(255, 255, 255, 255);
        public static readonly Color32 Black = new(0, 0, 0, 255);
        public static readonly Color32 Transparent = new(0, 0, 0, 0);

        /// <summary>From float channels 0..1, as the game's colours are given.</summary>
        public static Color32 FromFloats(float r, float g, float b, float a) =>
            new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

        public static Color32 Multiply(Color32 a, Color32 b) =>
            new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

        /// <summary>The colour a share t (0..1) of the way from a to b, channel by channel.</summary>
        public static Color32 Lerp(Color32 a, Color32 b, float t)
        {
            t = System.Math.Clamp(t, 0, 1);
            byte Mix(byte from, byte to) => (byte)System.MathF.Round(from + (to - from) * t);
            return new Color32(Mix(a.R, b.R), Mix(a.G, b.G), Mix(a.B, b.B), Mix(a.A, b.A));
        }

        /// <summary>The colour with its alpha replaced.</summary>
        public Color32 WithAlpha(byte alpha) => new(R, G, B, alpha);

        /// <summary>From "#RRGGBB" or "#RRGGBBAA"; false for anything else.</summary>
        public static bool TryParseHex(System.ReadOnlySpan<char> text, out Color32 color)
        {
            color = default;
            if (text.Length is not (7 or 9) || text[0] != '#'
                || !uint.TryParse(text[1..], System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture, out var value))
            {
                return false;
            }
            if (text.Length == 7)
            {
                value = (value << 8) | 0xFF;
            }
            color = new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
            return true;
        }

        private static byte ToByte(float channel) => (byte)System.Math.Clamp((int)System.MathF.Round(channel * 255f), 0, 255);
    }
}
