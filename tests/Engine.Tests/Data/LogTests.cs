/*
 * Tests Log through its two outputs: the sinks attached to it and the file in the data directory.
 * Each test gets its own TemporaryFolder, which redirects the data directory as it is constructed,
 * so the log file starts out absent. Log is static and shared, so tests undo what they change on
 * it, such as sinks and the size limit. Those that read the file call Log.Close first.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Engine.Tests.Data
{
    public sealed class LogTests : System.IDisposable
    {
        private readonly TemporaryFolder folder = new();

        public void Dispose() => folder.Dispose();

        [Fact]
        public void ASinkReadsTheLinesWrittenWhileItIsAttached()
        {
            var lines = new List<string>();
            Log.Write("before");
            Log.AddSink(lines.Add);

            Log.Write("EnterDebugMode");
            Log.Write("Line Play: 你好");
            // This method group makes a new delegate, yet it matches the attached one because
            // delegates compare by target and method.
            Log.RemoveSink(lines.Add);
            Log.Write("after");

            Assert.Equal(new[] { "EnterDebugMode", "Line Play: 你好" }, lines);
        }

        [Fact]
        public void LinesAreAppendedToTheLogFileOfTheDataDirectory()
        {
            Log.Write("first");
            Log.Write("second");
            Log.Close();
            // A write after Close opens the file again and must append, not start it over.
            Log.Write("third");
            Log.Close();

            Assert.Equal(new[] { "first", "second", "third" }, File.ReadAllLines(Path.Combine(folder.Path, Log.FileName)));
        }

        [Fact]
        public void LinesWrittenFromSeveralThreadsAtOnceAreEachWrittenWhole()
        {
            // ToList fixes the four threads, so that the ones started are the ones joined.
            var threads = Enumerable.Range(0, 4).Select(thread => new System.Threading.Thread(() =>
            {
                for (var i = 0; i < 500; i++)
                {
                    Log.Write($"thread {thread} line {i}");
                }
            })).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            Log.Close();

            var expected = Enumerable.Range(0, 4).SelectMany(thread => Enumerable.Range(0, 500).Select(i => $"thread {thread} line {i}"));
            // The order between threads is not defined, so both sides are sorted. A lost, doubled
            // or torn line among the 2000 still breaks the equality.
            Assert.Equal(expected.OrderBy(line => line), File.ReadAllLines(Path.Combine(folder.Path, Log.FileName)).OrderBy(line => line));
        }

        [Fact]
        public void TheFileFollowsTheDataDirectory()
        {
            Log.Write("one");
            // Constructing the second folder redirects the data directory, so the next line must
            // go to a new file although the first was already in use.
            using (var other = new TemporaryFolder())
            {
                Log.Write("two");
                Log.Close();
                Assert.Equal(new[] { "two" }, File.ReadAllLines(Path.Combine(other.Path, Log.FileName)));
                DataDirectory.UseFolder(folder.Path);
            }
        }

        [Fact]
        public void TheFileRotatesAtItsSizeKeepingOnePreviousFile()
        {
            // The limit is static, so it is restored in the finally block even when a write
            // throws.
            var limit = Log.MaxFileBytes;
            Log.MaxFileBytes = 100;
            try
            {
                for (var i = 0; i < 30; i++)
                {
                    // Each line takes at least 12 bytes, 行 being three of them and the line break
                    // one or more. Thirty lines pass 360 bytes, which forces several rotations at
                    // a limit of 100.
                    Log.Write($"line {i:00} 行");
                }
                Log.Close();
            }
            finally
            {
                Log.MaxFileBytes = limit;
            }

            var current = File.ReadAllLines(Path.Combine(folder.Path, Log.FileName));
            var previous = File.ReadAllLines(Path.Combine(folder.Path, Log.PreviousFileName));
            Assert.Equal("line 29 行", current[^1]);
            // No line may be in both files or twice in one. The total is not compared with 30,
            // because early lines are dropped with the older files.
            Assert.Equal(previous.Length + current.Length, previous.Concat(current).Distinct().Count());
            // The upper bound of 100 shows that the file rotates before a line would take it past
            // the limit, not after.
            Assert.All(new[] { Log.FileName, Log.PreviousFileName }, name => Assert.InRange(new FileInfo(Path.Combine(folder.Path, name)).Length, 1, 100));
            Assert.Equal(new[] { Log.PreviousFileName, Log.FileName }.OrderBy(n => n), Directory.GetFiles(folder.Path).Select(Path.GetFileName).OrderBy(n => n));
        }

        [Fact]
        public void ALinkInTheLogsPlaceIsReplacedNotWrittenThrough()
        {
            using var outside = new TemporaryFolder();
            var target = Path.Combine(outside.Path, "elsewhere.txt");
            Directory.CreateDirectory(outside.Path);
            File.WriteAllText(target, "kept\n");
            // Constructing the outside folder moved the data directory there, so it is pointed
            // back before anything is logged.
            DataDirectory.UseFolder(folder.Path);
            Directory.CreateDirectory(folder.Path);
            var log = Path.Combine(folder.Path, Log.FileName);
            File.CreateSymbolicLink(log, target);

            Log.Write("not through the link");
            Log.Close();

            Assert.Equal("kept\n", File.ReadAllText(target));
            // A null LinkTarget means that a regular file now stands where the link was.
            Assert.Null(new FileInfo(log).LinkTarget);
            Assert.Equal("not through the link", File.ReadAllLines(log)[^1]);
        }

        [Fact]
        public void AnUnwritableFileStillReachesTheSinks()
        {
            // A directory under the log's name cannot be opened as a file, so the file output
            // fails while Write must neither throw nor skip the sinks.
            Directory.CreateDirectory(Path.Combine(folder.Path, Log.FileName));
            var lines = new List<string>();
            Log.AddSink(lines.Add);

            Log.Write("still heard");

            Log.RemoveSink(lines.Add);
            Assert.Equal(new[] { "still heard" }, lines);
        }
    }
}
