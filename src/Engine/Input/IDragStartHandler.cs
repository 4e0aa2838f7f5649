namespace Engine
{
    /// <summary>A press on the node moved past the drag threshold; HandDragTo passes the rest of the drag on.</summary>
    public interface IDragStartHandler
    {
        void OnDragStart(PointerEvent pointer);
    }
}
