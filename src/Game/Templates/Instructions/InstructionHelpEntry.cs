namespace GameTemplates
{
    /// <summary>What the help of one instruction says: its title, what it does, and an example of it at work.</summary>
    internal sealed record InstructionHelpEntry(string NameId, string Title, string Explanation, string Example);
}
