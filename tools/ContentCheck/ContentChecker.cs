/*
 * Checks the game's story content without playing it and returns the faults as lines of text.
 * CheckAll creates one checker, which lists the conversation and scene files and then runs the
 * checks in a fixed order, all adding to the same list of problems. A conversation or scene goes
 * through two stages: its raw JSON is compared with the declared fields, then the game's loader
 * builds the object whose values are examined. On the way the checks note which facts are
 * remembered or asked about and which asset leads to which. The closing checks compare these notes
 * across the whole story, so they depend on the earlier ones having run.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Text.RegularExpressions;
using Attribute;
using Engine;
using GameTemplates;
using Global;
using System.Text.Json;
using System.Text.Json.Nodes;
using PuzzleBook = Program.Book.PuzzleBook;
using PuzzleChapter = Program.Book.PuzzleChapter;
using Solution = Program.Solution;
using PuzzleEntry = Program.Book.PuzzleEntry;
using PuzzleValue = Program.Book.PuzzleValue;
using ActivityData = Scene.Activity;
using SystemConversations = Conversation.SystemConversations;
using WorkTasks = Global.WorkTasks;
using WorkDay = Global.WorkDay;
using Endings = Global.Endings;
using ConversationData = Conversation.Conversation;
using ConversationOption = Conversation.ConversationOption;
using Line = Conversation.Line;
using Place = Scene.Place;
using SceneData = Scene.Scene;
using WatchNews = Scene.WatchNews;
using View;

namespace ContentCheck
{
    /// <summary>
    /// Reads every data asset through the game's own loaders and reports each fault a player would meet,
    /// as "folder/file.json: member: what is wrong", so a broken story fails like a compiler error.
    /// </summary>
    public sealed class ContentChecker
    {
        // Slots that the main screen's lists hold, counted in its template: content beyond them cannot be shown.
        private static readonly Node mainScreen = MainScreen.Build();
        /// <summary>
        /// Static initialisers run in the order they are written, so these three counts must stay
        /// below mainScreen; placed above it, SlotsOf would find it still null.
        /// </summary>
        public static readonly int ActivitySlots = SlotsOf<ActivityListPanel>();
        public static readonly int PlaceSlots = SlotsOf<PlaceListPanel>();
        public static readonly int OptionSlots = SlotsOf<OptionListPanel>();

        /// <summary>
        /// The folder names serve as directories under Assets.Root and also as the first part of
        /// the keys in leadsTo and reached, as in "Scenes/scene_bedroom_default". Both uses have to
        /// keep the same spelling.
        /// </summary>
        public const string ConversationFolder = "Conversations";
        public const string SceneFolder = "Scenes";
        public const string SkillFile = "Skill/programming_skills.json";

        /// <summary>Conversations that the game itself asks for by name.</summary>
        public static IReadOnlyList<string> ConversationsTheGameAsksFor => SystemConversations.Required;

        /// <summary>
        /// This scene must exist, and it is also one of the points from which CheckReachable starts
        /// to walk.
        /// </summary>
        public const string SceneTheGameAsksFor = "scene_bedroom_default";

        /// <summary>
        /// The group is lazy, so "${rent} and ${security}" gives two matches with the keys "rent"
        /// and "security"; a greedy one would swallow everything from the first brace to the last.
        /// </summary>
        private static readonly Regex placeholder = new Regex(@"\$\{(.*?)\}");
        private static readonly string[] placeholderKeys = { "rent", "security" };

        /// <summary>Conversations the game plays on a day of its own when they exist: the prefix and the day's number.</summary>
        private static readonly Regex conversationOfADay = new Regex(
            $"^({string.Join("|", SystemConversations.DayPrefixes)})[1-9][0-9]*$");

        /// <summary>
        /// Kept in the order the checks find things, and handed out by CheckAll as it is.
        /// </summary>
        private readonly List<string> problems = new List<string>();
        /// <summary>
        /// Both sets come from the file names alone, so a file that does not parse still counts as
        /// existing. A reference to it is therefore not reported as well; only the broken file is.
        /// </summary>
        private readonly HashSet<string> conversationNames;
        private readonly HashSet<string> sceneNames;

        // Where each fact is first remembered and first asked about, as (file, member).
        private readonly Dictionary<string, (string File, string Path)> remembered = new Dictionary<string, (string, string)>();
        /// <summary>
        /// Both dictionaries are filled with TryAdd, so a fact met in ten lines keeps its first
        /// place and gives at most one report, pointing there.
        /// </summary>
        private readonly Dictionary<string, (string File, string Path)> askedAbout = new Dictionary<string, (string, string)>();

        // Facts the game itself remembers (what became of each work task, oversleeping, the ending reached): a line
        // may ask about them, and none has to.
        private readonly HashSet<string> rememberedByTheGame = new HashSet<string>();

        // The conversations the endings play.
        private readonly HashSet<string> endingConversations = new HashSet<string>();

        // What leads where: from "Conversations/x" or "Scenes/y" to the conversations and scenes it can start.
        private readonly Dictionary<string, List<string>> leadsTo = new Dictionary<string, List<string>>();

        // The conversations a solved puzzle plays.
        private readonly HashSet<string> puzzleConversations = new HashSet<string>();

        private ContentChecker()
        {
            conversationNames = AssetNames(ConversationFolder);
            sceneNames = AssetNames(SceneFolder);
        }

        /// <summary>Every fault of the assets under <see cref="Assets.Root"/>; empty when the content is sound.</summary>
        public static IReadOnlyList<string> CheckAll()
        {
            var checker = new ContentChecker();
            // The order carries meaning. The folder checks fill remembered, askedAbout and
            // leadsTo; CheckWorkTasks and CheckEndings add the facts the game remembers, and the
            // endings' conditions ask about facts too, so CheckFacts must come after them.
            // CheckReachable must follow CheckEndings and CheckPuzzles, because the conversations
            // those two gather are among its starting points.
            checker.CheckNamesTheGameAsksFor();
            checker.CheckProgrammingSkills();
            checker.CheckFolder(ConversationFolder, checker.conversationNames, checker.CheckConversation);
            checker.CheckFolder(SceneFolder, checker.sceneNames, checker.CheckScene);
            checker.CheckWorkTasks();
            checker.CheckEndings();
            checker.CheckFacts();
            checker.CheckPuzzles();
            checker.CheckReachable();
            return checker.problems;
        }

        /// <summary>
        /// Hidden panels are searched as well, so the count does not depend on what the screen
        /// shows when it is built. If the template lost one of these panels, the failure would come
        /// in a static initialiser and surface as a TypeInitializationException at the first use of
        /// the class.
        /// </summary>
        private static int SlotsOf<T>() where T : FixedSlotList =>
            mainScreen.GetComponentInChildren<T>(includeHidden: true)!.SlotCount;

        /// <summary>
        /// Takes only files directly in the folder, without their extension. A missing folder gives
        /// an empty set, so the names the game asks for are reported as missing instead of the run
        /// ending in an exception.
        /// </summary>
        private static HashSet<string> AssetNames(string folder)
        {
            var path = Path.Combine(Assets.Root, folder);
            if (!Directory.Exists(path))
            {
                return new HashSet<string>();
            }
            return Directory.GetFiles(path, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToHashSet();
        }

        private void Report(string file, string member, string what)
        {
            // An empty member means the fault concerns the whole file: "Scenes/x.json: missing"
            // rather than "Scenes/x.json: picture: missing".
            problems.Add(member.Length == 0 ? $"{file}: {what}" : $"{file}: {member}: {what}");
        }

        private void CheckNamesTheGameAsksFor()
        {
            foreach (var name in ConversationsTheGameAsksFor.Where(name => !conversationNames.Contains(name)))
            {
                Report($"{ConversationFolder}/{name}.json", "", "missing; the game asks for it");
            }
            if (!sceneNames.Contains(SceneTheGameAsksFor))
            {
                Report($"{SceneFolder}/{SceneTheGameAsksFor}.json", "", "missing; the game asks for it");
            }
        }

        private void CheckFolder(string folder, IEnumerable<string> names, Action<string, string> checkAsset)
        {
            // A HashSet promises no order. Sorting by ordinal value gives the same report on each
            // machine, whatever its culture, and also settles which file counts as the first to
            // mention a fact.
            foreach (var name in names.OrderBy(name => name, StringComparer.Ordinal))
            {
                var file = $"{folder}/{name}.json";
                if (!Assets.IsValidName(name))
                {
                    Report(file, "", "the asset name check refuses this file name, so the game can never load it");
                    // The contents are left unread, so the facts and targets of such a file are
                    // not noted either, and what only it leads to will also appear as unreachable.
                    continue;
                }
                checkAsset(name, file);
            }
        }

        // ---- Reading ----

        /// <summary>Parses the raw text and flags members that name no field; false when the text is no JSON.</summary>
        private bool ParsesAsDeclared(string file, Type declared)
        {
            JsonNode? root;
            try
            {
                // The text "null" is valid JSON and gives a null node. CheckMembers passes over
                // it, and the caller's loading step deals with it next.
                root = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets.Root, file)));
            }
            catch (JsonException error)
            {
                Report(file, "", "does not parse: " + error.Message);
                return false;
            }
            // Unknown members are reported but do not make the result false, so the caller goes on
            // to load the file and a single typing slip does not hide its other faults.
            CheckMembers(file, root, declared, "");
            return true;
        }

        /// <summary>A member that names no field is silently dropped by the reader: almost always a typing slip.</summary>
        private void CheckMembers(string file, JsonNode? token, Type declared, string path)
        {
            // Elements are checked against the list's type argument, and the index goes into the
            // path, so a nested fault reads like "lines[2].options[0].text". An array where the
            // field is no List falls through to the next test and is left to the loader.
            if (token is JsonArray array && ElementType(declared) is Type element)
            {
                for (var i = 0; i < array.Count; i++)
                {
                    CheckMembers(file, array[i], element, $"{path}[{i}]");
                }
                return;
            }
            // Descends only into objects that stand for a class of the game. A dictionary such as
            // attributeChanges has keys chosen by the writer, which are not field names; comparing
            // them with fields would report them all, so they have checks of their own.
            if (token is not JsonObject obj || !IsGameClass(declared))
            {
                return;
            }
            // Fields are looked up on the tagged class because a derived activity may declare
            // fields its base lacks, which would otherwise be reported as unknown. The tag itself
            // is no field and is skipped below.
            var actual = TaggedType(obj, declared);
            foreach (var (name, value) in obj.Where(member => member.Key != "$type"))
            {
                var memberPath = path.Length == 0 ? name : $"{path}.{name}";
                // GetField compares names by exact case and sees only public instance fields here,
                // so "Content" is reported where the field is called "content".
                var field = actual.GetField(name, BindingFlags.Public | BindingFlags.Instance);
                if (field == null)
                {
                    Report(file, memberPath, $"names no field of {actual.Name}; the game ignores it");
                    continue;
                }
                // A null is let through, since it stands for an absent text. With "text": 5 the
                // report says "holds integer 5 where the game reads text", and the value is not
                // followed further.
                if (field.FieldType == typeof(string) && value != null && value.GetValueKind() != JsonValueKind.String)
                {
                    Report(file, memberPath, $"holds {KindOf(value)} {value.ToJsonString()} where the game reads text");
                    continue;
                }
                CheckMembers(file, value, field.FieldType, memberPath);
            }
        }

        /// <summary>
        /// Recognises List&lt;T&gt; itself and nothing else: List&lt;Line&gt; gives Line, while an
        /// array type, a dictionary or a string gives null and so is not walked as a list.
        /// </summary>
        private static Type? ElementType(Type type) =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

        /// <summary>
        /// Being a class is not enough, because string and the collections are classes too.
        /// Comparing the assembly with the one that holds the scene type keeps them out.
        /// </summary>
        private static bool IsGameClass(Type type) => type.IsClass && type.Assembly == typeof(SceneData).Assembly;

        /// <summary>What a value that is no text is, in the words a writer of content knows.</summary>
        private static string KindOf(JsonNode value) => value.GetValueKind() switch
        {
            JsonValueKind.Number => value.ToJsonString().AsSpan().IndexOfAny('.', 'e', 'E') >= 0 ? "float" : "integer",
            JsonValueKind.True or JsonValueKind.False => "boolean",
            var kind => kind.ToString().ToLowerInvariant(),
        };

        private static Type TaggedType(JsonObject obj, Type declared)
        {
            // The tag may carry an assembly name after a comma: "Scene.WatchNews, Name" is cut to
            // "Scene.WatchNews" and looked up in the declared type's assembly. A tag that is
            // missing, is no text, is unknown or names a class that does not fit the field falls
            // back to the declared type.
            var tag = obj["$type"] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
            var typeName = tag?.Split(',')[0].Trim();
            var tagged = typeName == null ? null : declared.Assembly.GetType(typeName);
            return tagged != null && declared.IsAssignableFrom(tagged) ? tagged : declared;
        }

        /// <summary>The game's own loader; its failure is reported and ends the check of that file.</summary>
        private T? LoadWithTheGame<T>(string file, Func<T> load) where T : class
        {
            // Catches whatever the loader throws, because one unreadable asset must not stop the
            // check of the others. The caller takes null as the sign to give up on the file.
            try
            {
                return load();
            }
            catch (Exception error)
            {
                Report(file, "", "the game cannot read it: " + error.Message);
                return null;
            }
        }

        // ---- Programming skills ----

        private void CheckProgrammingSkills()
        {
            // ParsesAsDeclared turns only JSON errors into reports. Without this test a missing
            // file would throw from the read and end the whole run.
            if (!File.Exists(Path.Combine(Assets.Root, SkillFile)))
            {
                Report(SkillFile, "", "missing; the game reads it when the skills are first used");
                return;
            }
            if (!ParsesAsDeclared(SkillFile, typeof(List<ProgrammingSkill>)))
            {
                return;
            }
            var skills = LoadWithTheGame(SkillFile, ProgrammingSkill.Init);
            if (skills == null)
            {
                return;
            }
            // Repeated names have to be sought in the raw text: the loaded skills are keyed by
            // name, so by then only one of each is left.
            foreach (var name in RepeatedSkillNames())
            {
                Report(SkillFile, $"[name={name}]", "the name is given twice; the later skill replaces the earlier");
            }
            foreach (var (name, skill) in skills)
            {
                // Fixed skills are compared by name, since Skill.Get answers for fixed and
                // programming skills alike and could not show a clash between them.
                if (name == "money" || State.Get(name) != null || IsFixedSkill(name))
                {
                    Report(SkillFile, $"[name={name}]", "the name is already an attribute key, so no line can ever change this skill");
                }
                // A skill without preSkills needs nothing and passes. The names are looked up
                // among the loaded skills, so a skill may require one that stands later in the
                // file.
                foreach (var required in (skill.preSkills?.Keys ?? Enumerable.Empty<string>()).Where(required => !skills.ContainsKey(required)))
                {
                    Report(SkillFile, $"[name={name}].preSkills.{required}", "names no programming skill");
                }
            }
        }

        private static IEnumerable<string> RepeatedSkillNames()
        {
            // Entries without a name, or with one that is no text, are dropped before grouping,
            // and a root that is no array counts as empty. The names a, b, a give "a" once,
            // however often it is repeated.
            var raw = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets.Root, SkillFile))) as JsonArray ?? new JsonArray();
            return raw.Select(entry => entry?["name"] is JsonValue name && name.TryGetValue<string>(out var text) ? text : null).OfType<string>()
                .GroupBy(name => name).Where(group => group.Count() > 1).Select(group => group.Key);
        }

        /// <summary>
        /// The names are written out here, so a fixed skill added to the game has to be added to
        /// this list too, or the clash check will not notice it.
        /// </summary>
        private static bool IsFixedSkill(string name) => name is "cooking" or "communicating" or "cv_quality";

        /// <summary>The lookup a line's attribute change goes through: money, a state, a fixed or a programming skill.</summary>
        private static bool NamesAnAttribute(string key)
        {
            if (key == "money" || State.Get(key) != null)
            {
                return true;
            }
            try
            {
                // The returned skill is not needed. Skill.Get answers an unknown key with an
                // exception, so getting past this call is itself the proof that the key exists.
                Skill.Get(key);
                return true;
            }
            catch (Exception)
            {
                return false;
            }
        }

        // ---- Conversations ----

        private void CheckConversation(string name, string file)
        {
            // The raw text must be examined before loading, because the loaded object no longer
            // shows which members were dropped.
            if (!ParsesAsDeclared(file, typeof(ConversationData)))
            {
                return;
            }
            var conversation = LoadWithTheGame(file, () => ConversationData.LoadConversation(name));
            if (conversation == null)
            {
                return;
            }
            // Leaving here also protects the next test, which reads lines[0] and would throw on an
            // empty list.
            if (conversation.lines == null || conversation.lines.Count == 0)
            {
                Report(file, "lines", "the conversation has no lines");
                return;
            }
            // A first entry that is null passes this test unharmed and is reported by CheckLine in
            // the loop below.
            if (conversation.lines[0]?.onlyWhen != null)
            {
                Report(file, "lines[0].onlyWhen", "the first line must play for every player: it opens the conversation");
            }
            for (var i = 0; i < conversation.lines.Count; i++)
            {
                CheckLine(file, $"lines[{i}]", conversation.lines[i]);
            }
        }

        private void CheckLine(string file, string path, Line? line)
        {
            // A null inside a JSON array loads as a null entry, so lines, options, activities and
            // places are each tested for it before their fields are read.
            if (line == null)
            {
                Report(file, path, "is no line");
                return;
            }
            if (string.IsNullOrWhiteSpace(line.content))
            {
                Report(file, $"{path}.content", "the line has no content");
            }
            else
            {
                CheckPlaceholders(file, $"{path}.content", line.content);
            }
            // Null means the member was left out, which is allowed. Only a name that is given but
            // blank is a fault, and the same holds for chatFrom.
            if (line.addContact != null && string.IsNullOrWhiteSpace(line.addContact))
            {
                Report(file, $"{path}.addContact", "names nobody; the phone would list a contact without a name");
            }
            if (line.chatFrom != null && string.IsNullOrWhiteSpace(line.chatFrom))
            {
                Report(file, $"{path}.chatFrom", "names nobody; the message would arrive in the chat of a contact without a name");
            }
            foreach (var key in (line.attributeChanges?.Keys ?? Enumerable.Empty<string>()).Where(key => !NamesAnAttribute(key)))
            {
                Report(file, $"{path}.attributeChanges.{key}", "names no attribute (money, a state, a fixed or a programming skill)");
            }
            CheckTimeOfDay(file, $"{path}.timeOfDay", line.timeOfDay);
            NoteFacts(file, path, line.remember, line.onlyWhen);
            var options = line.options ?? new List<ConversationOption>();
            // All options of the line are counted, whatever their conditions say; activities and
            // places are instead counted by MostShownAtOnce, which allows for conditions that
            // exclude each other.
            if (options.Count > OptionSlots)
            {
                Report(file, $"{path}.options", $"{options.Count} options, but the option list shows {OptionSlots}");
            }
            for (var j = 0; j < options.Count; j++)
            {
                CheckOption(file, $"{path}.options[{j}]", options[j]);
            }
        }

        private void CheckPlaceholders(string file, string path, string content)
        {
            foreach (Match match in placeholder.Matches(content))
            {
                // Group 1 is the text between the braces, compared exactly: "${rent}" passes,
                // while "${Rent}" and "${ rent }" are reported.
                if (!placeholderKeys.Contains(match.Groups[1].Value))
                {
                    Report(file, path, $"the placeholder {match.Value} names no value; the player would read its key");
                }
            }
        }

        private void CheckOption(string file, string path, ConversationOption? option)
        {
            if (option == null)
            {
                Report(file, path, "is no option");
                return;
            }
            if (string.IsNullOrWhiteSpace(option.text))
            {
                Report(file, $"{path}.text", "the option has no label");
            }
            NoteFacts(file, path, option.remember, option.onlyWhen);
            // Targets are noted even when they do not exist. That does no harm to the reachability
            // walk, which finds no way onward from them; CheckReference below reports the missing
            // ones.
            LeadsTo(file, ConversationFolder, option.targetConversationName);
            LeadsTo(file, SceneFolder, option.targetSceneName);
            var targets = new[] { option.targetConversationName, option.targetSceneName, option.targetActivityName };
            // An option with no target is accepted; two or more are reported, because the rest
            // would be passed over.
            if (targets.Count(target => target != null) > 1)
            {
                Report(file, path, "names more than one target; only the first of conversation, scene, activity counts");
            }
            CheckReference(file, $"{path}.targetConversationName", option.targetConversationName, conversationNames, "conversation");
            CheckReference(file, $"{path}.targetSceneName", option.targetSceneName, sceneNames, "scene");
            if (option.targetActivityName != null && ActivityData.GetActivity(option.targetActivityName) == null)
            {
                Report(file, $"{path}.targetActivityName", $"\"{option.targetActivityName}\" names no special activity (\"sleep\", \"go_to_next_day\")");
            }
        }

        private void CheckReference(string file, string path, string? target, HashSet<string> names, string kind)
        {
            // Null is accepted here because most targets are optional. A caller for whom the
            // reference is required, such as CheckPlace, has to report the null itself.
            if (target == null)
            {
                return;
            }
            // The name check comes first and the lookup only in the other branch, so one bad
            // reference gives one report and not two.
            if (!Assets.IsValidName(target))
            {
                Report(file, path, $"\"{target}\" is refused by the asset name check");
            }
            else if (!names.Contains(target))
            {
                Report(file, path, $"\"{target}\" names no {kind}");
            }
        }

        // ---- Scenes ----

        private void CheckScene(string name, string file)
        {
            if (!ParsesAsDeclared(file, typeof(SceneData)))
            {
                return;
            }
            var scene = LoadWithTheGame(file, () => SceneData.LoadScene(name));
            if (scene == null)
            {
                return;
            }
            CheckTimeOfDay(file, "timeOfDay", scene.timeOfDay);
            if (scene.picture != null && !View.Scenery.Has(scene.picture))
            {
                Report(file, "picture", $"\"{scene.picture}\" is no picture of the game's; the scene would be drawn as the city");
            }
            var activities = scene.activities ?? new List<ActivityData>();
            // Conditions are passed on with null for an entry that has none, and for an entry that
            // is itself null; both count as shown on any day.
            var mostActivities = MostShownAtOnce(activities.Select(activity => activity?.onlyWhen));
            if (mostActivities > ActivitySlots)
            {
                Report(file, "activities", $"{mostActivities} activities at once, but the activity list shows {ActivitySlots}");
            }
            for (var i = 0; i < activities.Count; i++)
            {
                CheckActivity(file, $"activities[{i}]", activities[i]);
            }
            var places = scene.adjacentPlaces ?? new List<Place>();
            var mostPlaces = MostShownAtOnce(places.Select(place => place?.onlyWhen));
            if (mostPlaces > PlaceSlots)
            {
                Report(file, "adjacentPlaces", $"{mostPlaces} places at once, but the place list shows {PlaceSlots}");
            }
            for (var i = 0; i < places.Count; i++)
            {
                CheckPlace(file, $"adjacentPlaces[{i}]", places[i]);
            }
        }

        /// <summary>
        /// The most entries a list can show on one day: entries of other days never show with them, and of the
        /// entries that ask about the same fact, only those that want it remembered or those that want it not.
        /// </summary>
        private static int MostShownAtOnce(IEnumerable<StoryCondition?> conditions)
        {
            var all = conditions.ToList();
            // Day 0, or no condition, means any day. Entries with the days 0, 0, 1, 1 and 2 give 2
            // for day 0, 2 + 2 = 4 for day 1 and 2 + 1 = 3 for day 2, so the result is 4. The
            // appended 0 keeps Max from throwing on an empty list, which then gives 0.
            return all.Select(condition => condition?.day ?? 0).Append(0).Distinct()
                .Max(day => CountAtOnce(all.Where(condition => (condition?.day ?? 0) is 0 || condition!.day == day)));
        }

        private static int CountAtOnce(IEnumerable<StoryCondition?> sameDay)
        {
            // Two entries that ask about no fact, two that want "a" remembered and one that wants
            // it not give 2 + max(2, 1) = 4. Different facts are taken to be independent, so their
            // groups add up. Conditions on skills or finished tasks are not weighed: an entry with
            // only those counts as shown.
            var byFact = sameDay.GroupBy(condition => condition?.remembered ?? condition?.notRemembered);
            return byFact.Sum(group => group.Key == null
                ? group.Count()
                : Math.Max(group.Count(condition => condition!.remembered == group.Key), group.Count(condition => condition!.remembered != group.Key)));
        }

        private void CheckActivity(string file, string path, ActivityData? activity)
        {
            if (activity == null)
            {
                Report(file, path, "is no activity");
                return;
            }
            if (string.IsNullOrEmpty(activity.name))
            {
                Report(file, $"{path}.name", "the activity has no name, so it can never be done");
            }
            if (string.IsNullOrWhiteSpace(activity.text))
            {
                Report(file, $"{path}.text", "the activity has no label");
            }
            // An activity has no fact of its own to remember, so only its condition is noted;
            // places and endings are handled in the same way.
            NoteFacts(file, path, null, activity.onlyWhen);
            // The link is added by hand because the activity plays this conversation from code,
            // and no table in the content has to name it.
            if (activity is WatchNews)
            {
                LeadsTo(file, ConversationFolder, SystemConversations.EverydayNews);
            }
            if (activity is WatchNews && !conversationNames.Contains(SystemConversations.EverydayNews))
            {
                Report(file, path, $"watching the news plays \"{SystemConversations.EverydayNews}\" on a day without news of its own, and there is none");
            }
            CheckTable(file, $"{path}.conversations", activity.conversations);
        }

        private void CheckTimeOfDay(string file, string path, string? hour)
        {
            // The game's own parser decides what counts as an hour. The hours in the message are
            // only spelled out for the writer and must be kept in step with it. Null means no hour
            // was given.
            if (hour != null && !Timeline.DayTime.TryParse(hour, out _))
            {
                Report(file, path, $"\"{hour}\" is no hour; the story knows morning, afternoon, evening and night");
            }
        }

        private void CheckPlace(string file, string path, Place? place)
        {
            if (place == null)
            {
                Report(file, path, "is no place");
                return;
            }
            // CheckReference stays silent on null, so a place without a scene needs this report of
            // its own.
            if (place.sceneName == null)
            {
                Report(file, $"{path}.sceneName", "the place leads nowhere");
            }
            CheckReference(file, $"{path}.sceneName", place.sceneName, sceneNames, "scene");
            NoteFacts(file, path, null, place.onlyWhen);
            CheckTimeOfDay(file, $"{path}.timeOfDay", place.timeOfDay);
            LeadsTo(file, SceneFolder, place.sceneName);
            if (string.IsNullOrWhiteSpace(place.text))
            {
                Report(file, $"{path}.text", "the place has no label");
            }
            CheckTable(file, $"{path}.conversations", place.conversations);
        }

        private void CheckTable(string file, string path, OrderedDictionary<string, int>? table)
        {
            if (table == null)
            {
                return;
            }
            // The weights are added as long because Sum over int throws on overflow: two weights
            // of 2000000000 would end the run instead of being reported. A total of exactly 100
            // passes, and so does a smaller one.
            var total = table.Values.Sum(weight => (long)weight);
            if (total > 100)
            {
                Report(file, path, $"the weights add up to {total}, more than 100; the entries past 100 can never be chosen");
            }
            foreach (var (conversation, weight) in table)
            {
                LeadsTo(file, ConversationFolder, conversation);
                // A negative weight can hide an excess from the total above: 120 and -30 add up to
                // 90, which passes, so each weight is also tested alone. Zero is accepted.
                if (weight < 0)
                {
                    Report(file, $"{path}.{conversation}", $"the weight {weight} is negative");
                }
                CheckReference(file, $"{path}.{conversation}", conversation, conversationNames, "conversation");
            }
        }

        // ---- Story facts and reachability ----

        private void NoteFacts(string file, string path, string? remember, StoryCondition? onlyWhen)
        {
            if (remember != null)
            {
                remembered.TryAdd(remember, (file, $"{path}.remember"));
            }
            // Wanting a fact remembered and wanting it not remembered both count as asking about
            // it, so either one saves the fact from being reported as never referred back to.
            if (onlyWhen?.remembered != null)
            {
                askedAbout.TryAdd(onlyWhen.remembered, (file, $"{path}.onlyWhen.remembered"));
            }
            if (onlyWhen?.notRemembered != null)
            {
                askedAbout.TryAdd(onlyWhen.notRemembered, (file, $"{path}.onlyWhen.notRemembered"));
            }
            // Only negative days are reported, since 0 is the value of a condition that names no
            // day. The pattern is also false when there is no condition at all.
            if (onlyWhen is { day: < 0 })
            {
                Report(file, $"{path}.onlyWhen.day", $"day {onlyWhen.day} never comes; days count from 1");
            }
            if (onlyWhen is { workTasksDone: < 0 })
            {
                Report(file, $"{path}.onlyWhen.workTasksDone", "a count of tasks is never negative");
            }
            // NamesAnAttribute accepts money and states too, so these are sorted out again here
            // and only fixed and programming skills remain.
            foreach (var skill in (onlyWhen?.skillAtLeast?.Keys ?? Enumerable.Empty<string>()).Where(skill => !NamesAnAttribute(skill) || skill == "money" || State.Get(skill) != null))
            {
                Report(file, $"{path}.onlyWhen.skillAtLeast.{skill}", "names no skill");
            }
        }

        /// <summary>Each workday's task is a page of the book, one a day; what becomes of it is remembered by the game.</summary>
        private void CheckWorkTasks()
        {
            var file = WorkTasks.TablePath + ".json";
            WorkTasks.Unload();
            // ToList stands inside the lambda so that a failure while the table is read or
            // enumerated is caught and reported by LoadWithTheGame.
            var tasks = LoadWithTheGame(file, () => WorkTasks.All.ToList());
            if (tasks == null)
            {
                return;
            }
            // If the book's index cannot be read this set is empty, and each task is then reported
            // as naming no page; the cause itself is reported by CheckPuzzles.
            var pages = SafeNames();
            for (var i = 0; i < tasks.Count; i++)
            {
                var task = tasks[i];
                if (task.puzzle == null || !pages.Contains(task.puzzle))
                {
                    Report(file, $"[{i}].puzzle", $"\"{task.puzzle}\" is no page of the book");
                }
                // Looks only at earlier tasks, so the first task of a day passes and the later
                // ones are reported: with the days 1, 2, 2 it is entry [2].
                if (task.day < 1 || tasks.Take(i).Any(earlier => earlier.day == task.day))
                {
                    Report(file, $"[{i}].day", $"day {task.day} is no day of the game or has a task already");
                }
                // The facts are added even when the task has a fault, so that lines asking about
                // them are not reported on top of it.
                rememberedByTheGame.UnionWith(new[] { task.DoneFact, task.LateFact, task.MissedFact });
            }
            rememberedByTheGame.Add(WorkDay.OversleptFact);
        }

        /// <summary>Every ending has its fact, an existing conversation and its texts; the last needs nothing, so every player gets one.</summary>
        private void CheckEndings()
        {
            var file = Endings.TablePath + ".json";
            Endings.Unload();
            var endings = LoadWithTheGame(file, () => Endings.All.ToList());
            if (endings == null)
            {
                return;
            }
            rememberedByTheGame.Add(Endings.ClosedFact);
            // Count is tested first because endings[^1] would throw on an empty table, and an
            // empty table is the same fault: nobody would get an ending.
            if (endings.Count == 0 || endings[^1].onlyWhen != null)
            {
                Report(file, "", "the last ending must need nothing, or a player who earned no other would get none");
            }
            for (var i = 0; i < endings.Count; i++)
            {
                var ending = endings[i];
                if (string.IsNullOrWhiteSpace(ending.name) || string.IsNullOrWhiteSpace(ending.title) || string.IsNullOrWhiteSpace(ending.text))
                {
                    Report(file, $"[{i}]", "an ending needs a name, a title and a text");
                }
                CheckReference(file, $"[{i}].conversation", ending.conversation, conversationNames, "conversation");
                if (ending.conversation != null)
                {
                    endingConversations.Add(ending.conversation);
                }
                // The name of an ending is also the fact the game remembers about it, so a line
                // may ask for it without any line remembering it.
                if (ending.name != null)
                {
                    rememberedByTheGame.Add(ending.name);
                }
                NoteFacts(file, $"[{i}]", null, ending.onlyWhen);
            }
        }

        private static HashSet<string> SafeNames()
        {
            try
            {
                // Only the failures expected of unreadable content become an empty set; anything
                // else is passed on as an error in the program.
                return PuzzleBook.Names.ToHashSet();
            }
            catch (System.Exception error) when (error is InvalidDataException or AssetException or IOException)
            {
                return new HashSet<string>();
            }
        }

        /// <summary>A fact asked about that nothing remembers never holds; one remembered that nothing asks about is a branch nothing refers back to.</summary>
        private void CheckFacts()
        {
            // A fact is satisfied by either source, a line, option or the game itself. The report
            // points to the first place that asks, because that is where the dead branch is.
            foreach (var (fact, (file, path)) in askedAbout.Where(fact => !remembered.ContainsKey(fact.Key) && !rememberedByTheGame.Contains(fact.Key)))
            {
                Report(file, path, $"no line or option remembers \"{fact}\", so the story never knows it");
            }
            foreach (var (fact, (file, path)) in remembered.Where(fact => !askedAbout.ContainsKey(fact.Key)))
            {
                Report(file, path, $"nothing asks about \"{fact}\", so the choice is never referred back to");
            }
        }

        private void LeadsTo(string file, string folder, string? name)
        {
            if (name == null)
            {
                return;
            }
            // "Conversations/x.json" becomes "Conversations/x", the same form as the targets, so
            // that a target can in turn be looked up as a source. The file name must therefore end
            // in ".json", as CheckFolder builds it.
            var from = file.Substring(0, file.Length - ".json".Length);
            if (!leadsTo.TryGetValue(from, out var targets))
            {
                leadsTo[from] = targets = new List<string>();
            }
            // The same target may be added several times; the set in CheckReachable takes it only
            // once.
            targets.Add($"{folder}/{name}");
        }

        /// <summary>
        /// The book of puzzles: the index names every page and only pages, which fit the book's slots; each page
        /// reads, has its texts, goals, an existing skill and conversation, and test cases that fit the result panel
        /// and give the same inputs each time.
        /// </summary>
        private void CheckPuzzles()
        {
            const string index = PuzzleBook.Folder + "/" + PuzzleBook.IndexName + ".json";
            PuzzleBook.Unload();
            IReadOnlyList<string> names;
            try
            {
                names = PuzzleBook.Names;
            }
            catch (System.Exception error) when (error is InvalidDataException or AssetException or IOException)
            {
                Report(index, "", error.Message);
                // Without the index it is unknown which files are pages, so nothing else about the
                // book can be judged.
                return;
            }
            // The index lies in the same folder as the pages and has to be left out, or it would
            // be reported as a page it does not name.
            foreach (var name in AssetNames(PuzzleBook.Folder).Where(name => name != PuzzleBook.IndexName && !names.Contains(name)).Order())
            {
                Report($"{PuzzleBook.Folder}/{name}.json", "", "the index does not name this page");
            }
            foreach (var name in names)
            {
                CheckPuzzle(name, $"{PuzzleBook.Folder}/{name}.json");
            }
            CheckChapters(index);
        }

        /// <summary>The book shows a button a chapter and a slot a page of the chosen chapter; a chapter comes back only once.</summary>
        private void CheckChapters(string index)
        {
            List<PuzzleChapter> chapters;
            try
            {
                chapters = PuzzleBook.Chapters();
            }
            catch (System.Exception error) when (error is InvalidDataException or AssetException or IOException)
            {
                // Nothing is reported here, because CheckPuzzles has by now read the index and
                // tried each page, reporting those that failed.
                return;
            }
            if (chapters.Count > PuzzleBookTemplate.ChapterSlots)
            {
                Report(index, "", $"{chapters.Count} chapters; the book shows {PuzzleBookTemplate.ChapterSlots}");
            }
            foreach (var chapter in chapters.Where(chapter => chapter.pageNames.Count > PuzzleBookTemplate.PageSlots))
            {
                Report(index, "", $"the chapter \"{chapter.title}\" has {chapter.pageNames.Count} pages; the book shows {PuzzleBookTemplate.PageSlots} a chapter");
            }
            // A title comes up twice when its pages are interrupted: pages of the chapters A, A,
            // B, A make the chapters A, B, A, and A is reported once.
            foreach (var title in chapters.GroupBy(chapter => chapter.title).Where(group => group.Count() > 1).Select(group => group.Key))
            {
                Report(index, "", $"the pages of the chapter \"{title}\" do not stand together, so the book shows it twice");
            }
        }

        private void CheckPuzzle(string name, string file)
        {
            PuzzleEntry entry;
            try
            {
                entry = PuzzleBook.Entry(name);
            }
            catch (System.Exception error) when (error is InvalidDataException or AssetException or IOException)
            {
                Report(file, "", error.Message);
                return;
            }
            if (string.IsNullOrWhiteSpace(entry.title) || string.IsNullOrWhiteSpace(entry.description))
            {
                Report(file, "title", "a page needs a title and a description");
            }
            if (entry.sizeGoal <= 0 || entry.speedGoal <= 0)
            {
                Report(file, "sizeGoal", "both goals must be at least 1");
            }
            var skills = SkillNames();
            // An empty set means the skill file could not be used, which has its own report; the
            // test is then skipped, or each page would be blamed for it.
            if (skills.Count > 0 && (entry.skill == null || !skills.Contains(entry.skill)))
            {
                Report(file, "skill", $"\"{entry.skill}\" is no programming skill");
            }
            if (entry.conversation != null)
            {
                puzzleConversations.Add(entry.conversation);
                CheckReference(file, "conversation", entry.conversation, conversationNames, "conversation");
            }
            // The first page of the index gets by with two test cases, the others need four.
            // Moving another page to the front therefore changes what is asked of both.
            CheckTestCases(file, entry.testCases ?? new List<List<PuzzleValue>>(), name == PuzzleBook.Names[0] ? 2 : 4);
            CheckFixedValues(file, entry);
        }

        /// <summary>A fixed value stands beside the inputs under a name of its own, and the whole fits a program's variables.</summary>
        private void CheckFixedValues(string file, PuzzleEntry entry)
        {
            var fixedValues = entry.fixedValues ?? new List<PuzzleValue>();
            // The last value of a test case is the expected output, so SkipLast leaves the inputs.
            // The first case stands for the rest, since CheckTestCases demands the same shape of
            // them all. A page without cases has no inputs here.
            var inputs = entry.testCases is { Count: > 0 } cases && cases[0].Count > 0 ? cases[0].SkipLast(1).ToList() : new List<PuzzleValue>();
            var names = inputs.Concat(fixedValues).Select(value => value.variableName).ToList();
            for (var i = 0; i < fixedValues.Count; i++)
            {
                var name = fixedValues[i].variableName;
                // The list already holds the fixed value itself once, so a count above 1 means
                // that an input or another fixed value has the same name.
                if (string.IsNullOrWhiteSpace(name) || names.Count(other => other == name) > 1)
                {
                    Report(file, $"fixedValues[{i}].variableName", $"\"{name}\" must name one variable of its own, apart from the inputs");
                }
            }
            // Inputs a and b with the fixed value k make three variables; the expected output is
            // not among them.
            if (names.Count > Solution.maxVariableCount)
            {
                Report(file, "fixedValues", $"{names.Count} inputs and fixed values; a program holds at most {Solution.maxVariableCount} variables");
            }
        }

        /// <summary>The programming skills' names; none when their file is at fault, which is reported on its own.</summary>
        private static HashSet<string> SkillNames()
        {
            try
            {
                return ProgrammingSkill.Init().Keys.ToHashSet();
            }
            catch (System.Exception error) when (error is TypedJsonException or InvalidDataException or AssetException or IOException)
            {
                return new HashSet<string>();
            }
        }

        private void CheckTestCases(string file, List<List<PuzzleValue>> testCases, int fewest)
        {
            if (testCases.Count < fewest || testCases.Count > VerdictPanelTemplate.CaseSlots)
            {
                Report(file, "testCases", $"{testCases.Count} test cases; a page has {fewest} to {VerdictPanelTemplate.CaseSlots}");
                // With a wrong number of cases the shapes are not compared; they are checked once
                // the number is right.
                return;
            }
            // Joins "name:type" for each value in order, the expected output included. Cases
            // listing the same inputs in another order therefore differ, while the values
            // themselves play no part.
            string Shape(List<PuzzleValue> testCase) => string.Join(",", testCase.Select(value => value.variableName + ":" + value.dataType));
            for (var i = 0; i < testCases.Count; i++)
            {
                // Two values are the least a case can have: one input and the expected output.
                if (testCases[i].Count < 2 || Shape(testCases[i]) != Shape(testCases[0]))
                {
                    Report(file, $"testCases[{i}]", "every test case gives the same inputs and an expected output");
                }
            }
        }

        /// <summary>
        /// Every conversation and scene can be met: starting from what the game asks for by name (the day's own
        /// wake-ups, sleeps and news among it), the bedroom and the street outside, and following options, places
        /// and weighted tables.
        /// </summary>
        private void CheckReachable()
        {
            var reached = new HashSet<string> { $"{SceneFolder}/{SceneTheGameAsksFor}", $"{SceneFolder}/{SceneShortcuts.StreetSceneName}" };
            reached.UnionWith(ConversationsTheGameAsksFor.Concat(puzzleConversations).Concat(endingConversations).Select(name => $"{ConversationFolder}/{name}"));
            // These are played by the number of the day and need no link. The pattern wants a
            // number from 1 without a leading zero, so a name ending in 0 alone or in 07 is not
            // taken as a starting point.
            reached.UnionWith(conversationNames.Where(name => conversationOfADay.IsMatch(name)).Select(name => $"{ConversationFolder}/{name}"));
            var waiting = new Queue<string>(reached);
            while (waiting.Count > 0)
            {
                // Add returns true only for a name not met before, so it marks and filters in one
                // step. That puts each name in the queue once and lets the walk end even where two
                // scenes lead to each other.
                foreach (var next in leadsTo.GetValueOrDefault(waiting.Dequeue(), new List<string>()).Where(reached.Add))
                {
                    waiting.Enqueue(next);
                }
            }
            // A file that failed to load has added no links, so what only it leads to is listed
            // here as well. Such reports may vanish once the load error is mended.
            foreach (var name in conversationNames.Where(name => !reached.Contains($"{ConversationFolder}/{name}")).Order())
            {
                Report($"{ConversationFolder}/{name}.json", "", "nothing leads to this conversation, so no player ever meets it");
            }
            foreach (var name in sceneNames.Where(name => !reached.Contains($"{SceneFolder}/{name}")).Order())
            {
                Report($"{SceneFolder}/{name}.json", "", "no place or option leads to this scene, so no player ever goes there");
            }
        }
    }
}
