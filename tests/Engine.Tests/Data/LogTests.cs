using System.Collections.Generic;
using System.IO;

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
            Log.Write("third");
            Log.Close();

            Assert.Equal(new[] { "first", "second", "third" }, File.ReadAllLines(Path.Combine(folder.Path, Log.FileName)));
        }

        [Fact]
        public void TheFileFollowsTheDataDirectory()
        {
            Log.Write("one");
            using (var other = new TemporaryFolder())
            {
                Log.Write("two");
                Log.Close();
                Assert.Equal(new[] { "two" }, File.ReadAllLines(Path.Combine(other.Path, Log.FileName)));
                DataDirectory.UseFolder(folder.Path);
            }
        }

        [Fact]
        public void AnUnwritableFileStillReachesTheSinks()
        {
            Directory.CreateDirectory(Path.Combine(folder.Path, Log.FileName));
            var lines = new List<string>();
            Log.AddSink(lines.Add);

            Log.Write("still heard");

            Log.RemoveSink(lines.Add);
            Assert.Equal(new[] { "still heard" }, lines);
        }
    }
}
