/*
 * Exercises DataDirectory's whole-file writes, stale-file cleanup and choice of folder, along with
 * BoundedFile's size limit, on the real disk. xUnit builds a new instance for each test, so a new
 * TemporaryFolder redirects the data directory before the body runs, and Dispose puts the
 * process-wide options, variable and folder back. TemporaryFolder picks a path without creating
 * it, so tests that place files by hand create the folder first.
 */
using System;
using System.IO;
using System.Linq;

namespace Engine.Tests.Data
{
    public sealed class DataDirectoryTests : IDisposable
    {
        private readonly TemporaryFolder folder = new();
        /// <summary>
        /// Null when the variable is unset; handing null back in Dispose removes it again.
        /// </summary>
        private readonly string? xdgDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

        public void Dispose()
        {
            GameOptions.Use(GameOptions.Default);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdgDataHome);
            folder.Dispose();
        }

        [Fact]
        public void WritesReadsAndReplacesWholeFilesWithoutLeavingTemporaryOnes()
        {
            var path = DataDirectory.Join(DataDirectory.Path, "solution");
            Assert.False(DataDirectory.Exists(path));

            DataDirectory.WriteAllText(path, "第一版, a long first text");
            // Much shorter than the first text, so any tail of the old content left in place would
            // show up below.
            DataDirectory.WriteAllText(path, "短");

            Assert.True(DataDirectory.Exists(path));
            Assert.Equal("短", DataDirectory.ReadAllText(path));
            Assert.Equal(new[] { path }, Directory.GetFileSystemEntries(folder.Path));
            // The three UTF-8 bytes of 短 and nothing more: no byte order mark in front, no line
            // break behind.
            Assert.Equal(new byte[] { 0xE7, 0x9F, 0xAD }, File.ReadAllBytes(path));
        }

        [Fact]
        public void AFailedWriteLeavesNoTemporaryFileAndIsReported()
        {
            var path = DataDirectory.Join(folder.Path, "solution");
            // A directory standing at the target path makes the write fail, and it must be the
            // only entry left afterwards.
            Directory.CreateDirectory(path);

            Assert.ThrowsAny<IOException>(() => DataDirectory.WriteAllText(path, "text"));

            Assert.Equal(new[] { path }, Directory.GetFileSystemEntries(folder.Path));
        }

        [Fact]
        public void StaleTemporaryFilesOfOursAreRemovedAndNothingElse()
        {
            Directory.CreateDirectory(folder.Path);
            var ours = Path.Combine(folder.Path, ".solution.0123456789abcdef0123456789abcdef.tmp");
            var fresh = Path.Combine(folder.Path, ".solution.fedcba9876543210fedcba9876543210.tmp");
            // Each name misses the temporary pattern in one way, such as no 32-digit id,
            // upper-case digits, an empty middle name, a missing leading dot or a suffix after
            // ".tmp".
            var others = new[]
                {
                    "notes.tmp", ".solution.draft.tmp", "solution", ".solution.0123456789abcdef0123456789abcdef.tmp.keep",
                    "..0123456789abcdef0123456789abcdef.tmp", ".solution.0123456789ABCDEF0123456789abcdef.tmp",
                    ".solution-0123456789abcdef0123456789abcdef.tmp", "solution.0123456789abcdef0123456789abcdef.tmp",
                }
                .Select(name => Path.Combine(folder.Path, name)).ToArray();
            foreach (var file in others.Append(ours).Append(fresh))
            {
                File.WriteAllText(file, "x");
                // Everything is aged two minutes, so only their names can save the other files.
                File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(-2));
            }
            // Has a matching name but is 30 seconds old, so age alone spares it; this must follow
            // the loop, which dates it older.
            File.SetLastWriteTimeUtc(fresh, DateTime.UtcNow.AddSeconds(-30));

            Assert.Equal(1, DataDirectory.RemoveStaleTemporaryFiles());

            Assert.Equal(others.Append(fresh).OrderBy(f => f), Directory.GetFiles(folder.Path).OrderBy(f => f));
        }

        [Fact]
        public void AFileLargerThanTheLimitIsRefusedAndADeviceReadsAsEmpty()
        {
            var path = Path.Combine(Directory.CreateDirectory(folder.Path).FullName, "big");
            File.WriteAllText(path, new string('x', 11));

            // The limit is inclusive: 11 bytes pass a limit of 11 and fail a limit of 10.
            Assert.Equal(11, BoundedFile.ReadAllText(path, 11).Length);
            Assert.Equal(11, BoundedFile.Read(path, 11, bytes => bytes.Span.Count((byte)'x')));
            Assert.Contains("at most 10 are read", Assert.Throws<IOException>(() => BoundedFile.ReadAllText(path, 10)).Message);
            Assert.Contains("at most 10 are read", Assert.Throws<IOException>(() => BoundedFile.Read(path, 10, bytes => bytes.Length)).Message);
            // The device yields zeros without end, so an unbounded read would not return. Systems
            // without it skip this check.
            if (File.Exists("/dev/zero"))
            {
                Assert.Empty(BoundedFile.ReadAllBytes("/dev/zero", 10));
                Assert.Equal(0, BoundedFile.Read("/dev/zero", 10, bytes => bytes.Length));
            }
        }

        [Fact]
        public void PointsAtTheGivenFolderAndBack()
        {
            Assert.Equal(folder.Path, DataDirectory.Path);
            DataDirectory.UseFolder(null);
            Assert.Equal(GameOptions.Default.DataFolderName, Path.GetFileName(DataDirectory.Path));
        }

        [Theory]
        [InlineData("/tmp/xdg-data", "/tmp/xdg-data/SomeGame")]
        [InlineData("relative/data", null)]
        [InlineData("", null)]
        public void OnLinuxTheGamesFolderFollowsXdgDataHome(string xdg, string? expected)
        {
            if (!OperatingSystem.IsLinux())
            {
                return;
            }
            // Lifts the redirection made by the folder field, which would otherwise hide the path
            // worked out from the variable.
            DataDirectory.UseFolder(null);
            GameOptions.Use(GameOptions.Default with { DataFolderName = "SomeGame" });
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);

            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            // A null expectation stands for the fallback under the home directory, used for a
            // relative or empty value.
            Assert.Equal(expected ?? Path.Combine(home, ".local", "share", "SomeGame"), DataDirectory.Path);
        }
    }
}
