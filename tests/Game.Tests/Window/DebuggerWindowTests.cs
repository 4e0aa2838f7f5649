/*
 * Drives the debugger of the computer's program screen in the real game window. The test saves a
 * prepared solution next to the game's log, restores it through the screen's own button, runs it,
 * enters debug mode and drags the timeline. The result is judged twice, by the hint text in the
 * log and by the knob's colour in a screenshot. The helpers turn a share of the timeline into a
 * canvas point, and build the looping program whose step count the test relies on.
 */
using System.IO;
using System.Numerics;
using Game.Tests.Content;
using Game.Tests.ProgramView;
using GameTemplates;
using Program;
using static Game.Tests.Window.PuzzleWindowTests;

namespace Game.Tests.Window
{
    /// <summary>The debugger's timeline dragged with the real mouse: the hint line tells where it stands, the knob stands there.</summary>
    public sealed class DebuggerWindowTests : ShippedContentTest
    {
        private const string Screen = "Computer/Content/ProgramScreen/";
        /// <summary>
        /// Must match the number of steps AppendingLoop takes, because both the drag's target and
        /// the expected hint are worked out from it.
        /// </summary>
        private const int Steps = 13;
        private const int DraggedTo = 6;

        [WindowFact]
        public void TheTimelineDraggedWithTheRealMouseStandsTheDebuggerAtThatStepAndTheHintLineSaysSo()
        {
            using var window = GameWindow.Open();
            OpenTheComputer(window);
            // The file has to be in place before the restore button is clicked, since that click
            // is what brings the solution into the editor.
            File.WriteAllText(Path.Combine(Path.GetDirectoryName(window.Game.LogPath)!, SolutionFile.FileName), SolutionFile.Write(AppendingLoop()));
            window.Click(MainScreenLayout.Of(Screen + "FileControls/RestoreButton"));
            // Waiting for the output 6 confirms that the restored program is the expected one
            // before it is debugged.
            window.ClickAndWaitFor(MainScreenLayout.Of(Screen + "OperationPanel/RunButton"), "RunSolution shows: 输出：6");
            window.ClickAndWaitFor(MainScreenLayout.Of(Screen + "OperationPanel/DebugButton"), "EnterDebugMode");
            window.Click(At(ProgramScreenLayout.BreakpointCentre(1)));

            // The cast keeps the division from being done in integers, where 6 / 13 would give 0
            // and the knob would stay at the start.
            Drag(window, TrackPoint(0), TrackPoint((float)DraggedTo / Steps));

            var shows = "Timeline at " + DraggedTo + " shows: " + ProgramController.TimelineHint(DraggedTo, Steps);
            Assert.True(window.Game.WaitForLog(shows, GameWindow.ScreenTimeout), window.Game.Describe());
            // A square of 6 by 6 canvas units around the target, turned into window pixels; more
            // than half of it must be orange.
            var knob = window.Region(Around(TrackPoint((float)DraggedTo / Steps), 3));
            var shot = window.WaitFor(s => s.ShareOfColour(knob, IsKnobOrange) > 0.5);
            Assert.True(shot.ShareOfColour(knob, IsKnobOrange) > 0.5, "the timeline's knob is not where it was dragged.\n" + window.Game.Describe());
            window.Keep("puzzle-timeline");
        }

        private static bool IsKnobOrange((int R, int G, int B) c) => c.R > 200 && c.G is > 90 and < 150 && c.B < 60;

        /// <summary>A point on the timeline's track, a share of the way from its start to its end, in canvas units.</summary>
        private static Vector2 TrackPoint(float share)
        {
            // The usable track is shorter than the drawn one by an inset at each end, so share 0
            // falls one inset in from the left and share 1 one inset in from the right.
            var track = MainScreenLayout.Of(Screen + "RunStrip/Timeline/Track");
            var left = track.X + TimelineTrack.EndInset;
            return new Vector2(left + share * (track.Width - 2 * TimelineTrack.EndInset), track.Center.Y);
        }

        private static Engine.Rect Around(Vector2 point, float half) => new(point.X - half, point.Y - half, 2 * half, 2 * half);

        /// <summary>
        /// Three rounds of: append i to L, add a to c, raise i, jump back while i &lt; b; then output c. Over the
        /// puzzle's a = 2, b = 3 it takes 13 steps and outputs 6.
        /// </summary>
        private static Solution AppendingLoop()
        {
            // Each round takes four steps, so three rounds and the output make 3 * 4 + 1 = 13.
            // Meanwhile c grows through 2 and 4 to 6, and i reaches 3, where i < b fails and the
            // jump falls through to the output.
            var a = new NumberVariable("a", 2);
            var b = new NumberVariable("b", 3);
            var c = new NumberVariable("c", 0) { userDefined = true };
            var i = new NumberVariable("i", 0) { userDefined = true };
            var one = new NumberVariable("one", 1) { userDefined = true };
            var list = new ListVariable { variableName = "L", userDefined = true };
            var solution = new Solution();
            solution.variableList.AddRange(new Variable[] { a, b, c, i, one, list });
            // The orders refer to the same variable objects as the list above, not to copies. The
            // jump's target 0 is the index of the append, the first order.
            solution.orderList.AddRange(new Order[]
            {
                new AppendOrder { target = list, oprand1 = i, currentEditingPart = OrderPart.None },
                new AddOrder { target = c, oprand1 = a, currentEditingPart = OrderPart.None },
                new AddOrder { target = i, oprand1 = one, currentEditingPart = OrderPart.None },
                new JumpOrder(true) { condition = new SmallerThanCondition { oprand1 = i, oprand2 = b }, targetLineNumber = 0, currentEditingPart = OrderPart.None },
                new ReturnOrder { target = c, currentEditingPart = OrderPart.None },
            });
            return solution;
        }
    }
}
