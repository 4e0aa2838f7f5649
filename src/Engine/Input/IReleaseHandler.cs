namespace Engine
{
    /// <summary>The primary button came up after going down over the node, wherever the pointer is now.</summary>
    public interface IReleaseHandler
    {
        void OnRelease(PointerEvent pointer);
    }
}
