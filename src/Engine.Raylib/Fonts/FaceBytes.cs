using System;

namespace Engine.Raylib
{
    /// <summary>
    /// The bytes of one single-face font as the rasteriser reads them, from offset 0. On Linux they are the font
    /// file mapped into memory, so they cost only the pages in use and nothing on the managed heap; elsewhere, and
    /// wherever mapping fails, they are the face copied out of the file.
    /// </summary>
    internal abstract class FaceBytes : IDisposable
    {
        public abstract ReadOnlySpan<byte> Span { get; }

        /// <summary>A file larger than <paramref name="maxBytes"/> is refused, mapped or not.</summary>
        public static FaceBytes Open(string path, int faceIndex, long maxBytes)
        {
            var mapped = NativeWorkarounds.FontMapping && OperatingSystem.IsLinux() && Environment.Is64BitProcess ? MappedFaceBytes.TryMap(path, faceIndex, maxBytes) : null;
            return mapped ?? (FaceBytes)CopiedFaceBytes.Read(path, faceIndex, maxBytes);
        }

        /// <summary>
        /// Lets go of the pages read so far; they are read again when next needed. What was read to check the face or
        /// to rasterise a batch of glyphs is not needed once that is done, and a face's outlines are several
        /// megabytes, most of them for glyphs the game never shows or has in its atlases already.
        /// </summary>
        public virtual void ReleaseReadPages()
        {
        }

        public virtual void Dispose()
        {
        }
    }
}
