using System;

namespace Engine
{
    /// <summary>An asset path that is not well formed, or names no asset.</summary>
    public sealed class AssetException : Exception
    {
        public AssetException(string message) : base(message)
        {
        }
    }
}
