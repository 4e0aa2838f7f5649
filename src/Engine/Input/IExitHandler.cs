namespace Engine
{
    /// <summary>The pointer left the node and its descendants.</summary>
    public interface IExitHandler
    {
        void OnExit(PointerEvent pointer);
    }
}
