/*
 * Checks that TypedJsonNext reads and writes the same JSON as TypedJson, taking the text TypedJson
 * writes as the measure. Shipped files become theory rows by relative path; the folder in the path
 * chooses the class to read, and Same compares the two. Objects built in code cover solutions,
 * progress, a saved game and settings, which are no shipped assets. Comparisons are on whole
 * strings, so member order, escaping, number format and whitespace must all agree. GameOptions is
 * global, so each test sets the game's options first and puts the default back after.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Attribute;
using Engine;
using Game.Bench;
using Global;
using Program;
using Program.Book;
using Scene;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Files
{
    /// <summary>
    /// The writer built on System.Text.Json beside the one built on Newtonsoft.Json, before the second goes: the
    /// same objects come out as the same bytes, and every shipped file read by each writes the same.
    /// </summary>
    public sealed class BothWritersTests : IDisposable
    {
        /// <summary>
        /// The classes a "$type" tag may name in scenes. The saved game is read and written with
        /// the same list, since it is built around a scene.
        /// </summary>
        private static readonly Type[] SceneTypes = Activity.TaggedKinds;

        /// <summary>
        /// xUnit makes a new instance for each theory row and fact, so the options are set anew
        /// before every one and restored by Dispose.
        /// </summary>
        public BothWritersTests() => GameOptions.Use(GameMain.Options);

        public void Dispose() => GameOptions.Use(GameOptions.Default);

        /// <summary>
        /// Rows hold paths relative to Assets, such as "Scenes/scene_bedroom_default.json", because
        /// the test chooses the class by the folder part. xUnit calls this without an instance, so
        /// it can't rely on the constructor.
        /// </summary>
        public static TheoryData<string> ShippedFiles()
        {
            var files = new TheoryData<string>();
            foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Assets"), "*.json", SearchOption.AllDirectories))
            {
                files.Add(Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "Assets"), file));
            }
            return files;
        }

        [Theory]
        [MemberData(nameof(ShippedFiles))]
        public void EveryShippedFileReadsAndWritesTheSameWithBoth(string file)
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", file));
            // The whole folder part is compared: a file directly in Assets gives an empty string
            // and one in a nested folder gives both names, and either lands in the default case.
            switch (Path.GetDirectoryName(file))
            {
                case "Scenes":
                    Same<SceneData>(text, SceneTypes);
                    break;
                case "Conversations":
                    Same<ConversationData>(text);
                    break;
                case "Skill":
                    Same<List<ProgrammingSkill>>(text);
                    break;
                case "Story":
                    Same<List<Ending>>(text);
                    break;
                case "Work":
                    Same<List<WorkTask>>(text);
                    break;
                // Any folder without a case of its own is read as puzzle pages, except for
                // book.json, which is a plain list of names. A new folder with another class of
                // file needs its own case.
                default:
                    if (Path.GetFileName(file) == "book.json")
                    {
                        Same<List<string>>(text);
                    }
                    else
                    {
                        Same<PuzzleEntry>(text);
                    }
                    break;
            }
        }

        [Fact]
        public void TheSolutionsAndTheProgressAreWrittenTheSameByBoth()
        {
            var old = new TypedJson(SolutionFile.AllowedTypes, SolutionFile.Limits);
            var next = new TypedJsonNext(SolutionFile.AllowedTypes, SolutionFile.Limits);
            // The old writer's text is the measure. The new writer must match it from the object,
            // and the new reader's result must give it again through both writers, so a value lost
            // in reading shows up even if the new writer is right.
            foreach (var solution in new[] { SampleSolutions.TwentyOrders(), FileFormatTestsObjects.HostileNames() })
            {
                var written = old.Write(solution);
                Assert.Equal(written, next.Write(solution));
                Assert.Equal(written, next.Write(next.Read<Solution>(written)));
                Assert.Equal(written, old.Write(next.Read<Solution>(written)));
            }
            var progress = FileFormatTestsObjects.Progress();
            // Progress holds no tagged classes, so both sides get an empty list of allowed types.
            var oldPlain = new TypedJson(Array.Empty<Type>());
            var nextPlain = new TypedJsonNext(Array.Empty<Type>());
            Assert.Equal(oldPlain.Write(progress), nextPlain.Write(progress));
            Assert.Equal(oldPlain.Write(progress), nextPlain.Write(nextPlain.Read<SortedDictionary<string, PuzzleProgress>>(oldPlain.Write(progress))));
        }

        [Fact]
        public void TheSaveAndTheSettingsAreWrittenTheSameByBoth()
        {
            var assets = Path.Combine(AppContext.BaseDirectory, "Assets");
            // Both parts are read with the old reader, so the save handed to the two writers is
            // one and the same object and a difference can only come from writing.
            var scene = new TypedJson(SceneTypes).Read<SceneData>(File.ReadAllText(Path.Combine(assets, "Scenes/scene_bedroom_default.json")));
            var conversation = new TypedJson(Array.Empty<Type>()).Read<ConversationData>(File.ReadAllText(Path.Combine(assets, "Conversations/conv_opening.json")));
            var save = FileFormatTestsObjects.Save(scene, conversation);
            var old = new TypedJson(SceneTypes);
            var next = new TypedJsonNext(SceneTypes);
            var written = old.Write(save);
            Assert.Equal(written, next.Write(save));
            Assert.Equal(written, next.Write(next.Read<SavedGame>(written)));
            var settings = FileFormatTestsObjects.Settings();
            Assert.Equal(new TypedJson(Array.Empty<Type>()).Write(settings), new TypedJsonNext(Array.Empty<Type>()).Write(settings));
        }

        /// <summary>
        /// The result is never compared with the shipped text, whose layout may differ from what a
        /// writer produces. If the first assertion fails, the writers differ; if only the second
        /// does, the new reader took something from the text differently.
        /// </summary>
        private static void Same<T>(string text, params Type[] allowed) where T : notnull
        {
            var old = new TypedJson(allowed);
            var next = new TypedJsonNext(allowed);
            var written = old.Write(old.Read<T>(text));
            Assert.Equal(written, next.Write(old.Read<T>(text)));
            Assert.Equal(written, next.Write(next.Read<T>(text)));
        }
    }
}
