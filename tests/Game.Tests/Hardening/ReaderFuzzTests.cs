/*
 * Feeds seeded, damaged JSON to the game's readers: solution texts in memory, the progress file,
 * and the content files on disk. TextMutator starts from an undamaged original in each round, so
 * damage does not pile up from one round to the next. The constructor points the static asset root
 * at a private temporary copy; the content test damages and restores one file of it at a time, and
 * Play drives the game code that uses that file. An exception that a test does not accept is
 * rethrown with the text that caused it.
 */
using System;
using System.IO;
using System.Linq;
using Engine;
using Game.Bench;
using Game.Tests.Content;
using Global;
using Program;
using Program.Book;
using Exception = System.Exception;
using ActivityData = Scene.Activity;
using ConversationData = Conversation.Conversation;
using ProgrammingSkill = Attribute.ProgrammingSkill;
using SceneData = Scene.Scene;

namespace Game.Tests.Hardening
{
    /// <summary>
    /// Seeded fuzzing of every reader of the game's files: a mutated text is either read or refused with the
    /// reader's one exception, and what is read plays without any error but a data error. Any other exception
    /// fails the test with the text that caused it.
    /// </summary>
    public sealed class ReaderFuzzTests : ShippedContentTest
    {
        /// <summary>UTF-8 that writes a replacement character for half of a surrogate pair, as an editor saving such a text does.</summary>
        private static readonly System.Text.Encoding AsAFileKeepsIt = new System.Text.UTF8Encoding(false);

        /// <summary>
        /// xUnit creates a new instance of the class for each test, so each gets a directory of its
        /// own, and the random name keeps parallel runs apart.
        /// </summary>
        private readonly string assets = Path.Combine(Path.GetTempPath(), "coderdays-fuzz-" + Guid.NewGuid().ToString("N"));

