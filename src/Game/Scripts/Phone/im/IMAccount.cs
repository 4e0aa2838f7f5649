/// <summary>A contact of the instant-messaging application; it and the card that shows it point to each other.</summary>
public sealed class IMAccount
{
    public string name;

    /// <summary>The card that shows this contact (the later one when the contact was added twice), or none.</summary>
    public ContactCard? contactCard;

    /// <summary>The contact's messages that arrived since the player last opened the chat with them.</summary>
    public int unreadCount;

    public IMAccount(string name)
    {
        this.name = name;
    }
}
