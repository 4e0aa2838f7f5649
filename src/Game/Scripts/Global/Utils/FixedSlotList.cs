using System;
using System.Collections.Generic;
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

        /// <summary>When set, presses that come too quickly after the list's content changed do nothing.</summary>
        public InputGuard? guard;

        private readonly List<Action?> slotActions = new();

        /// <summary>The slot of a key pressed while the buttons were quiet, which acts when they are quiet no more; -1 for none.</summary>
        private int keyWaiting = -1;

        public int SlotCount => Math.Max(0, Node.ChildCount - (hasTrailingChild ? 1 : 0));

        /// <summary>How many slots are shown now; they are always the first ones.</summary>
        public int ShownSlotCount
        {
            get
            {
                var shown = 0;
                while (shown < SlotCount && Node.GetChild(shown).ActiveSelf)
                {
                    shown++;
                }
                return shown;
            }
        }

        /// <summary>
        /// Does what the shown slot's button does, as a key does it. A key pressed while the buttons are quiet
        /// after a change waits and acts once the quiet time is over, without making it longer, as long as what
        /// the slots show stays the same. False when the slot is not shown or the press waits.
        /// </summary>
        public bool PressSlot(int index)
        {
            if (ActionOf(index) is not { } action)
            {
                return false;
            }
            if (guard is { IsQuiet: true })
            {
                keyWaiting = index;
                WakeAt(guard.QuietUntil);
                return false;
            }
            keyWaiting = -1;
            return Act(Time.Seconds, action);
        }

        /// <summary>Whether a key waits for the quiet time to end.</summary>
        public bool HasKeyWaiting => keyWaiting >= 0;

        /// <summary>The key that waited acts once the buttons are quiet no more; subclasses that run per frame call this first.</summary>
        protected override void OnFrame()
        {
            if (keyWaiting >= 0 && guard is not { IsQuiet: true })
            {
                PressSlot(keyWaiting);
            }
        }

        private Action? ActionOf(int index) =>
            index >= 0 && index < ShownSlotCount && index < slotActions.Count ? slotActions[index] : null;

        /// <summary>Hides every slot and removes its click handlers, so nothing of an earlier fill stays wired.</summary>
        protected void ClearSlots()
        {
            guard?.ContentChanged();
            keyWaiting = -1;
            for (var i = 0; i < SlotCount; i++)
            {
                var slot = Node.GetChild(i);
                ButtonOf(slot).Clicked.RemoveAll();
                slot.Hide();
            }
            slotActions.Clear();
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
            var guarded = DataErrorGuard.Guarded(action, onClick);
            button.Clicked.Add(() => Act(button.PressTime, guarded));
            while (slotActions.Count <= index)
            {
                slotActions.Add(null);
            }
            slotActions[index] = guarded;
            return button;
        }

        private bool Act(double pressTime, Action action)
        {
            if (guard != null && !guard.Admits(pressTime))
            {
                return false;
            }
            action();
            return true;
        }

        private static Button ButtonOf(Node slot) =>
            slot.GetComponentInChildren<Button>(includeHidden: true)
            ?? throw new InvalidOperationException($"The slot \"{slot.Name}\" holds no button.");
    }
}
