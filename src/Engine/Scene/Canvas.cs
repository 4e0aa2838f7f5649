using System;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// The one logical canvas, of the size the game's options give, origin bottom-left, y up. World units,
    /// screen units and canvas units are the same, so a pointer position is also a world position.
    /// </summary>
    public static class Canvas
    {
        public static float Width => GameOptions.Current.CanvasSize.X;

        public static float Height => GameOptions.Current.CanvasSize.Y;

        public static Rect Bounds => new(0, 0, Width, Height);

        /// <summary>The root of the live tree; the current screen and the pop-up layer are under it.</summary>
        public static Node Root => Loop.Root;

        /// <summary>The layer the current screen is loaded into; tests may build straight into it.</summary>
        public static Node Screen => Loop.ScreenLayer;

        /// <summary>The layer above the screen that drop-down lists and other pop-ups open in.</summary>
        public static Node Overlay => Loop.Overlay;

        public static Vector2 WorldToScreenPoint(Vector2 world) => world;

        public static Vector2 ScreenToWorldPoint(Vector2 screen) => screen;

        private static FrameLoop Loop => FrameLoop.Current ?? throw new InvalidOperationException("No frame loop is running.");
    }
}
