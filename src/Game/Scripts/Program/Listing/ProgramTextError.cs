namespace Program.Listing
{
    /// <summary>A text that is not a program: the line at fault (from 1) and why, in the player's words.</summary>
    public sealed class ProgramTextError : System.Exception
    {
        public ProgramTextError(int line, string reason) : base("第" + line + "行：" + reason)
        {
            Line = line;
            Reason = reason;
        }

        public int Line { get; }

        public string Reason { get; }
    }
}
