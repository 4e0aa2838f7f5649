using Engine;

/// <summary>
/// The send control: it sends the text of the first label on its object or below it (the send field's) to
/// the contact whose chat was opened last. The field keeps its text after sending.
/// </summary>
public sealed class ChatScript : Behaviour
{
    public void sendMessage()
    {
        var text = Node.GetComponentInChildren<Label>()?.Text ?? "";
        var contact = ChatWindow.instance?.currentContact;
        var userInterface = IMUserInterface.instance;
        if (contact == null || userInterface == null)
        {
            Log.Write("ChatScript sendMessage refused: no chat has been opened");
            return;
        }
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Write("ChatScript sendMessage: nothing typed");
            return;
        }
        userInterface.chatHistoryRegion.addMessage(text, ChatMessage.MessageSourceType.Player, contact);
        Log.Write($"Chat sent to {contact.name}: {text}");
    }
}
