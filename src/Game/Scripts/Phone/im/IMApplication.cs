using System.Collections.Generic;
using System.Linq;
using Engine;

/// <summary>
/// The instant-messaging application: the player's contacts, each greeting the player when added. The
/// story adds the people the player meets; contacts never answer.
/// </summary>
public sealed class IMApplication : PhoneApplication
{
    public const string GreetingText = "我们已经是好友啦。";

    public static IMApplication? instance;

    public readonly List<IMAccount> contacts = new List<IMAccount>();

    public IMApplication()
    {
        name = "微信";
        instance = this;
    }

    public override string getIconSpritePath() => "Sprites/im";

    public override string getUserInterfacePath() => "Phone/IM/IMUserInterface";

    /// <summary>Adds the contact with its greeting, and its card when the contact list is already up.</summary>
    public void addContact(IMAccount contact)
    {
        Log.Write("IM addContact " + contact.name);
        contacts.Add(contact);
        ChatHistory.get(contact).addMessage(new ChatMessage(GreetingText, ChatMessage.MessageSourceType.Npc));
        ContactList.instance?.addContact(contact);
    }

    /// <summary>
    /// The story's way in: adds a contact of that name the first time the player meets them; meeting them
    /// again (a conversation played twice) adds nobody.
    /// </summary>
    public IMAccount meet(string contactName)
    {
        var known = contacts.FirstOrDefault(contact => contact.name == contactName);
        if (known != null)
        {
            return known;
        }
        var met = new IMAccount(contactName);
        addContact(met);
        return met;
    }

    /// <summary>
    /// A message the story sends from someone: it waits in their chat, unread until the player opens it (read
    /// at once when that chat is on screen), and someone the player had not met yet becomes a contact first.
    /// </summary>
    public void receive(string contactName, string text)
    {
        var contact = meet(contactName);
        Log.Write($"Chat from {contact.name}: {text}");
        var chatWindow = ChatWindow.instance;
        if (chatWindow != null && chatWindow.IsShowing(contact))
        {
            chatWindow.chatHistoryRegion.addMessage(text, ChatMessage.MessageSourceType.Npc, contact);
            return;
        }
        contact.unreadCount++;
        ChatHistory.get(contact).addMessage(new ChatMessage(text, ChatMessage.MessageSourceType.Npc));
        ShowUnreadCounts();
    }

    /// <summary>The player has opened the chat with the contact: nothing of theirs waits any more.</summary>
    public void markRead(IMAccount contact)
    {
        if (contact.unreadCount == 0)
        {
            return;
        }
        contact.unreadCount = 0;
        if (Behaviour.Exists(contact.contactCard))
        {
            contact.contactCard.refresh();
        }
        ShowUnreadCounts();
    }

    public override int unreadCount() => contacts.Sum(contact => contact.unreadCount);

    /// <summary>The badges that show unread counts: the home screen's icons and the scene's 手机 button.</summary>
    public static void ShowUnreadCounts()
    {
        PhonePanel.instance?.RefreshBadges();
        PhoneButtonBadge.instance?.Refresh();
    }
}
