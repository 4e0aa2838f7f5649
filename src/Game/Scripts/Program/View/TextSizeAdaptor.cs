using Engine;

namespace Program
{
    /// <summary>Keeps its node as wide as the first label on it or below it needs, with padding on both sides; the height stays.</summary>
    public sealed class TextSizeAdaptor : Behaviour
    {
        public int padding = 10;

        protected override void OnFrame()
        {
            var label = Node.GetComponentInChildren<Label>();
            if (label != null)
            {
                Node.Width = label.PreferredWidth + padding * 2;
            }
        }
    }
}
