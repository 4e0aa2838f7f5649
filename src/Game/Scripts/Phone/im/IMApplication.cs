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
    public void meet(string contactName)
    {
        if (contacts.All(contact => contact.name != contactName))
        {
            addContact(new IMAccount(contactName));
        }
    }
}
