using System;
using System.Linq;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// Reads the window's mouse, wheel, typed characters and editing keys into the engine's frame input. The
    /// left button's changes come from <see cref="MouseButtonEvents"/> where it can hear them, so no click is
    /// lost between frames; keys come from the window's queue of pressed keys, which also keeps a key pressed
    /// and released within one frame. The mouse is mapped into canvas units through the view the renderer
    /// fits to the window's size.
    /// </summary>
    internal sealed class RaylibInput : IInputSource
    {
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
            (KeyboardKey.V, Key.V),
        };

        /// <summary>Keys of commands, which do not repeat while held: one press, one run or one undo.</summary>
        private static readonly (KeyboardKey Native, Key Key)[] CommandKeys =
        {
            (KeyboardKey.F5, Key.F5),
            (KeyboardKey.F6, Key.F6),
            (KeyboardKey.F7, Key.F7),
            (KeyboardKey.F8, Key.F8),
            (KeyboardKey.F9, Key.F9),
            (KeyboardKey.F10, Key.F10),
            (KeyboardKey.Z, Key.Z),
            (KeyboardKey.Y, Key.Y),
            (KeyboardKey.C, Key.C),
            (KeyboardKey.A, Key.A),
        };

        private static readonly KeyboardKey[] ModifierKeys =
        {
            KeyboardKey.LeftShift, KeyboardKey.RightShift, KeyboardKey.LeftControl, KeyboardKey.RightControl,
            KeyboardKey.LeftAlt, KeyboardKey.RightAlt, KeyboardKey.LeftSuper, KeyboardKey.RightSuper,
        };

        private readonly ButtonChanges primary = new();
        private readonly bool hearsEveryChange;
        private KeyModifiers heldLastFrame;

        /// <summary>Starts listening to the open window's mouse button.</summary>
        public RaylibInput()
        {
            hearsEveryChange = MouseButtonEvents.TryListen(primary);
            if (!hearsEveryChange)
            {
                Log.Write("Mouse button read once a frame: a click shorter than a frame may be missed");
            }
        }

        /// <summary>Whether a change of the button is still to be shown to a frame.</summary>
        public bool HasWaitingChanges => primary.HasWaiting;

        public void ReadFrame(InputFrame frame)
        {
            var view = CanvasView.ForCurrentWindow();
            var mouse = RaylibApi.GetMousePosition();
            if (!hearsEveryChange)
            {
                primary.Observe(RaylibApi.IsMouseButtonDown(MouseButton.Left), mouse);
            }
            var change = primary.TryTake(out var next) ? next : new ButtonChange(primary.Down, mouse);
            frame.PrimaryDown = change.Down;
            frame.PointerPosition = view.ToCanvas(change.WindowPosition);
            frame.Wheel = RaylibApi.GetMouseWheelMove();
            for (var codepoint = RaylibApi.GetCharPressed(); codepoint != 0; codepoint = RaylibApi.GetCharPressed())
            {
                frame.AddCodepoint(codepoint);
            }
            ReadKeys(frame);
        }

        /// <summary>
        /// Keys pressed since the last frame, in order. A key in the queue counts the modifiers held at the last
        /// frame and those pressed before it in the queue, so a quick Ctrl+V still pastes, also when Ctrl was let
        /// go again before this frame read the queue (a window that rests reads it only when events come), and a
        /// key typed just before Ctrl went down is not taken for a shortcut. Repeats count the modifiers held now.
        /// </summary>
        private void ReadKeys(InputFrame frame)
        {
            var held = HeldModifiers();
            var modifiers = heldLastFrame;
            for (var native = RaylibApi.GetKeyPressed(); native != 0; native = RaylibApi.GetKeyPressed())
            {
                modifiers |= ModifierOf((KeyboardKey)native);
                AddKeyPress(frame, (KeyboardKey)native, modifiers);
            }
            foreach (var (native, _) in EditingKeys)
            {
                if (RaylibApi.IsKeyPressedRepeat(native))
                {
                    AddKeyPress(frame, native, held);
                }
            }
            heldLastFrame = held;
        }

        /// <summary>A key as the engine names it; a letter only with Control, as a shortcut (typed letters arrive as text).</summary>
        private static void AddKeyPress(InputFrame frame, KeyboardKey native, KeyModifiers modifiers)
        {
            foreach (var (named, key) in EditingKeys.Concat(CommandKeys))
            {
                if (named == native && (!IsLetter(key) || modifiers.HasFlag(KeyModifiers.Control)))
                {
                    frame.AddKeyPress(key, modifiers);
                    return;
                }
            }
        }

        private static bool IsLetter(Key key) => key is Key.V or Key.Z or Key.Y or Key.C;

        private static KeyModifiers HeldModifiers()
        {
            var held = KeyModifiers.None;
            foreach (var key in ModifierKeys)
            {
                if (RaylibApi.IsKeyDown(key))
                {
                    held |= ModifierOf(key);
                }
            }
            return held;
        }

        /// <summary>What a modifier key stands for; on macOS Command counts as Control, as paste there is Command+V.</summary>
        private static KeyModifiers ModifierOf(KeyboardKey key) => key switch
        {
            KeyboardKey.LeftShift or KeyboardKey.RightShift => KeyModifiers.Shift,
            KeyboardKey.LeftControl or KeyboardKey.RightControl => KeyModifiers.Control,
            KeyboardKey.LeftAlt or KeyboardKey.RightAlt => KeyModifiers.Alt,
            KeyboardKey.LeftSuper or KeyboardKey.RightSuper when OperatingSystem.IsMacOS() => KeyModifiers.Control,
            _ => KeyModifiers.None,
        };
    }
}
