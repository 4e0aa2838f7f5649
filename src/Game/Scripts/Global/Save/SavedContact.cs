using System.Collections.Generic;

namespace Global
{
    /// <summary>A contact of the phone's messaging application with its chat, oldest message first.</summary>
    public sealed class SavedContact
    {
        public string name = "";
        public List<SavedMessage> messages = new List<SavedMessage>();

        public static SavedContact Capture(IMAccount contact)
        {
            var saved = new SavedContact { name = contact.name };
            foreach (var message in ChatHistory.get(contact).messages)
            {
                saved.messages.Add(new SavedMessage { text = message.text, sourceType = message.sourceType });
            }
            return saved;
        }

        public IMAccount Restore()
        {
            var contact = new IMAccount(name);
            var history = ChatHistory.get(contact);
            foreach (var message in messages)
            {
                history.messages.Add(new ChatMessage(message.text, message.sourceType));
            }
            return contact;
        }
    }
}
