using Engine;
using Global;

/// <summary>The chat with one contact: its messages and the send control. Closing it leaves the contact current.</summary>
public sealed class ChatWindow : Behaviour
{
    public static ChatWindow? instance;

    public ChatHistoryRegion chatHistoryRegion = null!;

    /// <summary>The title over the chat: whom the player writes to.</summary>
    public Label contactNameText = null!;

    /// <summary>The contact whose chat was opened last, or none.</summary>
    public IMAccount? currentContact;

    protected override void OnSetUp()
    {
        instance = this;
        close();
    }

    protected override void OnDestroyed()
    {
        Registration.Forget(ref instance, this);
    }

    public void open(IMAccount contact)
    {
        Log.Write("ChatWindow open " + contact.name);
        Node.Show();
        currentContact = contact;
        OneLineText.Show(contactNameText, contact.name);
        chatHistoryRegion.display(ChatHistory.get(contact));
        IMApplication.instance?.markRead(contact);
    }

    /// <summary>Whether the player has the chat with this contact in front of them now.</summary>
    public bool IsShowing(IMAccount contact) => Node.ActiveInTree && currentContact == contact;

    public void close()
    {
        Node.Hide();
    }
}
