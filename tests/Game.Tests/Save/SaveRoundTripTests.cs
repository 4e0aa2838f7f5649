using System.IO;
using Game.Bench;
using Game.Tests.Content;
using Global;

namespace Game.Tests.Save
{
    /// <summary>What the game writes as its save it reads back whole: the benchmark's game of the shipped story, written, read and written again.</summary>
    public sealed class SaveRoundTripTests : ShippedContentTest
    {
        [Fact]
        public void TheSaveOfAShippedGameReadsBackToTheSameTextAndItsFilesRotate()
        {
            var written = SaveBenchmark.ShippedGame(out _).Write();
            var read = SavedGame.Json.Read<SavedGame>(written);

            Assert.Equal(written, read.Write());
            Assert.Null(read.Fault());
            Assert.Equal("6月30日 · 卧室", read.Describe());

            Directory.CreateDirectory(Engine.DataDirectory.Path);
            SaveFile.Write("{\"version\":1}", SaveFile.NewestPath, SaveFile.PreviousPath);
            SaveFile.Write(written, SaveFile.NewestPath, SaveFile.PreviousPath);
            Assert.Equal((written, "{\"version\":1}"), (File.ReadAllText(SaveFile.NewestPath), File.ReadAllText(SaveFile.PreviousPath)));
        }
    }
}
