using Engine;

namespace Program
{
    /// <summary>The puzzle screen's keys, written once: the controls show these captions and the screen answers these keys.</summary>
    public static class PuzzleKeys
    {
        public static readonly KeyChord Run = new(Key.F5);
        public static readonly KeyChord ExitDebug = new(Key.F5, KeyModifiers.Shift);
        public static readonly KeyChord Debug = new(Key.F6);
        public static readonly KeyChord StepBack = new(Key.F7);
        public static readonly KeyChord Step = new(Key.F10);
        public static readonly KeyChord ToBreakpoint = new(Key.F8);
        public static readonly KeyChord Play = new(Key.F9);
        public static readonly KeyChord Undo = new(Key.Z, KeyModifiers.Control);
        public static readonly KeyChord Redo = new(Key.Y, KeyModifiers.Control);

        /// <summary>Redo's second chord, as other editors have it; the button names only the first.</summary>
        public static readonly KeyChord RedoAlso = new(Key.Z, KeyModifiers.Control | KeyModifiers.Shift);

        public static readonly KeyChord Copy = new(Key.C, KeyModifiers.Control);
        public static readonly KeyChord Paste = new(Key.V, KeyModifiers.Control);

        /// <summary>Closes a dialog, or finishes editing the row being edited.</summary>
        public static readonly KeyChord Close = new(Key.Escape);

        public static readonly KeyChord Confirm = new(Key.Enter);

        /// <summary>Removes the row being edited.</summary>
        public static readonly KeyChord RemoveRow = new(Key.Delete);
    }
}
