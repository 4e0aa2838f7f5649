using System;

namespace Engine.Raylib
{
    /// <summary>A font file that is not a well-formed OpenType font or collection.</summary>
    internal sealed class FontFormatException : Exception
    {
        public FontFormatException(string message) : base(message)
        {
        }
    }
}
