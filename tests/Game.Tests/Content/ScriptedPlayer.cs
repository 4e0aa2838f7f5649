using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using View;
using Xunit.Sdk;
using ActivityData = Scene.Activity;
using ConversationData = Conversation.Conversation;
using ConversationOption = Conversation.ConversationOption;
using Line = Conversation.Line;
using SceneData = Scene.Scene;

namespace Game.Tests.Content
{
    /// <summary>
    /// Plays the shipped story without any screen: it presses what the views would offer (a line's options
    /// or its continue button, a scene's activities and places, found by their labels) and records the
    /// name of every conversation that starts, read from the "Line Play: " log lines of first lines. The
    /// conversation view is the game's own on a node of no screen, so the player sees whether a conversation
    /// is still up; after every choice it checks that the question answered is no longer on screen.
    /// </summary>
    public sealed class ScriptedPlayer : IDisposable
    {
        private const string LinePlayed = "Line Play: ";

        private readonly Dictionary<string, string> conversationByFirstLine;
        private readonly List<string> started = new List<string>();
        private readonly ConversationView view;

        public ScriptedPlayer()
        {
            conversationByFirstLine = FirstLinesOfAllConversations();
            Log.AddSink(Record);
            view = new Node("ConversationView").AddComponent<ConversationView>();
            view.conversationText = new Node("Text").AddComponent<Label>();
            view.titleText = new Node("Title").AddComponent<Label>();
            ConversationView.instance = view;
        }

        /// <summary>Names of the conversations started so far, in order.</summary>
        public IReadOnlyList<string> Started => started;

        public void Dispose()
        {
            Log.RemoveSink(Record);
            if (ConversationView.instance == view)
            {
                ConversationView.instance = null;
            }
        }

        /// <summary>Whether a conversation is up: the view opens when one starts and closes when the last one ends.</summary>
        public bool ConversationShown => view.Node.ActiveSelf;

        public static ConversationData Current =>
            ConversationData.currentConversation ?? throw new XunitException("No conversation has started.");

        public static Line CurrentLine => Current.lines![Current.currentLineNum];

        /// <summary>The options of the line on screen that the story offers now.</summary>
        public static List<ConversationOption> Offered => CurrentLine.options?.Where(option => option.IsOffered).ToList() ?? new List<ConversationOption>();

        /// <summary>What the option list would offer for the line on screen ("继续" for a line without options).</summary>
        public static IReadOnlyList<string> OfferedOptions =>
            Offered is { Count: > 0 } options ? options.Select(option => option.text ?? "").ToList() : new[] { "继续" };

        /// <summary>Presses the option with this label on the line on screen, with the option list's precedence.</summary>
        public void Choose(string optionText)
        {
            var answered = CurrentLine;
            var option = Offered.FirstOrDefault(option => option.text == optionText)
                ?? throw new XunitException($"\"{optionText}\" is not offered; the line offers: {string.Join(" / ", OfferedOptions)}");
            option.MakeChoice(Current)();
            if (ConversationShown && CurrentLine == answered)
            {
                throw new XunitException($"\"{optionText}\" was answered, yet its line still offers: {string.Join(" / ", OfferedOptions)}");
            }
        }

        /// <summary>Presses "继续" once, on a line that offers nothing else.</summary>
        public void Continue()
        {
            Xunit.Assert.Equal(new[] { "继续" }, OfferedOptions);
            Current.Continue();
        }

        /// <summary>Presses "继续" until the line on screen offers options, and checks their labels.</summary>
        public void ReadToOptions(params string[] expectedOptions)
        {
            var current = Current;
            while (Offered.Count == 0)
            {
                if (!PressContinue(current))
                {
                    throw new XunitException("The conversation ended before it offered options.");
                }
            }
            Xunit.Assert.Equal(expectedOptions, OfferedOptions);
        }

        /// <summary>Presses "继续" through the last line; whatever the game starts next is then on screen.</summary>
        public void ReadToEnd()
        {
            var current = Current;
            do
            {
                if (Offered.Count > 0)
                {
                    throw new XunitException($"The line offers options instead of an end: {string.Join(" / ", OfferedOptions)}");
                }
            }
            while (PressContinue(current));
        }

        /// <summary>Continues; false once the conversation has ended or handed over to another.</summary>
        private static bool PressContinue(ConversationData current)
        {
            current.Continue();
            return ConversationData.currentConversation == current && current.currentLineNum != 0;
        }

        /// <summary>Presses the activity with this label in the current scene, as the activity list wires it.</summary>
        public void Do(string activityText)
        {
            var activity = Scene().activities?.FirstOrDefault(activity => activity.text == activityText && activity.IsOffered)
                ?? throw new XunitException($"The scene offers no activity \"{activityText}\".");
            var special = activity.name == null ? null : ActivityData.GetActivity(activity.name);
            (special ?? activity).Do();
        }

        /// <summary>
        /// Presses the place with this label in the current scene; a place that is not available cannot be
        /// pressed, and no place leads anywhere while a conversation is on screen.
        /// </summary>
        public void GoTo(string placeText)
        {
            if (ConversationShown)
            {
                throw new XunitException($"The place \"{placeText}\" is pressed while \"{CurrentLine.content}\" is on screen.");
            }
            var place = Scene().adjacentPlaces?.FirstOrDefault(place => place.text == placeText && place.IsOffered)
                ?? throw new XunitException($"The scene offers no place \"{placeText}\".");
            if (!place.isAvailable)
            {
                throw new XunitException($"The place \"{placeText}\" cannot be pressed.");
            }
            place.Go();
        }

        /// <summary>Whether the scene on screen is this asset's; scenes carry no name, but each has its own hint.</summary>
        public bool IsIn(string sceneName) => Scene().activityHint == SceneData.LoadScene(sceneName).activityHint;

        private static SceneData Scene() => SceneData.currentScene ?? throw new XunitException("No scene is open.");

        private void Record(string line)
        {
            if (line.StartsWith(LinePlayed, StringComparison.Ordinal)
                && conversationByFirstLine.TryGetValue(line.Substring(LinePlayed.Length), out var name))
            {
                started.Add(name);
            }
        }

        /// <summary>Every conversation's first line names it; two conversations opening alike would make the record ambiguous.</summary>
        private static Dictionary<string, string> FirstLinesOfAllConversations()
        {
            var byFirstLine = new Dictionary<string, string>();
            foreach (var file in Directory.GetFiles(Path.Combine(Assets.Root, "Conversations"), "*.json"))
            {
                var name = Path.GetFileNameWithoutExtension(file);
                var firstLine = ConversationData.LoadConversation(name).lines![0].content!;
                if (!byFirstLine.TryAdd(firstLine, name))
                {
                    throw new XunitException($"{name} and {byFirstLine[firstLine]} open with the same line.");
                }
            }
            return byFirstLine;
        }
    }
}
