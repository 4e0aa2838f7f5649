namespace Program
{
    /// <summary>The puzzle screen's mode: it decides how rows, palette, jump arrows and variable tiles answer the player.</summary>
    public enum ProgramMode
    {
        /// <summary>Coding: rows can be added, dragged and removed; no row is being filled.</summary>
        Dragging = 0,

        /// <summary>Coding while one row is in edit mode and its slots are filled by tapping variable tiles.</summary>
        EdittingOrder = 1,

        /// <summary>Declared for completeness: a run completes inside one handler, so nothing enters it.</summary>
        Running = 2,

        /// <summary>Debug mode: nothing that would change the program answers; variable tiles toggle watching.</summary>
        Debugging = 3,
    }
}
