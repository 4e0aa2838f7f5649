using System;
using System.Collections.Generic;
using System.IO;
using System.Text;

namespace Engine
{
    /// <summary>
    /// The one diagnostic log: plain English lines, never shown to the player. Lines go to a file in the
    /// data directory and to every attached sink, so a test can read what was written while it ran. The file
    /// is kept across runs and rotates: once it holds <see cref="MaxFileBytes"/>, it becomes
    /// <see cref="PreviousFileName"/> (replacing the one before) and a new file begins. Lines may come from any
    /// thread (work done while the window opens); they are written one at a time.
    /// </summary>
    public static class Log
    {
        public const string FileName = "log.txt";
        public const string PreviousFileName = "log.1.txt";

        private static readonly object gate = new();
        private static readonly List<Action<string>> sinks = new();
        private static StreamWriter? writer;
        private static string? writerPath;
        private static long writtenBytes;

        /// <summary>The size at which the file rotates; tests make it small.</summary>
        internal static long MaxFileBytes { get; set; } = 1024 * 1024;

        public static void Write(string line)
        {
            lock (gate)
            {
                WriteToFile(line);
                foreach (var sink in sinks.ToArray())
                {
                    sink(line);
                }
            }
        }

        public static void AddSink(Action<string> sink)
        {
            lock (gate)
            {
                sinks.Add(sink);
            }
        }

        public static void RemoveSink(Action<string> sink)
        {
            lock (gate)
            {
                sinks.Remove(sink);
            }
        }

        /// <summary>Closes the log file; the next line reopens it where the data directory now points.</summary>
        public static void Close()
        {
            lock (gate)
            {
                CloseWriter();
            }
        }

        private static void CloseWriter()
        {
            writer?.Dispose();
            writer = null;
            writerPath = null;
        }

        private static void WriteToFile(string line)
        {
            try
            {
                var path = DataDirectory.Join(DataDirectory.Path, FileName);
                if (writer == null || writerPath != path)
                {
                    Open(path);
                }
                var bytes = Encoding.UTF8.GetByteCount(line) + 1;
                if (writtenBytes > 0 && writtenBytes + bytes > MaxFileBytes)
                {
                    Rotate(path);
                }
                writer!.WriteLine(line);
                writtenBytes += bytes;
            }
            catch (IOException)
            {
                // A log that cannot be written must never stop the game; the sinks still get the line.
            }
            catch (UnauthorizedAccessException)
            {
            }
        }

        private static void Open(string path)
        {
            CloseWriter();
            Directory.CreateDirectory(DataDirectory.Path);
            var replacedLink = RemoveLink(path);
            // After a link was removed the file is made only if nothing stands there again.
            var stream = new FileStream(path, replacedLink ? FileMode.CreateNew : FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
            writerPath = path;
            writtenBytes = stream.Length;
            if (replacedLink)
            {
                WriteToFile($"The log {path} was a symbolic link; a file of its own replaces it.");
            }
        }

        /// <summary>Removes a symbolic link standing in the log's place, so no line goes through it to a file outside the data directory.</summary>
        private static bool RemoveLink(string path)
        {
            if (new FileInfo(path).LinkTarget == null)
            {
                return false;
            }
            File.Delete(path);
            return true;
        }

        private static void Rotate(string path)
        {
            CloseWriter();
            var moved = TryMove(path, DataDirectory.Join(DataDirectory.Path, PreviousFileName));
            Open(path);
            if (!moved)
            {
                // Another program holds the file: it grows by one more file's worth before the next try.
                writtenBytes = 0;
            }
        }

        private static bool TryMove(string from, string to)
        {
            try
            {
                File.Move(from, to, overwrite: true);
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
