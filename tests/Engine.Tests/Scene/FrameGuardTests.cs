/*
 * Checks that exceptions from text input, key and layout code end up in host.Failures while the
 * frame carries on. The one test gives the focus to a keyboard handler that throws and puts a
 * throwing layout controller beside a working list. It then sends three inputs through the host
 * and checks the keys received, the order of the failures and where the list placed its row.
 */
using System;
using System.Collections.Generic;
using Engine;

namespace Engine.Tests
{
    /// <summary>View code that fails in any stage of a frame is logged and the frame goes on; the window never ends on it.</summary>
    public sealed class FrameGuardTests : HostTests
    {
        private sealed class BrokenKeyboard : Behaviour, IKeyboardHandler
        {
            public List<Key> Keys = new();

            public void OnTextInput(string text) => throw new InvalidOperationException("typed " + text);

            public void OnKey(KeyPress press)
            {
                // The key is noted before the throw, so Left shows up in Keys although handling it
                // fails.
                Keys.Add(press.Key);
                if (press.Key == Key.Left)
                {
                    throw new InvalidOperationException("left");
                }
            }

            public void OnFocusLost()
            {
            }
        }

        private sealed class BrokenLayout : LayoutController
        {
            internal override void Arrange() => throw new InvalidOperationException("layout");
        }

        [Fact]
        public void FailingKeyboardAndLayoutCodeIsLoggedAndTheRestOfTheFrameRuns()
        {
            var keyboard = new Node("Field", Canvas.Screen).AddComponent<BrokenKeyboard>();
            new Node("Broken", Canvas.Screen).AddComponent<BrokenLayout>();
            var list = Widgets.VerticalList(Canvas.Screen, "List", new Rect(100, 100, 300, 500), spacing: 0);
            var row = Widgets.Image(list.Node, "Row", new Rect(0, 0, 300, 40));
            Focus.Set(keyboard);

            host.Type("字");
            host.PressKey(Key.Left);
            host.PressKey(Key.Right);

            Assert.Equal(new[] { Key.Left, Key.Right }, keyboard.Keys);
            Assert.Equal(new[] { "typed 字", "layout", "left" }, host.Failures.ConvertAll(failure => failure.Message));
            // The list reaches from 100 up to 600, so 600 is where its layout puts the top of the
            // first row, with the broken controller in the same tree.
            Assert.Equal(600, row.Node.WorldRect.Top);
        }
    }
}
