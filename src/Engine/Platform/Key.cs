namespace Engine
{
    /// <summary>The keys the engine reacts to; a backend reports only these (printable text comes as typed text).</summary>
    public enum Key
    {
        Backspace,
        Delete,
        Left,
        Right,
        Up,
        Down,
        Home,
        End,
        Enter,
        Escape,
        Tab,
        /// <summary>Reported with <see cref="KeyModifiers.Control"/> for paste.</summary>
        V,
        F5,
        F6,
        F7,
        F8,
        F9,
        F10,
        /// <summary>Reported with <see cref="KeyModifiers.Control"/>, like the other letters: undo.</summary>
        Z,
        /// <summary>Reported with <see cref="KeyModifiers.Control"/>: redo.</summary>
        Y,
        /// <summary>Reported with <see cref="KeyModifiers.Control"/>: copy.</summary>
        C,
        /// <summary>Reported with <see cref="KeyModifiers.Control"/>: select all.</summary>
        A,
    }
}
