/*
 * Polls raylib's mouse and keyboard state and copies it into the engine's input frame. ReadFrame
 * does the whole pass: pointer, button and wheel first, then typed characters, then key presses
 * stamped with the modifiers held. Nothing is remembered here between calls; what counts as newly
 * pressed is raylib's own state, which moves on when it polls window events.
 */
using System;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// Reads the window's mouse, wheel, typed characters and editing keys into the engine's frame input. The
    /// mouse is mapped into canvas units through the view the renderer fits to the window's size.
    /// </summary>
    internal sealed class RaylibInput : IInputSource
    {
        /// <summary>
        /// Keys pressed in the same frame are reported in this table's order, not the order they
        /// were struck.
        /// </summary>
        private static readonly (KeyboardKey Native, Key Key)[] EditingKeys =
        {
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
            (KeyboardKey.Home, Key.Home),
            (KeyboardKey.End, Key.End),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Tab, Key.Tab),
        };

        public void ReadFrame(InputFrame frame)
        {
            // The view is fitted to the window's size now, so the pointer maps correctly even
            // before a resized window is redrawn.
            frame.PointerPosition = CanvasView.ForCurrentWindow().ToCanvas(RaylibApi.GetMousePosition());
            frame.PrimaryDown = RaylibApi.IsMouseButtonDown(MouseButton.Left);
            frame.Wheel = RaylibApi.GetMouseWheelMove();
            // Each call takes one character off raylib's queue and 0 means empty, so "ab" typed
            // within one frame reads 97, 98, 0.
            for (var codepoint = RaylibApi.GetCharPressed(); codepoint != 0; codepoint = RaylibApi.GetCharPressed())
            {
                frame.AddCodepoint(codepoint);
            }
            var modifiers = Modifiers();
            foreach (var (native, key) in EditingKeys)
            {
                if (PressedOrRepeated(native))
                {
                    frame.AddKeyPress(key, modifiers);
                }
            }
            // V is reported only with Control held; a plain v arrives as a codepoint above.
            if (modifiers.HasFlag(KeyModifiers.Control) && PressedOrRepeated(KeyboardKey.V))
            {
                frame.AddKeyPress(Key.V, modifiers);
            }
        }

        /// <summary>
        /// The repeat check keeps a held key acting, such as Backspace deleting on.
        /// </summary>
        private static bool PressedOrRepeated(KeyboardKey key) => RaylibApi.IsKeyPressed(key) || RaylibApi.IsKeyPressedRepeat(key);

        /// <summary>The held modifiers; on macOS Command counts as Control, as paste there is Command+V.</summary>
        private static KeyModifiers Modifiers()
        {
            var modifiers = KeyModifiers.None;
            if (Down(KeyboardKey.LeftShift, KeyboardKey.RightShift))
            {
                modifiers |= KeyModifiers.Shift;
            }
            if (Down(KeyboardKey.LeftControl, KeyboardKey.RightControl) || (OperatingSystem.IsMacOS() && Down(KeyboardKey.LeftSuper, KeyboardKey.RightSuper)))
            {
                modifiers |= KeyModifiers.Control;
            }
            if (Down(KeyboardKey.LeftAlt, KeyboardKey.RightAlt))
            {
                modifiers |= KeyModifiers.Alt;
            }
            return modifiers;
        }

        private static bool Down(KeyboardKey left, KeyboardKey right) => RaylibApi.IsKeyDown(left) || RaylibApi.IsKeyDown(right);
    }
}
