namespace Engine
{
    /// <summary>The pointer moved during a drag this behaviour receives.</summary>
    public interface IDragHandler
    {
        void OnDrag(PointerEvent pointer);
    }
}
