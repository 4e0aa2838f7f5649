using System;
using Engine;
using Global;

/// <summary>The contacts, one card each in the order they were added; the cards are the list's children.</summary>
public sealed class ContactList : Behaviour
{
    public static ContactList? instance;

    /// <summary>The template of a contact card.</summary>
    public string contactCardPrefab = "Phone/IM/ContactCard";

    /// <summary>What shows in place of the cards while there is no contact.</summary>
    public Node? emptyHint;

    /// <summary>Registers and makes a card for every contact added before the list came up.</summary>
    protected override void OnSetUp()
    {
        instance = this;
        var application = IMApplication.instance ?? throw new InvalidOperationException("The contact list shows the messaging application's contacts, and there is none.");
        foreach (var contact in application.contacts)
        {
            addContact(contact);
        }
    }

    protected override void OnDestroyed()
    {
        Registration.Forget(ref instance, this);
    }

    /// <summary>A new card for the contact, as the list's last child.</summary>
    public void addContact(IMAccount contact)
    {
        Templates.Instantiate<ContactCard>(contactCardPrefab, Node).setContact(contact);
        emptyHint?.Hide();
    }
}
