namespace Global
{
    /// <summary>One message of a saved chat.</summary>
    public sealed class SavedMessage
    {
        public string text = "";
        public ChatMessage.MessageSourceType sourceType;
    }
}
