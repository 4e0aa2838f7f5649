/*
 * Names the events PointerSystem routes; the name also labels reported handler failures.
 */
namespace Engine
{
    internal enum PointerEventKind
    {
        Press,
        Release,
        Click,
        Enter,
        Exit,
        DragStart,
        Drag,
        DragEnd,
        Scroll,
    }
}
