namespace Program.Listing
{
    /// <summary>A text that is not a program: the line at fault (from 1, or 0 for the text as a whole) and why, in the player's words.</summary>
    public sealed class ProgramTextError : System.Exception
    {
        public ProgramTextError(int line, string reason) : base("第" + line + "行：" + reason)
        {
            Line = line;
            Reason = reason;
        }

        /// <summary>The whole text is at fault, no line of it.</summary>
        public ProgramTextError(string reason) : base(reason)
        {
            Reason = reason;
        }

        public int Line { get; }

        public string Reason { get; }
    }
}
