namespace Engine
{
    /// <summary>How a node takes part in its parent's layout.</summary>
    public enum LayoutIgnore
    {
        /// <summary>Laid out with its siblings.</summary>
        None,

        /// <summary>Left out: it takes no space and the layout never moves it.</summary>
        Entirely,

        /// <summary>
        /// The layout keeps its space in the line, so a gap shows where it stands, but does not move it: a row
        /// being dragged shows where it will land while it stays under the pointer.
        /// </summary>
        KeepSlot,
    }
}
