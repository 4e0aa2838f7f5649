using System;

namespace Engine
{
    /// <summary>Modifier keys held during a key press. A backend on macOS reports Command as Control.</summary>
    [Flags]
    public enum KeyModifiers
    {
        None = 0,
        Shift = 1,
        Control = 2,
        Alt = 4,
    }
}
