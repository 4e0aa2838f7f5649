using System;

namespace Engine.Raylib
{
    /// <summary>The face as a managed array: the file itself for a plain font, the face's tables copied out of a collection.</summary>
    internal sealed class CopiedFaceBytes : FaceBytes
    {
        private readonly byte[] face;

        public CopiedFaceBytes(byte[] file, int faceIndex)
        {
            face = FontCollection.ExtractFace(file, faceIndex);
        }

        public override ReadOnlySpan<byte> Span => face;

        public static CopiedFaceBytes Read(string path, int faceIndex, long maxBytes) =>
            new(BoundedFile.ReadAllBytes(path, maxBytes), faceIndex);
    }
}
