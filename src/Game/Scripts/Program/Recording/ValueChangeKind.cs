namespace Program
{
    /// <summary>What a recorded change did to its variable.</summary>
    public enum ValueChangeKind : byte
    {
        /// <summary>A number variable took another value.</summary>
        Number,
        /// <summary>A list's element at a position took another value.</summary>
        ListElement,
        /// <summary>An element was put into a list at a position (an append puts it after the last).</summary>
        ListInsert,
        /// <summary>The element at a position left a list.</summary>
        ListRemove,
        /// <summary>A map's key took a value, new or replacing one.</summary>
        MapPut,
        /// <summary>A map's key left it.</summary>
        MapRemove,
    }
}
