/// <summary>One message of a chat, the player's own or the contact's.</summary>
public sealed class ChatMessage
{
    public enum MessageSourceType
    {
        Player = 0,
        Npc = 1,
    }

    public string text;
    public MessageSourceType sourceType;

    public ChatMessage(string text, MessageSourceType sourceType)
    {
        this.text = text;
        this.sourceType = sourceType;
    }
}
