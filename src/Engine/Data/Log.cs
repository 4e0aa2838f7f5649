using System;
using System.Collections.Generic;
using System.IO;

namespace Engine
{
    /// <summary>
    /// The one diagnostic log: plain English lines, never shown to the player. Lines go to a file in the
    /// data directory and to every attached sink, so a test can read what was written while it ran.
    /// </summary>
    public static class Log
    {
        public const string FileName = "log.txt";

        private static readonly List<Action<string>> sinks = new();
        private static StreamWriter? writer;
        private static string? writerPath;

        public static void Write(string line)
        {
            WriteToFile(line);
            foreach (var sink in sinks.ToArray())
            {
                sink(line);
            }
        }

        public static void AddSink(Action<string> sink) => sinks.Add(sink);

        public static void RemoveSink(Action<string> sink) => sinks.Remove(sink);

        /// <summary>Closes the log file; the next line reopens it where the data directory now points.</summary>
        public static void Close()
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
                    Close();
                    Directory.CreateDirectory(DataDirectory.Path);
                    writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                    writerPath = path;
                }
                writer.WriteLine(line);
            }
            catch (IOException)
            {
                // A log that cannot be written must never stop the game; the sinks still get the line.
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }
}
