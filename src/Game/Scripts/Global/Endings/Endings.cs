using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using ConversationData = Conversation.Conversation;

namespace Global
{
    /// <summary>
    /// The endings of the story, read once from "Story/endings" in the order they are weighed: the first whose
    /// condition holds is the one the player's days earned. Its fact is remembered, its conversation opens and
    /// its end page shows; the player may stay on after it as after the first chapter.
    /// </summary>
    public static class Endings
    {
        public const string TablePath = "Story/endings";

        /// <summary>Remembered with the ending, whichever it is: the two weeks are told, and the story does not close twice.</summary>
        public const string ClosedFact = "story_closed";

        // The table holds only plain records: no type tag is ever accepted in it.
        private static readonly TypedJson json = new(Array.Empty<Type>());

        private static List<Ending>? endings;

        public static IReadOnlyList<Ending> All => endings ??= Read();

        /// <summary>Forgets the table, so the next use reads it again (tests).</summary>
        public static void Unload() => endings = null;

        /// <summary>The first ending whose condition holds now, or none when none does.</summary>
        public static Ending? Earned => All.FirstOrDefault(ending => StoryCondition.Holds(ending.onlyWhen));

        public static void Reach()
        {
            var ending = Earned;
            if (ending?.name == null || ending.conversation == null)
            {
                Log.Write("No ending holds");
                return;
            }
            Log.Write("Ending reached: " + ending.name);
            Story.Current.Remember(ending.name);
            Story.Current.Remember(ClosedFact);
            ConversationData.OpenConversation(ending.conversation);
            EndPage.instance?.Show(ending.title ?? "", ending.text ?? "");
        }

        private static List<Ending> Read()
        {
            try
            {
                return json.Read<List<Ending>>(Assets.LoadText(TablePath));
            }
            catch (TypedJsonException error)
            {
                throw new InvalidDataException($"{TablePath}: {error.Message}", error);
            }
        }
    }
}
