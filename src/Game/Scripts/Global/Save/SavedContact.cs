using System.Collections.Generic;

namespace Global
{
    /// <summary>A contact of the phone's messaging application with its chat, oldest message first, and what of it is unread.</summary>
    public sealed class SavedContact
    {
        public string name = "";
        public List<SavedMessage> messages = new List<SavedMessage>();
        /// <summary>The messages that wait for the player to open the chat.</summary>
        public int unreadCount;

        public static SavedContact Capture(IMAccount contact)
        {
            var saved = new SavedContact { name = contact.name, unreadCount = contact.unreadCount };
            foreach (var message in ChatHistory.get(contact).messages)
            {
                saved.messages.Add(new SavedMessage { text = message.text, sourceType = message.sourceType });
            }
            return saved;
        }

        public IMAccount Restore()
        {
            var contact = new IMAccount(name) { unreadCount = unreadCount };
            var history = ChatHistory.get(contact);
            foreach (var message in messages)
            {
                history.messages.Add(new ChatMessage(message.text, message.sourceType));
            }
            return contact;
        }
    }
}
