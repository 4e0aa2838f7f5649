namespace Program
{
    /// <summary>What a save or a restore came to, for the feedback beside the 保存 and 读取 controls.</summary>
    public enum SolutionFileOutcome
    {
        Saved,
        NotWritten,
        Restored,
        NothingSaved,
        Unreadable,
    }
}
