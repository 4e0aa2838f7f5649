using System;
using System.Buffers;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine
{
    /// <summary>
    /// Reads a whole file only when it is no larger than a limit, and only as many bytes as the file system says it
    /// holds, so a huge file, a device such as /dev/zero or a file that grows while it is read cannot exhaust memory.
    /// Too large a file is an <see cref="IOException"/> like an unreadable one.
    /// </summary>
    public static class BoundedFile
    {
        public static byte[] ReadAllBytes(string path, long maxBytes)
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var length = stream.Length;
            CheckLength(path, length, maxBytes);
            var bytes = new byte[length];
            stream.ReadExactly(bytes);
            return bytes;
        }

        /// <summary>Refuses a file of the given length when it is over the limit, in the words every bounded read uses.</summary>
        public static void CheckLength(string path, long length, long maxBytes)
        {
            if (length > maxBytes)
            {
                throw new IOException($"\"{path}\" holds {length} bytes; at most {maxBytes} are read.");
            }
        }

        /// <summary>The file's text, UTF-8 unless a byte order mark says otherwise.</summary>
        public static string ReadAllText(string path, long maxBytes) => Decode(ReadAllBytes(path, maxBytes));

        /// <summary>
        /// Hands the file's bytes to <paramref name="read"/> in a buffer lent from the shared pool, which goes back
        /// to the pool afterwards, so reading a file of hundreds of kilobytes again and again allocates no large
        /// buffer each time (every such buffer brings the next full collection nearer). The bytes are only good
        /// during the call.
        /// </summary>
        public static T Read<T>(string path, long maxBytes, Func<ReadOnlyMemory<byte>, T> read)
        {
            byte[] buffer;
            int length;
            using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
            {
                CheckLength(path, stream.Length, maxBytes);
                length = (int)stream.Length;
                buffer = ArrayPool<byte>.Shared.Rent(length);
                try
                {
                    stream.ReadExactly(buffer, 0, length);
                }
                catch
                {
                    ArrayPool<byte>.Shared.Return(buffer);
                    throw;
                }
            }
            try
            {
                return read(new ReadOnlyMemory<byte>(buffer, 0, length));
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }

        /// <summary>A file's bytes as its text, as <see cref="ReadAllText"/> reads them: UTF-8 unless a byte order mark says otherwise.</summary>
        public static string Decode(ReadOnlyMemory<byte> bytes)
        {
            var segment = MemoryMarshal.TryGetArray(bytes, out var lent) ? lent : new ArraySegment<byte>(bytes.ToArray());
            using var reader = new StreamReader(new MemoryStream(segment.Array!, segment.Offset, segment.Count, writable: false), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
    }
}
