using Engine;
using Global;

/// <summary>
/// The send control: it sends the text of the send field on its object or below it to the contact whose chat
/// was opened last, by its button or by Enter in the field. The field is emptied after a send, so the same
/// words are never sent twice by a second press, and keeps the keyboard for the next message.
/// </summary>
public sealed class ChatScript : Behaviour
{
    private TextInput? Field => Node.GetComponentInChildren<TextInput>(includeHidden: true);

    protected override void OnSetUp()
    {
        if (Field is { } field)
        {
            field.KeepsFocusOnSubmit = true;
            field.Submitted.Add(_ => DataErrorGuard.Run("Send message", sendMessage));
        }
    }

    public void sendMessage()
    {
        var field = Field;
        var text = field?.Text ?? "";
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
        field!.Text = "";
    }
}
