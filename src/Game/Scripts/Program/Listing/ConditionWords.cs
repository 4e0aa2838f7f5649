namespace Program.Listing
{
    /// <summary>
    /// The words of the conditions in the order of <see cref="ConditionType"/>, after the word for no
    /// condition: the condition drop-down shows them and a program's text is written and read with them.
    /// </summary>
    public static class ConditionWords
    {
        public static readonly string[] Texts = { "无条件", ">", ">=", "<", "<=", "=", "包含", "包含键" };
    }
}
