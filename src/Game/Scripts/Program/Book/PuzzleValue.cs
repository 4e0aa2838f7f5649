using System.Collections.Generic;

namespace Program.Book
{
    /// <summary>
    /// One variable of a test case as a puzzle file gives it: its name, its type and its starting value. The
    /// variables keep a list's or a map's contents to themselves, so the file holds them here.
    /// </summary>
    public sealed class PuzzleValue
    {
        public string? variableName;
        public DataType dataType;
        public int number;
        public List<int>? elements;
        public SortedDictionary<int, int>? pairs;

        /// <summary>A fresh variable of the puzzle, not user-defined, whose default value is this one.</summary>
        public Variable ToVariable() => dataType switch
        {
            DataType.List => new ListVariable(variableName ?? "", elements ?? new List<int>()),
            DataType.Map => new MapVariable(variableName ?? "", pairs ?? new SortedDictionary<int, int>()),
            _ => new NumberVariable(variableName ?? "", number),
        };
    }
}
