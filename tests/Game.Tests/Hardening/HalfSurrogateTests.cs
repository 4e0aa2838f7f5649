/*
 * Feeds JSON with an unpaired surrogate escape to the game's own loaders. Each row names a kind of
 * file and its text. Programs and progress, the player's files, must load as nothing and leave a
 * notice, while the other kinds must throw; Read puts their text where the matching loader looks
 * and calls it.
 */
using System;
using System.IO;
using Engine;
using Game.Tests.Life;
using Global;
using Program;
using Program.Book;
using ConversationData = Conversation.Conversation;
using ProgrammingSkill = Attribute.ProgrammingSkill;
using SceneData = Scene.Scene;

namespace Game.Tests.Hardening
{
    /// <summary>
    /// Half of a surrogate pair, escaped in a member name, a string or a map's key, in every kind of file the game
    /// reads: each is refused with the reader's one refusal, and a player's file is set aside and reported.
    /// </summary>
    public sealed class HalfSurrogateTests : LifeTest
    {
        /// <summary>
        /// Serves both as the entry in the book's index and as the page's file name, which must
        /// agree for the page to be found.
        /// </summary>
        private const string Page = "surrogate_page";

        public HalfSurrogateTests() => GameOptions.Use(GameMain.Options);

        public static TheoryData<string, string> HostileTexts() => new()
        {
            { "solution", "{\"variableList\":[],\"orderList\":[],\"breakpoints\":[],\"x\\uD800\":0}" },
            { "solution", "{\"variableList\":[{\"$type\":\"Program.NumberVariable, CoderDays\",\"variableName\":\"a\\uDFFF\"}],\"orderList\":[],\"breakpoints\":[]}" },
            { "solution", "{\"variableList\":[{\"$type\":\"Program.NumberVariable\\uD800, CoderDays\"}],\"orderList\":[],\"breakpoints\":[]}" },
            { "program", "{\"variableList\":[],\"orderList\":[],\"breakpoints\":[],\"x\\uD800\":0}" },
            { "program", "{\"variableList\":[{\"$type\":\"Program.NumberVariable, CoderDays\",\"variableName\":\"\\uDBFF\\u0041\"}],\"orderList\":[],\"breakpoints\":[]}" },
            { "progress", "{\"sum_two\\uDFFF\":{\"solved\":true}}" },
            { "progress", "{\"sum_two\":{\"\\uD800solved\":true}}" },
            { "scene", "{\"activityHint\":\"\\uDFFF\"}" },
            { "scene", "{\"\\uDBFF\":1}" },
            { "scene", "{\"activities\":[{\"name\":\"a\",\"conversations\":{\"conv_\\uDC00\":100}}]}" },
            { "conversation", "{\"lines\":[{\"personSpeaking\":\"\\uD800\",\"content\":\"x\"}]}" },
            { "conversation", "{\"lines\":[],\"\\uDFFF\":1}" },
            { "skills", "[{\"name\":\"C\\uD800\",\"exp\":1}]" },
            { "skills", "[{\"name\":\"C#\",\"preSkills\":{\"\\uDFFF\":1}}]" },
            { "page", "{\"title\":\"\\uD800\"}" },
            { "page", "{\"testCases\":[[{\"variableName\":\"m\",\"dataType\":2,\"pairs\":{\"\\uDFFF\":1}}]]}" },
            { "index", "[\"sum\\uDFFF\"]" },
        };

        [Theory]
        [MemberData(nameof(HostileTexts))]
        public void IsRefusedInEveryKindOfFile(string kind, string text)
        {
            switch (kind)
            {
                // The same sort of text as the "solution" rows, but through the player's file: the
                // loader gives null and a notice where SolutionFile.Read throws. Only the start of
                // the notice is compared, up to "damaged-", leaving the rest of the new file name
                // open.
                case "program":
                    File.WriteAllText(PuzzleProgramFile.PathOf("sum_two"), text);
                    Assert.Null(PuzzleProgramFile.Load("sum_two", out var notice));
                    Assert.StartsWith("这道题保存的程序已损坏，已另存为 solution_sum_two.damaged-", notice);
                    break;
                case "progress":
                    File.WriteAllText(PuzzleProgressFile.FilePath, text);
                    // Created after the file is written, so that it meets the damaged text. The
                    // entries must be empty and the notice present together, so the loss is not
                    // silent.
                    var progress = new PuzzleProgressFile();
                    Assert.Empty(progress.All);
                    Assert.StartsWith("解题进度文件已损坏，已另存为 puzzle_progress.damaged-", progress.TakeNotice());
                    break;
                default:
                    // A loader may wrap the reader's exception in its own, so either level may be
                    // the TypedJsonException. The message is checked on the outer one, so a
                    // wrapper has to carry the reader's words along.
                    var error = Record.Exception(() => Read(kind, text));
                    Assert.True(error is TypedJsonException || error?.InnerException is TypedJsonException, $"{kind}: {error}");
                    Assert.Contains("half of a surrogate pair", error!.Message);
                    break;
            }
        }

        /// <summary>
        /// Runs the loader for one kind and lets its exception through to the caller. Apart from
        /// solutions, which are read straight from text, each kind is first written as an asset.
        /// </summary>
        private void Read(string kind, string text)
        {
            switch (kind)
            {
                case "solution":
                    SolutionFile.Read(text);
                    break;
                case "scene":
                    WriteAsset(SceneData.Folder + "/scene_surrogate", text);
                    SceneData.LoadScene("scene_surrogate");
                    break;
                case "conversation":
                    WriteAsset(ConversationData.Folder + "/conv_surrogate", text);
                    ConversationData.LoadConversation("conv_surrogate");
                    break;
                case "skills":
                    // ProgrammingSkill.Init takes no name, so the text has to stand at the fixed
                    // asset path.
                    WriteAsset(ProgrammingSkill.AssetPath, text);
                    ProgrammingSkill.Init();
                    break;
                case "page":
                    // The index is well formed and lists the page, so the refusal can only come
                    // from the page's own text.
                    WriteAsset(PuzzleBook.Folder + "/" + PuzzleBook.IndexName, "[\"" + Page + "\"]");
                    WriteAsset(PuzzleBook.Folder + "/" + Page, text);
                    PuzzleBook.Entry(Page);
                    break;
                default:
                    WriteAsset(PuzzleBook.Folder + "/" + PuzzleBook.IndexName, text);
                    // Reading the property is what loads the index; the names themselves are not
                    // needed.
                    _ = PuzzleBook.Names;
                    break;
            }
        }
    }
}
