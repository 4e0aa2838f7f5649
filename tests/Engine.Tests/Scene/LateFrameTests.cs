/*
 * Checks the order of work within a frame: OnFrame, then layout, then OnLateFrame, then layout
 * again before drawing. The tests build a list of three rows and add a Follower that notes the top
 * of a watched row in both phases. One test compares the two notes after a row is hidden; the
 * other changes a row's height in the late phase and reads the drawn rectangles.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;

namespace Engine.Tests
{
    public sealed class LateFrameTests : HostTests
    {
        /// <summary>Writes down where the watched node stands in each phase of the frame, and may act in the late one.</summary>
        private sealed class Follower : Behaviour
        {
            public Node Watched = null!;
            public List<string> Seen = new();
            /// <summary>
            /// Runs after the late position is noted, so Seen holds the place from before the
            /// action.
            /// </summary>
            public Action? Late;

            protected override void OnFrame() => Seen.Add("frame " + Watched.WorldRect.Top);

            protected override void OnLateFrame()
            {
                Seen.Add("late " + Watched.WorldRect.Top);
                Late?.Invoke();
            }
        }

        private VerticalLayout List()
        {
            var list = Widgets.VerticalList(Canvas.Screen, "List", new Rect(100, 100, 300, 500), spacing: 0);
            foreach (var name in new[] { "A", "B", "C" })
            {
                Widgets.Image(list.Node, name, new Rect(0, 0, 300, 40));
            }
            // Settles the rows before a follower exists: with the list's top at 600 and rows 40
            // high, their tops are 600, 560 and 520.
            host.Step();
            return list;
        }

        [Fact]
        public void TheLateFrameSeesWhereTheLayoutPutARowInTheSameFrame()
        {
            var list = List();
            var follower = new Node("Follower", Canvas.Screen).Add(new Follower { Watched = list.Node.GetChild(2) });
            host.Step();
            list.Node.GetChild(0).Hide();
            host.Step();
            // Hiding A moves C up by 40. OnFrame still sees the old 520, while OnLateFrame sees
            // the new 560.
            Assert.Equal(["frame 520", "late 520", "frame 520", "late 560"], follower.Seen);
        }

        [Fact]
        public void WhatTheLateFrameChangesIsLaidOutBeforeTheFrameIsDrawn()
        {
            var list = List();
            var rowA = list.Node.GetChild(0);
            var follower = new Node("Follower", Canvas.Screen).Add(new Follower { Watched = rowA });
            host.Step();
            follower.Late = () => rowA.Height = 100;
            host.Step();
            var drawn = host.Draws.Commands.Where(command => command.Kind == DrawKind.FillRect).Select(command => command.Rect.Top);
            // A now takes 100 instead of 40, so B starts at 600 - 100 = 500 and C at 500 - 40 =
            // 460, in the same frame as the change.
            Assert.Equal([600f, 500f, 460f], drawn);
        }
    }
}
