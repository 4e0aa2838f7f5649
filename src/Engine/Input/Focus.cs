using System;

namespace Engine
{
    /// <summary>Keyboard focus: the one behaviour that receives typed text and key presses.</summary>
    public static class Focus
    {
        public static Behaviour? Current { get; private set; }

        public static void Set(Behaviour behaviour)
        {
            if (Current == behaviour)
            {
                return;
            }
            Clear();
            if (behaviour is IKeyboardHandler)
            {
                Current = behaviour;
            }
        }

        public static void Clear()
        {
            var previous = Current;
            Current = null;
            if (previous is IKeyboardHandler handler && !previous.IsDestroyed)
            {
                handler.OnFocusLost();
            }
        }

        internal static void Reset() => Current = null;

        /// <summary>
        /// Hands the frame's typed text and keys to the focused behaviour. A handler that fails is logged like any
        /// other view code, and the keys after it still arrive.
        /// </summary>
        internal static void Deliver(InputFrame frame)
        {
            if (Current != null && (!Current.IsActive || Current.IsDestroyed))
            {
                Clear();
            }
            if (Current is not IKeyboardHandler handler)
            {
                return;
            }
            if (frame.TypedLength > 0)
            {
                try
                {
                    handler.OnTextInput(Input.TypedText);
                }
                catch (Exception exception)
                {
                    FrameLoop.Report(exception, Current, "OnTextInput");
                }
            }
            for (var i = 0; i < frame.KeyPresses.Count && Current == handler; i++)
            {
                try
                {
                    handler.OnKey(frame.KeyPresses[i]);
                }
                catch (Exception exception)
                {
                    FrameLoop.Report(exception, Current, "OnKey");
                }
            }
        }
    }
}
