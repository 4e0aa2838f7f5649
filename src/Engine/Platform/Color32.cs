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

        private static byte ToByte(float channel) => (byte)System.Math.Clamp((int)System.MathF.Round(channel * 255f), 0, 255);
    }
}
