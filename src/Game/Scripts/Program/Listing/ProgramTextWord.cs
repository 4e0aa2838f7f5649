namespace Program.Listing
{
    /// <summary>One word of a line of the program's text; a quoted word is always a name, never one of the row's own words.</summary>
    public readonly record struct ProgramTextWord(string Text, bool Quoted)
    {
        /// <summary>Whether the word is this word of a row as written, not a name that happens to read the same.</summary>
        public bool Is(string word) => !Quoted && Text == word;
    }
}
