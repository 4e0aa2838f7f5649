namespace Engine
{
    /// <summary>The button came up at the end of a drag this behaviour receives.</summary>
    public interface IDragEndHandler
    {
        void OnDragEnd(PointerEvent pointer);
    }
}
