using System;
using System.Runtime.InteropServices;
using Program.Listing;

namespace Program.Editing
{
    /// <summary>
    /// The words a row shows for its order, its slots as the row writes them (a variable's name, a constant's
    /// value, "-" for an empty slot). Two orders of one instruction with the same words look alike in a row, so
    /// a row that shows one can be handed the other without being drawn anew.
    /// </summary>
    public sealed class RowWords : ISlotWords
    {
        private static readonly RowWords Shown = new();

        private RowWords()
        {
        }

        /// <summary>Whether a row showing <paramref name="shown"/> shows <paramref name="another"/> just so.</summary>
        public static bool LookAlike(Order shown, Order another)
        {
            if (shown.GetType() != another.GetType())
            {
                return false;
            }
            var one = ProgramText.Words(shown, Shown);
            var other = ProgramText.Words(another, Shown);
            return CollectionsMarshal.AsSpan(one).SequenceEqual(CollectionsMarshal.AsSpan(other));
        }

        public string Of(IOprand? oprand) => oprand?.GetDisplayName() ?? ProgramText.EmptySlot;
    }
}
