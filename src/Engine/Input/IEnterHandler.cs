namespace Engine
{
    /// <summary>The pointer came over the node or one of its descendants.</summary>
    public interface IEnterHandler
    {
        void OnEnter(PointerEvent pointer);
    }
}
