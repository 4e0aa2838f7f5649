using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Attribute;
using Engine;
using Global;
using Timeline;
using View;

namespace Conversation
{
    /// <summary>
    /// A scripted conversation of the data folder "Conversations": lines played one after another.
    /// Either opened at once, replacing the one on screen, or queued to play when the one before ends.
    /// </summary>
    public sealed class Conversation
    {
        public const string Folder = "Conversations";

        // Conversation data holds no subclasses, so no type tag is ever accepted in it.
        private static readonly TypedJson json = new TypedJson(Array.Empty<Type>());

        public List<Line>? lines;
        /// <summary>Index of the line on screen.</summary>
        public int currentLineNum;
        /// <summary>The end of a hint never leads to the tired conversation.</summary>
        public bool isHint;

        /// <summary>The conversation started last.</summary>
        public static Conversation? currentConversation;

        /// <summary>Loaded conversations waiting to play, first in first out.</summary>
        public static readonly Queue<Conversation> conversationsToPlay = new Queue<Conversation>();

        /// <summary>Back to the values at program start; a new game starts with an empty queue.</summary>
        public static void Reset()
        {
            currentConversation = null;
            conversationsToPlay.Clear();
        }

        /// <summary>Reads a new conversation object on every call; a bad name, a missing asset or bad JSON throws.</summary>
        public static Conversation LoadConversation(string conversationName)
        {
            if (!Assets.IsValidName(conversationName))
            {
                throw new AssetException($"\"{conversationName}\" is not a valid conversation name.");
            }
            return json.Read<Conversation>(Assets.LoadText(Folder + "/" + conversationName));
        }

        /// <summary>
        /// The conversation of today when the game has one, the prefix followed by the day's number
        /// ("conv_wakeup_day_3"), otherwise the everyday one.
        /// </summary>
        public static string OfTheDay(string prefix, string everyday)
        {
            var today = prefix + Date.Today.totalDays.ToString(CultureInfo.InvariantCulture);
            return Assets.TextExists(Folder + "/" + today) ? today : everyday;
        }

        /// <summary>Starts the conversation at once, dropping the one on screen; the queue is left alone.</summary>
        public static void OpenConversation(string conversationName)
        {
            LoadConversation(conversationName).Start();
        }

        /// <summary>
        /// Starts at once a hint of the game's own, one line that no data holds: it says why something did not
        /// happen, and its end never leads to the tired conversation.
        /// </summary>
        public static void OpenHint(string title, string text)
        {
            new Conversation { lines = new List<Line> { new Line { personSpeaking = title, content = text } }, isHint = true }.Start();
        }

        /// <summary>Loads now, so that a missing asset fails here and stops the caller, and queues it.</summary>
        public static void EnqueueConversation(string conversationName)
        {
            conversationsToPlay.Enqueue(LoadConversation(conversationName));
        }

        /// <summary>
        /// Queues a conversation of the day change. One that cannot be read is left out and logged, so that the
        /// day still changes whole: date, weather, money, states and the bedroom move together.
        /// </summary>
        public static void EnqueueWakeUpConversation(string conversationName)
        {
            DataErrorGuard.Run("Queueing " + conversationName + " (skipped)", () => EnqueueConversation(conversationName));
        }

        /// <summary>
        /// Drops the conversations still queued when a new day begins (logged), so the queue never holds more than
        /// one day's wake-ups however many mornings the player skips.
        /// </summary>
        public static void DropUnplayedConversations()
        {
            if (conversationsToPlay.Count > 0)
            {
                Log.Write($"Dropped {conversationsToPlay.Count} queued conversation(s) never played");
                conversationsToPlay.Clear();
            }
        }

        /// <summary>Starts the first queued conversation, if any.</summary>
        public static void Play()
        {
            if (conversationsToPlay.Count > 0)
            {
                conversationsToPlay.Dequeue().Start();
            }
        }

        /// <summary>Puts the conversation on screen from its first line that the story lets play.</summary>
        public void Start()
        {
            ConversationView.instance?.Open();
            currentConversation = this;
            currentLineNum = 0;
            if (lines == null || lines.Count == 0)
            {
                throw new InvalidDataException("A conversation has no lines.");
            }
            PlayFrom(0);
        }

        /// <summary>
        /// The next line that the story lets play; at the end the next queued conversation, else the tired
        /// conversation while energy is used up (never after a hint), else the view closes.
        /// </summary>
        public void Continue()
        {
            PlayFrom(currentLineNum + 1);
        }

        private void PlayFrom(int index)
        {
            while (lines != null && index < lines.Count && !lines[index].ShouldPlay)
            {
                index++;
            }
            currentLineNum = index;
            if (lines != null && index < lines.Count)
            {
                lines[index].Play();
                return;
            }
            End();
        }

        /// <summary>
        /// Puts the conversation back on screen at the line it was showing, as a continued game does: the line's
        /// changes were applied when it first played and are not applied again.
        /// </summary>
        public void Resume()
        {
            if (lines == null || currentLineNum < 0 || currentLineNum >= lines.Count)
            {
                throw new InvalidDataException($"A conversation has no line {currentLineNum} to resume at.");
            }
            ConversationView.instance?.Open();
            currentConversation = this;
            lines[currentLineNum].Show();
        }

        private void End()
        {
            GameSession.WantSave();
            if (conversationsToPlay.Count > 0)
            {
                conversationsToPlay.Dequeue().Start();
                return;
            }
            if (!isHint && State.energy.currentValue <= 0)
            {
                OpenConversation(SystemConversations.Tired);
                return;
            }
            ConversationView.instance?.Close();
            currentLineNum = 0;
        }
    }
}
