namespace Engine
{
    /// <summary>The primary button went down and up over the node without a drag starting.</summary>
    public interface IClickHandler
    {
        void OnClick(PointerEvent pointer);
    }
}