        /// <summary>
        /// Copies first and switches the root last: the loop takes both its search and its relative
        /// paths from Assets.Root, so switching earlier would make it search the copy itself.
        /// Relative paths keep the folder names, by which Play tells the kinds of content apart.
        /// </summary>
        public ReaderFuzzTests()
        {
            GameOptions.Use(GameMain.Options);
            foreach (var file in Directory.GetFiles(Assets.Root, "*.json", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(assets, Path.GetRelativePath(Assets.Root, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
            Assets.UseRoot(assets);
        }

        public override void Dispose()
        {
            base.Dispose();
            // The directory still holds the copied files, and a directory that is not empty can be
            // deleted only recursively.
            Directory.Delete(assets, recursive: true);
        }

        [Fact]
        public void AMutatedSolutionIsReadOrRefusedWithTheReadersError()
        {
            var original = SolutionFile.Write(SampleSolutions.TwentyOrders());
            var mutator = new TextMutator(1);
            for (var i = 0; i < TextMutator.Count(3000); i++)
            {
                var text = mutator.Mutate(original);
                try
                {
                    var solution = SolutionFile.Read(text);
                    // A failed assertion is an exception too: it lands in the last catch below and
                    // is reported with the text.
                    Assert.True(solution.variableList.Count <= Solution.maxVariableCount);
                    // Writes the accepted solution and reads it back, which finds values that load
                    // but break the writer. TypedJsonException is accepted from this second read
                    // as well.
                    SolutionFile.Read(SolutionFile.Write(solution));
                }
                catch (TypedJsonException)
                {
                }
                catch (Exception error)
                {
                    throw new Xunit.Sdk.XunitException($"{error.GetType().Name} for the text {text}: {error}");
                }
            }
        }

        /// <summary>
        /// Accepts no exception at all, unlike the other two tests: loading, granting and saving
        /// must all get through whatever the file holds.
        /// </summary>
        [Fact]
        public void AMutatedProgressFileIsReadOrSetAsideAndANewGameGrantsWithNothingButDataErrors()
        {
            var progress = new System.Collections.Generic.SortedDictionary<string, PuzzleProgress>(StringComparer.Ordinal)
            {
                ["sum_two"] = new() { solved = true, bestSize = 3, bestSpeed = 2.5, earnedExp = 5 },
                ["max_two"] = new() { solved = true, sizeGoalRewarded = true, earnedExp = 7 },
            };
            var written = new PuzzleProgressFile();
            foreach (var (name, record) in progress)
            {
                written.All[name] = record;
            }
            written.Save();
            // Mutations start from the text that Save itself produced, so they hit the form the
            // game really writes.
            var original = File.ReadAllText(PuzzleProgressFile.FilePath);
            var mutator = new TextMutator(4);
            for (var i = 0; i < TextMutator.Count(1000); i++)
            {
                var text = mutator.Mutate(original);
                // The overload without an encoding throws on half of a surrogate pair, which a
                // mutation can insert; that would fail the test before the game had read anything.
                File.WriteAllText(PuzzleProgressFile.FilePath, text, AsAFileKeepsIt);
                try
                {
                    var read = new PuzzleProgressFile();
                    _ = read.All.Count;
                    PuzzleRewards.GrantEarnedToNewGame();
                    // Saves over the damaged file. The next round writes its own text there before
                    // loading, so nothing saved here reaches it.
                    read.Save();
                }
                catch (Exception error)
                {
                    throw new Xunit.Sdk.XunitException($"{error.GetType().Name} for the text {text}: {error}");
                }
            }
        }

        [Fact]
        public void MutatedContentIsReadOrRefusedAndPlaysWithNothingButDataErrors()
        {
            // Each kind of file as often as any other, however many files it has.
            var kinds = Directory.GetFiles(assets, "*.json", SearchOption.AllDirectories).GroupBy(Path.GetDirectoryName).Select(kind => kind.ToArray()).ToArray();
            var mutator = new TextMutator(2);
            // Kept apart from the mutator's source, so the choice of files and the damage each
            // follow their own seed.
            var random = new Random(3);
            for (var i = 0; i < TextMutator.Count(3000); i++)
            {
                var files = kinds[random.Next(kinds.Length)];
                var file = files[random.Next(files.Length)];
                var original = File.ReadAllText(file);
                var text = mutator.Mutate(original);
                File.WriteAllText(file, text, AsAFileKeepsIt);
                try
                {
                    // The folder picks the branch in Play and the bare name the asset:
                    // Scenes/scene_bedroom_default.json gives "Scenes" and
                    // "scene_bedroom_default".
                    Play(Path.GetFileName(Path.GetDirectoryName(file))!, Path.GetFileNameWithoutExtension(file));
                }
                catch (Exception error) when (DataErrorGuard.IsDataError(error))
                {
                }
                catch (Exception error)
                {
                    throw new Xunit.Sdk.XunitException($"{error.GetType().Name} for {file} as {text}: {error}");
                }
                finally
                {
                    // Runs after success, refusal and failure alike, so a round has only one
                    // damaged file and starts from a reset game.
                    File.WriteAllText(file, original);
                    GameState.Reset();
                }
            }
        }

        /// <summary>
        /// What the game does with the file: every line of a conversation, every activity and place of a scene,
        /// the skills, every page of the book on every one of its test cases, the endings and the work tasks.
        /// </summary>
        private static void Play(string folder, string name)
        {
            switch (folder)
            {
                case ConversationData.Folder:
                    var conversation = ConversationData.LoadConversation(name);
                    conversation.Start();
                    // Start shows the first line, so as many Continues as there are lines go one
                    // step past the last. With two lines, the first Continue shows the second line
                    // and the second ends the conversation.
                    for (var line = 0; line < conversation.lines!.Count; line++)
                    {
                        conversation.Continue();
                    }
                    break;
                case SceneData.Folder:
                    var scene = SceneData.LoadScene(name);
                    // A scene may leave out either list. An activity found by name is done in
                    // place of the scene's own entry, which is used only when the lookup gives
                    // null.
                    foreach (var activity in scene.activities ?? new())
                    {
                        (ActivityData.GetActivity(activity.name ?? "") ?? activity).Do();
                    }
                    foreach (var place in scene.adjacentPlaces ?? new())
                    {
                        place.Go();
                    }
                    break;
                case PuzzleBook.Folder:
                    // Drops the pages loaded in an earlier round, so that the damaged file is
                    // really read. The whole book is then played, not just the page that changed.
                    PuzzleBook.Unload();
                    foreach (var page in PuzzleBook.Names)
                    {
                        var problem = PuzzleBook.MakeProblem(page);
                        for (var testCase = 0; testCase < problem.testCases.Count; testCase++)
                        {
                            problem.SwitchTestCase(testCase);
                        }
                    }
                    break;
                case "Story":
                    Endings.Unload();
                    // The value is not needed: reading the property after Unload is what makes the
                    // file load.
                    _ = Endings.Earned;
                    break;
                case "Work":
                    WorkTasks.Unload();
                    _ = WorkTasks.Today;
                    break;
                default:
                    // Takes any folder not named above as skills. Summing exp touches each entry,
                    // so one that loaded as null would show up here.
                    _ = ProgrammingSkill.Init().Values.Sum(skill => skill.exp);
                    break;
            }
        }
    }
}
