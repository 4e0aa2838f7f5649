using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Global;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Life
{
    /// <summary>
    /// Base of the life-simulation tests: fresh class-wide state, assets read from a temporary folder that
    /// each test fills with its own small JSON fixtures, and the log lines written while the test runs.
    /// </summary>
    public abstract class LifeTest : IDisposable
    {
        private readonly string root = Path.Combine(Path.GetTempPath(), "coderdays-life-" + Guid.NewGuid().ToString("N"));

        protected readonly List<string> logged = new List<string>();

        protected LifeTest()
        {
            Directory.CreateDirectory(root);
            Assets.UseRoot(root);
            DataDirectory.UseFolder(root);
            Log.AddSink(logged.Add);
            GameRandom.Reset();
            GameState.Reset();
        }

        /// <summary>The shipped book of puzzles, into this test's asset folder.</summary>
        protected static void CopyShippedBook() => CopyShippedFolder(Program.Book.PuzzleBook.Folder);

        /// <summary>Every shipped asset of a folder ("Sounds"), into this test's asset folder.</summary>
        protected static void CopyShippedFolder(string folder)
        {
            foreach (var file in Directory.GetFiles(Path.Combine(ShippedAssets, folder)))
            {
                CopyShipped(Path.GetRelativePath(ShippedAssets, file));
            }
        }

        /// <summary>A shipped asset file ("Skill/programming_skills.json"), into this test's asset folder.</summary>
        protected static void CopyShipped(string file)
        {
            var copy = Path.Combine(Assets.Root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(ShippedAssets, file), copy, overwrite: true);
        }

        private static string ShippedAssets => Path.Combine(AppContext.BaseDirectory, "Assets");

        public virtual void Dispose()
        {
            GameState.Reset();
            GameRandom.Reset();
            Log.RemoveSink(logged.Add);
            DataDirectory.UseFolder(null);
            Assets.UseRoot(null);
            Directory.Delete(root, recursive: true);
            GC.SuppressFinalize(this);
        }

        protected void WriteAsset(string path, string json)
        {
            var file = Path.Combine(root, path + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, json);
        }

        /// <summary>A conversation whose lines are the given texts; a one-line conversation says its own name.</summary>
        protected void WriteConversation(string name, params string[] lineContents)
        {
            var contents = lineContents.Length == 0 ? new[] { name } : lineContents;
            var lines = string.Join(",", contents.Select(content => $"{{\"content\":\"{content}\"}}"));
            WriteAsset("Conversations/" + name, $"{{\"lines\":[{lines}]}}");
        }

        protected void WriteScene(string name, string json) => WriteAsset("Scenes/" + name, json);

        /// <summary>The conversations the system asks for and a bedroom to wake up in.</summary>
        protected void WriteSystemAssets()
        {
            foreach (var name in Conversation.SystemConversations.Required)
            {
                WriteConversation(name);
            }
            WriteScene("scene_bedroom_default", "{\"activityHint\":\"卧室\"}");
        }

        /// <summary>The text of the first line of the conversation started last (the name, for one-line fixtures).</summary>
        protected static string? Current => ConversationData.currentConversation?.lines?[0].content;

        /// <summary>The first-line texts of the queued conversations, in queue order.</summary>
        protected static string?[] Queued => ConversationData.conversationsToPlay.Select(c => c.lines?[0].content).ToArray();

        /// <summary>Line texts in the order they were played.</summary>
        protected string[] PlayedLines => logged.Where(l => l.StartsWith("Line Play: ", StringComparison.Ordinal))
            .Select(l => l.Substring("Line Play: ".Length)).ToArray();
    }
}
