using System;
using System.IO;
using Engine;

namespace Global
{
    /// <summary>
    /// A list shown in the slots that its template already holds: each child is a slot with a button and
    /// its caption, except a last child that follows the slots when the template says so (an add button).
    /// Slots are never created, so the template's slot count bounds what can be shown.
    /// </summary>
    public abstract class FixedSlotList : Behaviour
    {
        /// <summary>The last child is no slot but follows the slots (an add button); the list leaves it alone.</summary>
        public bool hasTrailingChild;

        public int SlotCount => Math.Max(0, Node.ChildCount - (hasTrailingChild ? 1 : 0));

        /// <summary>Hides every slot and removes its click handlers, so nothing of an earlier fill stays wired.</summary>
        protected void ClearSlots()
        {
            for (var i = 0; i < SlotCount; i++)
            {
                var slot = Node.GetChild(i);
                ButtonOf(slot).Clicked.RemoveAll();
                slot.Hide();
            }
        }

        /// <summary>
        /// Shows slot <paramref name="index"/> with its caption and one click handler, which ends in the log
        /// on a data error. An entry beyond the last slot is a data error itself.
        /// </summary>
        protected Button FillSlot(int index, string? caption, string action, Action onClick)
        {
            if (index >= SlotCount)
            {
                throw new InvalidDataException($"{GetType().Name} has {SlotCount} slots; entry {index + 1} does not fit.");
            }
            var slot = Node.GetChild(index);
            slot.Show();
            var button = ButtonOf(slot);
            button.Text = caption ?? "";
            button.Clicked.Add(DataErrorGuard.Guarded(action, onClick));
            return button;
        }

        private static Button ButtonOf(Node slot) =>
            slot.GetComponentInChildren<Button>(includeHidden: true)
            ?? throw new InvalidOperationException($"The slot \"{slot.Name}\" holds no button.");
    }
}
