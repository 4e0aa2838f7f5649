namespace Engine
{
    /// <summary>The primary button went down over the node.</summary>
    public interface IPressHandler
    {
        void OnPress(PointerEvent pointer);
    }
}
