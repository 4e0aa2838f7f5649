using System.IO;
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
        public static string ReadAllText(string path, long maxBytes)
        {
            using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
    }
}
