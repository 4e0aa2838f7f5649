using System.IO;
using BenchmarkDotNet.Attributes;
using Engine;
using Global;
using Program.Book;
using ConversationData = Conversation.Conversation;
using ProgrammingSkill = Attribute.ProgrammingSkill;
using SceneData = Scene.Scene;

namespace Game.Bench
{
    /// <summary>
    /// The content a new game reads as it starts: the programming skills, the opening conversation, the bedroom
    /// and every page of the book of puzzles, which the book's chapters are made from.
    /// </summary>
    [MemoryDiagnoser]
    public class ContentLoadBenchmark
    {
        private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "coderdays-bench-" + System.Guid.NewGuid().ToString("N"));

        [GlobalSetup]
        public void SetUp()
        {
            GameOptions.Use(GameMain.Options);
            // The scene's reading is logged; the log goes to a folder of the benchmark's own.
            DataDirectory.UseFolder(dataFolder);
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            DataDirectory.UseFolder(null);
            Directory.Delete(dataFolder, recursive: true);
        }

        [Benchmark]
        public int LoadTheStartsContent()
        {
            PuzzleBook.Unload();
            var read = ProgrammingSkill.Init().Count;
            read += ConversationData.LoadConversation("conv_opening").lines!.Count;
            read += SceneData.LoadScene("scene_bedroom_default").activities!.Count;
            return read + PuzzleBook.Chapters().Count;
        }
    }
}
