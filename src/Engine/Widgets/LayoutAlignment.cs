namespace Engine
{
    /// <summary>
    /// Where a layout puts its children along one axis: at the edge where reading starts (the top, or the
    /// left), in the middle, or at the far edge (the bottom, or the right).
    /// </summary>
    public enum LayoutAlignment
    {
        Start,
        Center,
        End,
    }
}
