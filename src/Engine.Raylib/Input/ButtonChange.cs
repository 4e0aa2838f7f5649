using System.Numerics;

namespace Engine.Raylib
{
    /// <summary>A mouse button going down or up, with the pointer's place in the window at that moment.</summary>
    internal readonly record struct ButtonChange(bool Down, Vector2 WindowPosition);
}
