using System;
using System.IO;

namespace Engine.Tests.Data
{
    public sealed class DataDirectoryTests : IDisposable
    {
        private readonly TemporaryFolder folder = new();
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
            DataDirectory.WriteAllText(path, "短");

            Assert.True(DataDirectory.Exists(path));
            Assert.Equal("短", DataDirectory.ReadAllText(path));
            Assert.Equal(new[] { path }, Directory.GetFileSystemEntries(folder.Path));
            Assert.Equal(new byte[] { 0xE7, 0x9F, 0xAD }, File.ReadAllBytes(path));
        }

        [Fact]
        public void AFailedWriteLeavesNoTemporaryFileAndIsReported()
        {
            var path = DataDirectory.Join(folder.Path, "solution");
            Directory.CreateDirectory(path);

            Assert.ThrowsAny<IOException>(() => DataDirectory.WriteAllText(path, "text"));

            Assert.Equal(new[] { path }, Directory.GetFileSystemEntries(folder.Path));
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
            DataDirectory.UseFolder(null);
            GameOptions.Use(GameOptions.Default with { DataFolderName = "SomeGame" });
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);

            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected ?? Path.Combine(home, ".local", "share", "SomeGame"), DataDirectory.Path);
        }
    }
}
