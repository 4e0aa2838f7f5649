namespace Engine
{
    /// <summary>
    /// Lines up the shown children from the left to the right in child order, each with its top edge at the top
    /// padding unless aligned otherwise: a row of text pieces and slot frames, a strip of tiles. Optionally it
    /// stretches the children to its height and fits its own width to them (keeping its left edge).
    /// </summary>
    public sealed class HorizontalLayout : LayoutGroup
    {
        /// <summary>Children take the layout's height less the top and bottom paddings.</summary>
        public bool StretchHeight
        {
            get => StretchAcross;
            set => StretchAcross = value;
        }

        protected override bool Vertical => false;
    }
}
