namespace Engine
{
    /// <summary>The wheel moved over the node.</summary>
    public interface IScrollHandler
    {
        void OnScroll(PointerEvent pointer);
    }
}
