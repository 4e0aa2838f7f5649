namespace Global
{
    /// <summary>
    /// One way the two weeks can close: what the player's days must have held, the conversation that tells it,
    /// and the end page's title and text.
    /// </summary>
    public sealed class Ending
    {
        /// <summary>The fact the story remembers once this ending is reached.</summary>
        public string? name;
        public string? conversation;
        public string? title;
        public string? text;
        /// <summary>What the player's days must hold; the last ending of the table needs nothing.</summary>
        public StoryCondition? onlyWhen;
    }
}
