namespace Program
{
    /// <summary>The comparison of a conditional jump; the values are also the entries of the row's condition list.</summary>
    public enum ConditionType
    {
        None = 0,
        BiggerThan = 1,
        BiggerThanOrEquals = 2,
        SmallerThan = 3,
        SmallerThanOrEquals = 4,
        Equals = 5,
        Contains = 6,
        ContainsKey = 7,
    }
}
