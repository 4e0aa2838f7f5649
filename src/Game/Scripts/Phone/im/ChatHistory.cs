using System.Collections.Generic;
using Engine;
using Global;

/// <summary>The last messages exchanged with one contact, oldest first: at most five, the oldest dropped first.</summary>
public sealed class ChatHistory
{
    public const int maxMessageNum = 5;

    /// <summary>Every contact's history, kept for the rest of the program's run.</summary>
    public static readonly Dictionary<IMAccount, ChatHistory> chatHistoryMap = new Dictionary<IMAccount, ChatHistory>();

    public readonly List<ChatMessage> messages = new List<ChatMessage>();
    public readonly IMAccount contact;

    private ChatHistory(IMAccount contact)
    {
        this.contact = contact;
    }

    /// <summary>Forgets every history (tests).</summary>
    public static void Reset()
    {
        chatHistoryMap.Clear();
    }

    /// <summary>The contact's history, made empty on the first request.</summary>
    public static ChatHistory get(IMAccount account)
    {
        if (!chatHistoryMap.TryGetValue(account, out var history))
        {
            history = new ChatHistory(account);
            chatHistoryMap[account] = history;
        }
        return history;
    }

    /// <summary>Appends the message, dropping the oldest beyond the limit, and shows it on the contact's card.</summary>
    public void addMessage(ChatMessage message)
    {
        while (messages.Count >= maxMessageNum)
        {
            messages.RemoveAt(0);
        }
        messages.Add(message);
        GameSession.WantSave();
        if (Behaviour.Exists(contact.contactCard))
        {
            contact.contactCard.refresh();
        }
    }

    /// <summary>The newest message's text, or the empty text.</summary>
    public string NewestText => messages.Count > 0 ? messages[^1].text : "";
}
