namespace Program
{
    /// <summary>The three kinds of value a variable of the puzzle language holds.</summary>
    public enum DataType
    {
        Number = 0,
        List = 1,
        Map = 2,
    }
}
