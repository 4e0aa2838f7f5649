using System;

namespace Engine
{
    /// <summary>A JSON text that is not valid, not of the expected shape, or names a type that is not allowed.</summary>
    public sealed class TypedJsonException : Exception
    {
        public TypedJsonException(string message) : base(message)
        {
        }

        public TypedJsonException(string message, Exception inner) : base(message, inner)
        {
        }
    }
}
