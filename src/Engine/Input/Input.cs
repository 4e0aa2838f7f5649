using System.Collections.Generic;
using System.Numerics;

namespace Engine
{
    /// <summary>The primary pointer button and the pointer as they stand this frame, and the keys pressed in it.</summary>
    public static class Input
    {
        /// <summary>How far (canvas units) a press moves before it becomes a drag, unless set otherwise.</summary>
        public const float DefaultDragThreshold = 6f;

        private static readonly List<KeyPress> keyPresses = new();

        /// <summary>The pointer in screen (canvas) units.</summary>
        public static Vector2 PointerPosition { get; private set; }

        public static bool PrimaryHeld { get; private set; }

        public static bool PrimaryPressedThisFrame { get; private set; }

        public static bool PrimaryReleasedThisFrame { get; private set; }

        /// <summary>Wheel movement this frame, positive away from the player.</summary>
        public static float Wheel { get; private set; }

        public static IReadOnlyList<KeyPress> KeyPresses => keyPresses;

        /// <summary>
        /// The text typed this frame (a space, a digit, any character), empty when nothing was; it also goes to
        /// the focused field, so a shortcut on a typed character should hold back while a field has the focus.
        /// </summary>
        public static string TypedText { get; private set; } = "";

        /// <summary>Whether the primary pointer is dragging: from the move that started the drag until its release.</summary>
        public static bool Dragging { get; internal set; }

        /// <summary>How far (canvas units) a press must move before it becomes a drag; a new frame loop starts at the default.</summary>
        public static float DragThreshold { get; set; } = DefaultDragThreshold;

        public static bool WasPressed(Key key)
        {
            foreach (var press in keyPresses)
            {
                if (press.Key == key)
                {
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Takes a press of the key with exactly these modifiers out of the frame's presses, so that code later in
        /// the frame no longer sees it: the innermost screen answers a key and the screens around it leave it.
        /// </summary>
        public static bool Take(Key key, KeyModifiers modifiers = KeyModifiers.None)
        {
            for (var i = 0; i < keyPresses.Count; i++)
            {
                if (keyPresses[i].Key == key && keyPresses[i].Modifiers == modifiers)
                {
                    keyPresses.RemoveAt(i);
                    return true;
                }
            }
            return false;
        }

        internal static void Reset()
        {
            PointerPosition = Vector2.Zero;
            PrimaryHeld = false;
            PrimaryPressedThisFrame = false;
            PrimaryReleasedThisFrame = false;
            Wheel = 0;
            Dragging = false;
            DragThreshold = DefaultDragThreshold;
            keyPresses.Clear();
            TypedText = "";
        }

        internal static void Update(InputFrame frame)
        {
            PrimaryPressedThisFrame = frame.PrimaryDown && !PrimaryHeld;
            PrimaryReleasedThisFrame = !frame.PrimaryDown && PrimaryHeld;
            PrimaryHeld = frame.PrimaryDown;
            PointerPosition = frame.PointerPosition;
            Wheel = frame.Wheel;
            TypedText = frame.TypedLength > 0 ? frame.TypedText() : "";
            keyPresses.Clear();
            for (var i = 0; i < frame.KeyPresses.Count; i++)
            {
                keyPresses.Add(frame.KeyPresses[i]);
            }
        }
    }
}
