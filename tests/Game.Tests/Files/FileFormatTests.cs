using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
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
    /// Every kind of file the game reads and writes, as the game before this one wrote it: the texts in Fixtures/
    /// were written by that game, through Newtonsoft.Json. Each reads with all it held, and the files whose classes
    /// the format fixes (the solution, the progress) are written to the same bytes, from the text and from the objects.
    /// </summary>
    public sealed class FileFormatTests : IDisposable
    {
        public FileFormatTests() => GameOptions.Use(GameMain.Options);

        public void Dispose() => GameOptions.Use(GameOptions.Default);

        public static TheoryData<string> Fixtures() => new(Kinds.Keys);

        public static TheoryData<string> MadeFixtures() => new(Made.Keys);

        /// <summary>Each fixture and the reader and writer of its kind.</summary>
        private static readonly Dictionary<string, (Func<string, object> read, Func<object, string> write)> Kinds = new()
        {
            ["solution_every_order.json"] = (SolutionFile.Read, solution => SolutionFile.Write((Solution)solution)),
            ["solution_hostile_names.json"] = (SolutionFile.Read, solution => SolutionFile.Write((Solution)solution)),
            ["puzzle_progress.json"] = Plain<SortedDictionary<string, PuzzleProgress>>(),
            ["scene_bedroom_default.json"] = Tagged<SceneData>(Activity.TaggedKinds),
            ["conv_opening.json"] = Plain<ConversationData>(),
            ["programming_skills.json"] = Plain<List<ProgrammingSkill>>(),
            ["book.json"] = Plain<List<string>>(),
            ["sum_list.json"] = Plain<PuzzleEntry>(),
            ["game_save.json"] = Tagged<SavedGame>(Activity.TaggedKinds),
            ["settings.json"] = Plain<GameSettings>(),
        };

        /// <summary>The objects the fixtures of the files whose classes the game's format fixes were written from.</summary>
        private static readonly Dictionary<string, Func<object>> Made = new()
        {
            ["solution_every_order.json"] = SampleSolutions.TwentyOrders,
            ["solution_hostile_names.json"] = FileFormatTestsObjects.HostileNames,
            ["puzzle_progress.json"] = FileFormatTestsObjects.Progress,
        };

        [Theory]
        [MemberData(nameof(MadeFixtures))]
        public void TheGameWritesTheSameBytesAsThePreviousGameDid(string fixture)
        {
            var text = Fixture(fixture);
            var (read, write) = Kinds[fixture];

            Assert.Equal(text, write(Made[fixture]()));
            Assert.Equal(text, write(read(text)));
        }

        /// <summary>
        /// What is read from a file of the game before is written back with every member it held at its value, but
        /// for members whose fields are gone since; members of fields added since come in addition.
        /// </summary>
        [Theory]
        [MemberData(nameof(Fixtures))]
        public void AFileWrittenByThePreviousGameReadsWithAllItHeld(string fixture)
        {
            var text = Fixture(fixture);
            var (read, write) = Kinds[fixture];

            var before = JsonNode.Parse(text);
            var after = JsonNode.Parse(write(read(text)));

            Assert.True(JsonNode.DeepEquals(OnlyCommonMembers(before, after), OnlyCommonMembers(after, before)), write(read(text)));
        }

        /// <summary>Every class a "$type" may name has the game's metadata, so the game can read it where it is named.</summary>
        [Fact]
        public void EveryClassATagMayNameHasTheGamesMetadata()
        {
            var options = new System.Text.Json.JsonSerializerOptions { TypeInfoResolver = GameMain.Options.JsonMetadata };
            foreach (var type in SolutionFile.AllowedTypes.Concat(Activity.TaggedKinds))
            {
                Assert.True(GameMain.Options.JsonMetadata!.GetTypeInfo(type, options) != null, type.FullName);
            }
        }

        private static string Fixture(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Files", "Fixtures", name));

        /// <summary>A copy of <paramref name="node"/> without the members that <paramref name="other"/> lacks where it stands.</summary>
        private static JsonNode? OnlyCommonMembers(JsonNode? node, JsonNode? other)
        {
            switch (node)
            {
                case JsonObject members when other is JsonObject otherMembers:
                    var common = new JsonObject();
                    foreach (var (name, value) in members.Where(member => otherMembers.ContainsKey(member.Key)))
                    {
                        common[name] = OnlyCommonMembers(value, otherMembers[name]);
                    }
                    return common;
                case JsonArray entries when other is JsonArray otherEntries:
                    return new JsonArray(entries.Select((entry, i) => i < otherEntries.Count ? OnlyCommonMembers(entry, otherEntries[i]) : entry?.DeepClone()).ToArray());
                default:
                    return node?.DeepClone();
            }
        }

        private static (Func<string, object> read, Func<object, string> write) Plain<T>() where T : notnull => Tagged<T>(Array.Empty<Type>());

        private static (Func<string, object> read, Func<object, string> write) Tagged<T>(Type[] allowed) where T : notnull
        {
            var json = new TypedJson(allowed);
            return (text => json.Read<T>(text), value => json.Write((T)value));
        }
    }
}
