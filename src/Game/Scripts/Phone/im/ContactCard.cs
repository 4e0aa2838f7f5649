using System;
using Engine;
using Global;

/// <summary>A contact in the list: the name and the newest message; pressing the card opens the chat with the contact.</summary>
public sealed class ContactCard : Behaviour
{
    /// <summary>The contact's picture; the game sets none, so every card shows the template's.</summary>
    public Image photo = null!;

    public Label nameLabel = null!;

    /// <summary>One line; a longer message is cut with "…".</summary>
    public Label messagePreviewLabel = null!;

    public IMAccount? contact;

    /// <summary>How many of the contact's messages wait unread.</summary>
    public UnreadBadge? unreadBadge;

    public void setContact(IMAccount contact)
    {
        this.contact = contact;
        contact.contactCard = this;
        var button = GetComponent<Button>() ?? throw new InvalidOperationException("A contact card is pressed through its own button.");
        button.Clicked.RemoveAll();
        button.Clicked.Add(() => ChatWindow.instance?.open(contact));
        refresh();
    }

    public void refresh()
    {
        var shown = contact ?? throw new InvalidOperationException("The card shows no contact.");
        Node.Show();
        OneLineText.Show(nameLabel, shown.name);
        OneLineText.Show(messagePreviewLabel, ChatHistory.get(shown).NewestText);
        unreadBadge?.Show(shown.unreadCount);
    }
}
