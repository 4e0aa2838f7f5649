namespace Global
{
    /// <summary>A puzzle solved for the first time in the sitting at the computer the save was made in, which the life has yet to react to.</summary>
    public sealed class SavedSolvedPuzzle
    {
        public string puzzle = "";
        /// <summary>The puzzle's own conversation, none when it has none.</summary>
        public string? conversation;
        /// <summary>Whether it was the first puzzle the player ever solved.</summary>
        public bool firstEver;
    }
}
