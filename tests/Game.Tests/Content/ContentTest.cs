/*
 * Checks the story content the game ships, and checks the checker itself against content broken on
 * purpose. Tests of the shipped story read it from Assets.Root as it stands. The others call
 * UseShippedContentWith, which copies that content to a temporary folder, changes or deletes one
 * file there and points Assets at the copy; after that ContentChecker.CheckAll, or the command
 * around it, has to report the fault. Dispose removes the copy once the test is over, so the
 * shipped files are not written to.
 */
using System;
using System.IO;
using System.Linq;
using Attribute;
using ContentCheck;
using Engine;
using Global;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Content
{
    /// <summary>The shipped story loads cleanly, and the checker names the file and member of every kind of fault.</summary>
    public sealed class ContentTest : ShippedContentTest
    {
        /// <summary>
        /// Stays null in a test that makes no copy, which tells Dispose that there is nothing to
        /// delete. xUnit makes a new instance for each test case, so cases do not share a folder.
        /// </summary>
        private string? fixtureFolder;

        public override void Dispose()
        {
            // Assets may still point at the copy here, so the base class cleans up before the
            // folder is deleted.
            base.Dispose();
            if (fixtureFolder != null)
            {
                // The copy has subfolders, and without recursive the call throws on a folder that
                // is not empty.
                Directory.Delete(fixtureFolder, recursive: true);
            }
        }

        [Fact]
        public void ShippedContentHasNoFault()
        {
            var problems = ContentChecker.CheckAll();

            // The reports are joined into the message, so a failing run lists each fault with its
            // file and not just that there was one.
            Assert.True(problems.Count == 0, "Content faults:\n" + string.Join("\n", problems));
        }

        [Fact]
        public void ShippedContentTellsTheTwoWeekStoryWithItsEndingsAndWorkTasks()
        {
            // Loading goes by the bare name, so folder and extension are cut off each path. ToList
            // loads each file here and once; without it, every query below would load them again.
            var conversations = Directory.GetFiles(Path.Combine(Assets.Root, ContentChecker.ConversationFolder), "*.json")
                .Select(file => ConversationData.LoadConversation(Path.GetFileNameWithoutExtension(file))).ToList();
            var scenes = Directory.GetFiles(Path.Combine(Assets.Root, ContentChecker.SceneFolder), "*.json")
                .Select(file => SceneData.LoadScene(Path.GetFileNameWithoutExtension(file))).ToList();
            var bedroom = SceneData.LoadScene(ContentChecker.SceneTheGameAsksFor);

            // The counts are lower bounds, so a growing story passes unchanged, while content that
            // goes missing in bulk is noticed. The message gives the number found.
            Assert.True(conversations.Count >= 200, $"only {conversations.Count} conversations");
            Assert.True(Endings.All.Count >= 3, $"only {Endings.All.Count} endings");
            Assert.True(WorkTasks.All.Count >= 8, $"only {WorkTasks.All.Count} work tasks");
            // The exclamation mark only quiets the compiler: if a conversation reached here had
            // null lines, Any would throw and the test would fail that way.
            Assert.Contains(conversations, conversation => conversation.lines!.Any(line => line.chatFrom != null));
            Assert.Contains(conversations, conversation => conversation.isHint);
            Assert.True(scenes.Count >= 5, $"only {scenes.Count} scenes");
            // The places of all scenes are searched as one sequence, so one closed place anywhere
            // in the story is enough.
            Assert.Contains(scenes.SelectMany(scene => scene.adjacentPlaces!), place => !place.isAvailable);
            // The filter keeps these two names in file order, so each must occur exactly once and
            // sleep must come first. Other activities may stand between them: sleep, read,
            // go_to_next_day passes, while a second sleep fails.
            Assert.Equal(new[] { "sleep", "go_to_next_day" }, bedroom.activities!.Select(activity => activity.name).Where(name => name is "sleep" or "go_to_next_day"));
            // A plain string without a leading dollar sign, so this is the placeholder's own text
            // and not an interpolation. Loading must leave it in the content as written.
            Assert.Contains("${rent}", AllContent("conv_wakeup_pay_rent"));
            Assert.Contains("${security}", AllContent("conv_wakeup_pay_security"));
            Assert.True(ProgrammingSkill.programmingSkills.Count >= 6);
        }

        /// <summary>
        /// Joins the content of all lines, so a test finds a text whichever line holds it. A line
        /// without content adds nothing, since Concat treats null as empty.
        /// </summary>
        private static string AllContent(string conversationName) =>
            string.Concat(ConversationData.LoadConversation(conversationName).lines!.Select(line => line.content));

        /// <summary>
        /// Each case breaks one file of a copy of the shipped content (null text deletes the file) and names
        /// the start of the report expected: the file, then the member at fault.
        /// </summary>
        [Theory]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [", "Conversations/conv_broken.json: does not parse")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": []}", "Conversations/conv_broken.json: lines: ")]
        [InlineData("Conversations/conv_broken.json", "{\"isHint\": true}", "Conversations/conv_broken.json: lines: ")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\"}, {\"personSpeaking\": \"阿哲\"}]}", "Conversations/conv_broken.json: lines[1].content: ")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"options\": [{\"text\": \"去\", \"targetConversationName\": \"conv_nowhere\"}]}]}", "Conversations/conv_broken.json: lines[0].options[0].targetConversationName: ")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"options\": [{\"text\": \"去\", \"targetConversationName\": \"../conv_opening\"}]}]}", "Conversations/conv_broken.json: lines[0].options[0].targetConversationName: \"../conv_opening\" is refused")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"options\": [{\"text\": \"去\", \"targetSceneName\": \"scene_nowhere\"}]}]}", "Conversations/conv_broken.json: lines[0].options[0].targetSceneName: ")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"options\": [{\"text\": \"去\", \"targetActivityName\": \"dance\"}]}]}", "Conversations/conv_broken.json: lines[0].options[0].targetActivityName: ")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"options\": [{\"text\": \"去\", \"targetSceneNmae\": \"scene_street\"}]}]}", "Conversations/conv_broken.json: lines[0].options[0].targetSceneNmae: ")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"options\": [{\"text\": \"1\"}, {\"text\": \"2\"}, {\"text\": \"3\"}, {\"text\": \"4\"}, {\"text\": \"5\"}]}]}", "Conversations/conv_broken.json: lines[0].options: 5 options")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"attributeChanges\": {\"money\": 1, \"luck\": 1}}]}", "Conversations/conv_broken.json: lines[0].attributeChanges.luck: ")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"房租${rnet}元\"}]}", "Conversations/conv_broken.json: lines[0].content: the placeholder ${rnet}")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"addContact\": \" \"}]}", "Conversations/conv_broken.json: lines[0].addContact: names nobody")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"addContact\": 7}]}", "Conversations/conv_broken.json: lines[0].addContact: holds integer 7 where the game reads text")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"chatFrom\": \"\"}]}", "Conversations/conv_broken.json: lines[0].chatFrom: names nobody")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\"}]}", "Conversations/conv_broken.json: nothing leads to this conversation")]
        [InlineData("Scenes/scene_broken.json", "{\"activityHint\": \"无人知晓\"}", "Scenes/scene_broken.json: no place or option leads to this scene")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"onlyWhen\": {\"day\": 2}}]}", "Conversations/conv_broken.json: lines[0].onlyWhen: the first line must play")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\"}, {\"content\": \"嗯\", \"onlyWhen\": {\"remembered\": \"met_nobody\"}}]}", "Conversations/conv_broken.json: lines[1].onlyWhen.remembered: no line or option remembers \"met_nobody\"")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"options\": [{\"text\": \"去\", \"remember\": \"went_nowhere\"}]}]}", "Conversations/conv_broken.json: lines[0].options[0].remember: nothing asks about \"went_nowhere\"")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\"}, {\"content\": \"嗯\", \"onlyWhen\": {\"day\": -1}}]}", "Conversations/conv_broken.json: lines[1].onlyWhen.day: ")]
        [InlineData("Conversations/conv-broken.json", "{\"lines\": [{\"content\": \"好\"}]}", "Conversations/conv-broken.json: the asset name check refuses")]
        [InlineData("Conversations/conv_tired.json", null, "Conversations/conv_tired.json: missing")]
        [InlineData("Work/tasks.json", "[{\"day\": 3, \"puzzle\": \"no_such_page\"}]", "Work/tasks.json: [0].puzzle: ")]
        [InlineData("Work/tasks.json", "[{\"day\": 3, \"puzzle\": \"max_two\"}, {\"day\": 3, \"puzzle\": \"sum_two\"}]", "Work/tasks.json: [1].day: ")]
        [InlineData("Story/endings.json", "[{\"name\": \"ending_a\", \"conversation\": \"conv_tired\", \"title\": \"甲\", \"text\": \"甲\", \"onlyWhen\": {\"day\": 14}}]", "Story/endings.json: the last ending must need nothing")]
        [InlineData("Story/endings.json", "[{\"name\": \"ending_a\", \"conversation\": \"conv_nowhere\", \"title\": \"甲\", \"text\": \"甲\"}]", "Story/endings.json: [0].conversation: ")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\"}, {\"content\": \"嗯\", \"onlyWhen\": {\"skillAtLeast\": {\"luck\": 3}}}]}", "Conversations/conv_broken.json: lines[1].onlyWhen.skillAtLeast.luck: names no skill")]
        [InlineData("Scenes/scene_bedroom_default.json", null, "Scenes/scene_bedroom_default.json: missing")]
        [InlineData("Scenes/scene_broken.json", "{\"activities\": [{\"name\": \"a\", \"conversations\": {\"conv_tired\": 60, \"conv_exhausted\": 50}}]}", "Scenes/scene_broken.json: activities[0].conversations: the weights add up to 110")]
        [InlineData("Scenes/scene_broken.json", "{\"activities\": [{\"name\": \"a\", \"conversations\": {\"conv_nowhere\": 10}}]}", "Scenes/scene_broken.json: activities[0].conversations.conv_nowhere: ")]
        [InlineData("Scenes/scene_broken.json", "{\"activities\": [{\"text\": \"发呆\"}]}", "Scenes/scene_broken.json: activities[0].name: ")]
        [InlineData("Scenes/scene_broken.json", "{\"activities\": [{\"$type\": \"System.IO.FileInfo, System.IO\", \"name\": \"a\"}]}", "Scenes/scene_broken.json: the game cannot read it")]
        [InlineData("Conversations/conv_news_default.json", null, "Scenes/scene_living_room.json: activities[6]: watching the news")]
        [InlineData("Scenes/scene_broken.json", "{\"activities\": [{\"name\": \"a\"}, {\"name\": \"b\"}, {\"name\": \"c\"}, {\"name\": \"d\"}, {\"name\": \"e\"}, {\"name\": \"f\"}, {\"name\": \"g\"}, {\"name\": \"h\"}, {\"name\": \"i\"}, {\"name\": \"j\"}]}", "Scenes/scene_broken.json: activities: 10 activities at once")]
        [InlineData("Scenes/scene_broken.json", "{\"adjacentPlaces\": [{\"sceneName\": \"scene_street\"}, {\"sceneName\": \"scene_street\"}, {\"sceneName\": \"scene_street\"}, {\"sceneName\": \"scene_street\"}, {\"sceneName\": \"scene_street\"}, {\"sceneName\": \"scene_street\"}, {\"sceneName\": \"scene_street\"}]}", "Scenes/scene_broken.json: adjacentPlaces: 7 places at once")]
        [InlineData("Scenes/scene_broken.json", "{\"adjacentPlaces\": [{\"text\": \"海边\", \"sceneName\": \"scene_beach\"}]}", "Scenes/scene_broken.json: adjacentPlaces[0].sceneName: ")]
        [InlineData("Scenes/scene_broken.json", "{\"adjacentPlaces\": [{\"text\": \"海边\"}]}", "Scenes/scene_broken.json: adjacentPlaces[0].sceneName: the place leads nowhere")]
        [InlineData("Scenes/scene_broken.json", "{\"timeOfDay\": \"noon\"}", "Scenes/scene_broken.json: timeOfDay: \"noon\" is no hour")]
        [InlineData("Scenes/scene_broken.json", "{\"picture\": \"beach\"}", "Scenes/scene_broken.json: picture: \"beach\" is no picture of the game's")]
        [InlineData("Conversations/conv_broken.json", "{\"lines\": [{\"content\": \"好\", \"timeOfDay\": \"Night\"}]}", "Conversations/conv_broken.json: lines[0].timeOfDay: \"Night\" is no hour")]
        [InlineData("Skill/programming_skills.json", "[{\"name\": \"rust\", \"preSkills\": {\"c\": 10}}]", "Skill/programming_skills.json: [name=rust].preSkills.c: ")]
        [InlineData("Skill/programming_skills.json", "[{\"name\": \"energy\"}]", "Skill/programming_skills.json: [name=energy]: ")]
        [InlineData("Skill/programming_skills.json", "[{\"name\": \"rust\"}, {\"name\": \"rust\"}]", "Skill/programming_skills.json: [name=rust]: the name is given twice")]
        [InlineData("Skill/programming_skills.json", "{\"name\": \"rust\"}", "Skill/programming_skills.json: the game cannot read it")]
        public void CheckerNamesTheFileAndTheMemberAtFault(string file, string? text, string expectedReport)
        {
            // Has to come before the check, which reads from wherever Assets points. A name the
            // story lacks, such as conv_broken, adds a file; a name it has, such as
            // Work/tasks.json, replaces that file whole; null takes the file away.
            UseShippedContentWith(file, text);

            // Checks the whole copy and not just the changed file, because a fault can show up
            // elsewhere: with conv_news_default.json deleted, the report expected is about
            // activities[6] of scene_living_room.json, which needs it.
            var problems = ContentChecker.CheckAll();

            // One broken file may bring several reports, for instance a bad line and also that
            // nothing leads to the conversation, so one match is enough. Only the start is
            // compared, character by character, which leaves the rest of the wording free. Indexes
            // count from 0: where the second line lacks content, the report names
            // lines[1].content. Skills are named by their name instead, as in [name=rust].
            Assert.True(problems.Any(problem => problem.StartsWith(expectedReport, StringComparison.Ordinal)),
                $"expected a report starting \"{expectedReport}\", got:\n" + string.Join("\n", problems));
        }

        [Fact]
        public void TheCommandPrintsEachFaultAndEndsWithOneWhileTheShippedContentEndsWithNought()
        {
            // Read before the next call moves Assets to the copy; read afterwards, it would give
            // the broken folder.
            var shipped = Assets.Root;
            UseShippedContentWith("Conversations/conv_broken.json", "{\"lines\": []}");
            var output = new StringWriter();
            // Console output belongs to the whole process, so the writer in use is kept here to be
            // put back.
            var standardOutput = Console.Out;
            Console.SetOut(output);
            try
            {
                // The exit code tells the outcomes apart: 1 for content with faults, 0 for content
                // without, 2 for a folder that does not exist.
                Assert.Equal(1, ContentCheck.Program.Main(new[] { fixtureFolder! }));
                // Runs after the faulty folder in the same process, so it also shows that the
                // faults of the run before are not carried over.
                Assert.Equal(0, ContentCheck.Program.Main(new[] { shipped }));
                Assert.Equal(2, ContentCheck.Program.Main(new[] { Path.Combine(fixtureFolder!, "nowhere") }));
            }
            finally
            {
                // Put back even when an assertion above fails; otherwise later tests would print
                // into this test's writer.
                Console.SetOut(standardOutput);
            }

            // The writer holds the output of all three runs: this text comes from the first, and
            // the line that names the shipped folder from the second.
            Assert.Contains("Conversations/conv_broken.json: lines: the conversation has no lines", output.ToString());
            Assert.Contains("content check: no fault in " + shipped, output.ToString());
        }

        /// <summary>
        /// Takes its copy from the current Assets.Root, so it must run while that is still the
        /// shipped content. Call it once in a test, as Dispose deletes only the folder named last.
        /// </summary>
        private void UseShippedContentWith(string file, string? text)
        {
            // The new Guid keeps folders of different cases and runs apart. The field is set
            // before copying starts, so Dispose also removes a copy that broke off halfway.
            fixtureFolder = Path.Combine(Path.GetTempPath(), "coderdays_content_" + Guid.NewGuid().ToString("N"));
            CopyFolder(Assets.Root, fixtureFolder);
            var path = Path.Combine(fixtureFolder, file);
            // Null and empty text differ: null deletes the file, to test for a missing one, while
            // an empty string would leave an empty file behind.
            if (text == null)
            {
                File.Delete(path);
            }
            else
            {
                // Creates the file or replaces its whole text. The folder has to exist already, as
                // it does when the copied content has files in it.
                File.WriteAllText(path, text);
            }
            // Comes last, because CopyFolder above reads from Assets.Root; switched earlier, it
            // would look for the content in the copy itself.
            Assets.UseRoot(fixtureFolder);
        }

        /// <summary>
        /// Copies file by file with the subfolders kept; a folder without files does not appear in
        /// the copy.
        /// </summary>
        private static void CopyFolder(string from, string to)
        {
            foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            {
                // The path below the source is carried over: with from as /a, the file
                // /a/Scenes/x.json gives Scenes/x.json, which is then joined to the target folder.
                var target = Path.Combine(to, Path.GetRelativePath(from, file));
                // File.Copy does not create folders, so the parent is made first. The call does
                // nothing when the folder is there already, so repeating it for each file does no
                // harm.
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                // Throws if the target exists, which does not happen here as the folder name is
                // new for each copy.
                File.Copy(file, target);
            }
        }
    }
}
