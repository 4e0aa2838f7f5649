using System.Collections.Generic;
using System.IO;
using Attribute;
using Engine;
using Global;
using Timeline;
using View;

namespace Conversation
{
    /// <summary>One line of a conversation: a speaker, a text with placeholders, attribute changes and options.</summary>
    public sealed class Line
    {
        public string? personSpeaking;
        public string? content;
        /// <summary>Absent or empty: the line offers a single continue button.</summary>
        public List<ConversationOption>? options;
        /// <summary>Attribute key to change, applied in order each time the line plays.</summary>
        public OrderedDictionary<string, int>? attributeChanges;
        /// <summary>Someone the player meets on this line: added to the phone's contacts the first time it plays.</summary>
        public string? addContact;
        /// <summary>
        /// Someone the line is a chat message from: the text arrives in their chat on the phone, unread, and the
        /// conversation shows it marked as a message. Someone not met yet becomes a contact first.
        /// </summary>
        public string? chatFrom;
        /// <summary>A fact the story remembers once the line has played.</summary>
        public string? remember;
        /// <summary>The line plays only when this holds; otherwise the conversation goes on past it.</summary>
        public StoryCondition? onlyWhen;
        /// <summary>The hour the story moves to as the line plays ("evening"), when the line says one.</summary>
        public string? timeOfDay;

        /// <summary>What the conversation shows before a chat message, so it reads as one and not as speech.</summary>
        public const string ChatMark = "【微信】";

        public bool ShouldPlay => StoryCondition.Holds(onlyWhen);

        /// <summary>
        /// Applies the changes and adds the contact met, then shows the line. A key that names nothing stops
        /// here with the changes before it applied and the previous line still on screen.
        /// </summary>
        public void Play()
        {
            Log.Write("Line Play: " + content);
            if (attributeChanges != null)
            {
                foreach (var change in attributeChanges)
                {
                    ApplyAttributeChange(change.Key, change.Value);
                }
            }
            if (addContact != null)
            {
                IMApplication.instance?.meet(addContact);
            }
            if (remember != null)
            {
                Story.Current.Remember(remember);
            }
            DayTime.SetNamed(timeOfDay);
            Show();
        }

        /// <summary>Puts the line and its options on screen and changes nothing else (a continued game shows its line so).</summary>
        public void Show()
        {
            if (content == null)
            {
                throw new InvalidDataException("A conversation line has no content.");
            }
            var text = TextUtils.ParseText(content);
            if (chatFrom != null)
            {
                IMApplication.instance?.receive(chatFrom, text);
                text = ChatMark + text;
            }
            ConversationView.instance?.ShowLine(text, personSpeaking ?? "");
            OptionListPanel.instance?.Refresh(options);
        }

        /// <summary>A refused cost is simply not applied; an unknown key throws KeyNotFoundException.</summary>
        private static void ApplyAttributeChange(string key, int delta)
        {
            if (key == "money")
            {
                Money.Update(delta);
                return;
            }
            var state = State.Get(key);
            if (state != null)
            {
                state.Update(delta);
                return;
            }
            Skill.Get(key).Update(delta);
        }
    }
}
