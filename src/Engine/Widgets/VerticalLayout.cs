namespace Engine
{
    /// <summary>
    /// Stacks the shown children from the top down in child order, each with its left edge at the left padding
    /// unless aligned otherwise. Optionally it stretches the children to its width and fits its own height to
    /// them (keeping its top edge).
    /// </summary>
    public sealed class VerticalLayout : LayoutGroup
    {
        /// <summary>Children take the layout's width less the side paddings.</summary>
        public bool StretchWidth
        {
            get => StretchAcross;
            set => StretchAcross = value;
        }

        protected override bool Vertical => true;
    }
}
