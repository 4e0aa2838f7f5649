/*
 * Builds the player's message from the list's name, the rejected index and the length, such as
 * index 4 against length 3.
 */
using System.Globalization;

namespace Program
{
    /// <summary>A list index outside 1 to the list's length.</summary>
    public sealed class IndexOutOfBoundException : Exception
    {
        public IndexOutOfBoundException(string listName, int index, int length)
            : base("序号" + index.ToString(CultureInfo.InvariantCulture) + "无效，列表" + listName + "总长度为" + length.ToString(CultureInfo.InvariantCulture))
        {
        }
    }
}
