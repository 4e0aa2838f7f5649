using System;
using System.IO;
using System.Runtime.InteropServices;

namespace Engine.Raylib
{
    /// <summary>
    /// A font file mapped read-only and presented to the rasteriser as a single face without copying a table. A plain
    /// font is the mapping itself. For a face of a collection, the file is mapped right behind a page holding the
    /// face's own table directory, every offset moved by that page, so that start plus offset reaches each table in
    /// the file. The space is reserved first, the file mapped into it and the directory's page written; the rest of
    /// the reservation is then given back.
    /// </summary>
    internal sealed unsafe class MappedFaceBytes : FaceBytes
    {
        private static readonly long MostDirectoryBytes = PageRounded(FontCollection.DirectorySize(ushort.MaxValue));

        private readonly byte* start;
        private readonly long length;
        private readonly byte* file;
        private readonly long fileLength;
        private bool disposed;

        private MappedFaceBytes(byte* start, long length, byte* file, long fileLength)
        {
            this.start = start;
            this.length = length;
            this.file = file;
            this.fileLength = fileLength;
        }

        public override ReadOnlySpan<byte> Span => disposed ? throw new ObjectDisposedException(nameof(MappedFaceBytes)) : new(start, (int)length);

        /// <summary>
        /// The face mapped from the file, or null where the file cannot be mapped (it is empty, a device, or on a
        /// file system that maps nothing): it is then read as before.
        /// </summary>
        public static MappedFaceBytes? TryMap(string path, int faceIndex, long maxBytes)
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var fileLength = RandomAccess.GetLength(handle);
            BoundedFile.CheckLength(path, fileLength, maxBytes);
            if (fileLength == 0)
            {
                return null;
            }
            var reserved = Reserve(MostDirectoryBytes + fileLength);
            var file = reserved == null ? null : MapFile(reserved + MostDirectoryBytes, fileLength, (int)handle.DangerousGetHandle());
            if (file == null)
            {
                Log.Write($"Font {path} cannot be mapped (error {Marshal.GetLastPInvokeError()}); it is read into memory");
                Unmap(reserved, MostDirectoryBytes + fileLength);
                return null;
            }
            try
            {
                return Present(reserved, file, fileLength, faceIndex);
            }
            catch
            {
                Unmap(reserved, MostDirectoryBytes + fileLength);
                throw;
            }
        }

        /// <summary>Drops the file's pages from this process; the directory's page, written here, stays.</summary>
        public override void ReleaseReadPages()
        {
            if (!disposed)
            {
                MemoryMapping.Advise(file, (nuint)fileLength, MemoryMapping.DontNeed);
            }
        }

        public override void Dispose()
        {
            if (!disposed)
            {
                disposed = true;
                Unmap(start, length);
            }
        }

        /// <summary>Writes the face's directory ahead of the file where it is a collection, then trims the reservation to what is used.</summary>
        private static MappedFaceBytes Present(byte* reserved, byte* file, long fileLength, int faceIndex)
        {
            var bytes = new ReadOnlySpan<byte>(file, (int)fileLength);
            var directory = FontCollection.FaceDirectory(bytes, faceIndex);
            var directoryBytes = 0L;
            if (FontCollection.IsCollection(bytes))
            {
                FontCollection.CheckTablesFit(directory, bytes.Length);
                directoryBytes = PageRounded(FontCollection.DirectorySize(directory.Tables.Count));
                WriteDirectory(file - directoryBytes, directoryBytes, directory);
            }
            var start = file - directoryBytes;
            Unmap(reserved, start - reserved);
            return new MappedFaceBytes(start, directoryBytes + fileLength, file, fileLength);
        }

        private static void WriteDirectory(byte* at, long size, SfntDirectory directory)
        {
            var moved = new SfntTableRecord[directory.Tables.Count];
            for (var i = 0; i < moved.Length; i++)
            {
                moved[i] = directory.Tables[i] with { Offset = directory.Tables[i].Offset + (int)size };
            }
            Protect(at, size, MemoryMapping.ProtectRead | MemoryMapping.ProtectWrite);
            FontCollection.WriteDirectory(new Span<byte>(at, (int)size), directory.Version, moved);
            Protect(at, size, MemoryMapping.ProtectRead);
        }

        private static byte* Reserve(long size) =>
            Mapped(MemoryMapping.Map(null, (nuint)size, MemoryMapping.ProtectNone, MemoryMapping.Private | MemoryMapping.Anonymous, -1, 0));

        private static byte* MapFile(byte* at, long size, int descriptor) =>
            Mapped(MemoryMapping.Map(at, (nuint)size, MemoryMapping.ProtectRead, MemoryMapping.Private | MemoryMapping.Fixed, descriptor, 0));

        private static byte* Mapped(void* address) => address == MemoryMapping.Failed ? null : (byte*)address;

        private static void Protect(byte* at, long size, int protection)
        {
            if (MemoryMapping.Protect(at, (nuint)size, protection) != 0)
            {
                throw new IOException("The font's table directory could not be written.");
            }
        }

        private static void Unmap(byte* at, long size)
        {
            if (at != null && size > 0)
            {
                MemoryMapping.Unmap(at, (nuint)size);
            }
        }

        private static long PageRounded(long size) => (size + Environment.SystemPageSize - 1) / Environment.SystemPageSize * Environment.SystemPageSize;
    }
}
