/*
 * Checks that a recorded run can be moved to any of its steps, with the solution's own variables
 * and program counter showing the state at that point. RunRecording.Record runs the solution from
 * its present state to its result and leaves it at the end; MoveTo then changes that same solution
 * back and forth. Most tests therefore call InitWhenBeginRunning before recording. Plain stepping
 * through RunAStep supplies the states to compare with.
 */
using System.Collections.Generic;
using System.Linq;
using Game.Bench;
using Program;

namespace Game.Tests.ProgramModel
{
    public class RunRecordingTests
    {
        /// <summary>
        /// i counts up from 0 to 3: each pass appends i to L (which starts as [5, 6]), raises i and sets L's
        /// first element to i; then i is output. Every kind of change a run makes, and jumps back.
        /// </summary>
        private static Solution AppendingLoop()
        {
            var i = new NumberVariable("i", 0);
            var one = new NumberVariable("one", 1);
            var three = new NumberVariable("three", 3);
            var list = new ListVariable("L", new[] { 5, 6 });
            var solution = new Solution();
            solution.variableList.AddRange(new Variable[] { i, one, three, list });
            solution.orderList.AddRange(new Order[]
            {
                new AppendOrder { target = list, oprand1 = i, currentEditingPart = OrderPart.None },
                new AddOrder { target = i, oprand1 = one, currentEditingPart = OrderPart.None },
                new ListSetOrder { target = list, oprand1 = one, oprand2 = i, currentEditingPart = OrderPart.None },
                new JumpOrder(true) { condition = new SmallerThanCondition { oprand1 = i, oprand2 = three }, targetLineNumber = 0, currentEditingPart = OrderPart.None },
                new ReturnOrder { target = i, currentEditingPart = OrderPart.None },
            });
            return solution;
        }

        /// <summary>
        /// Puts the counter and the printed values into one string, so a single comparison covers
        /// the whole visible state.
        /// </summary>
        private static string StateOf(Solution solution) =>
            solution.programCounter + ": " + string.Join("; ", solution.variableList.Select(variable => variable.PrintValue()));

        /// <summary>The state after each number of steps, as plain stepping leaves it.</summary>
        private static List<string> SteppedStates(Solution solution)
        {
            solution.InitWhenBeginRunning();
            var states = new List<string> { StateOf(solution) };
            // A null result means that the run goes on. There is no step limit here, so the
            // solution given must end by itself.
            while (solution.RunAStep() == null)
            {
                states.Add(StateOf(solution));
            }
            // The step that ends the run leaves the loop before its state is added, so it is added
            // here. The list then has one state more than there were steps, and the index of a
            // state equals the number of steps taken.
            states.Add(StateOf(solution));
            return states;
        }

        [Fact]
        public void EveryPositionIsWhereThatManyStepsLeaveTheProgram()
        {
            var solution = AppendingLoop();
            var stepped = SteppedStates(solution);
            // Stepping has left the solution at its end, so it is reset before the recording runs
            // it again.
            solution.InitWhenBeginRunning();

            var recording = RunRecording.Record(solution);

            Assert.Equal(stepped.Count - 1, recording.StepCount);
            Assert.Equal(stepped[^1], StateOf(solution));
            Assert.Equal("3", Assert.IsType<Output>(recording.Result).GetValue().ToString());
            // Back and forth in jumps of every size, across the jumps and the list's changes.
            foreach (var position in new[] { 0, 5, 2, 13, 7, 7, 1, recording.StepCount, 3, 0, 9 })
            {
                // The positions include both ends, 0 and 13, and 7 twice in a row, which is a move
                // of no distance.
                recording.MoveTo(position);
                Assert.Equal(stepped[position], StateOf(solution));
                Assert.Equal(position, recording.Position);
            }
        }

        [Fact]
        public void MovingPastEitherEndStopsThere()
        {
            var solution = AppendingLoop();
            solution.InitWhenBeginRunning();
            var recording = RunRecording.Record(solution);

            recording.MoveTo(-4);
            Assert.Equal(0, recording.Position);
            Assert.Equal("L = [<color=blue>5</color>, <color=blue>6</color>]", solution.variableList[3].PrintValue());
            // A position past the last step is brought back to the last one, just as -4 became 0
            // above.
            recording.MoveTo(recording.StepCount + 10);
            Assert.True(recording.AtEnd);
        }

        [Fact]
        public void AStepTellsWhichVariablesItChangedAndEachRowHowOftenItRan()
        {
            var solution = AppendingLoop();
            solution.InitWhenBeginRunning();
            var recording = RunRecording.Record(solution);
            var (i, list) = (solution.variableList[0], solution.variableList[3]);

            // Step numbers count from 1. Step 1 appends to L, step 2 raises i, and step 4 is the
            // jump, which changes no variable. Position 0 lies before the first step, so nothing
            // has changed there.
            Assert.True(recording.Changed(list, 1));
            Assert.False(recording.Changed(i, 1));
            Assert.True(recording.Changed(i, 2));
            Assert.False(recording.Changed(i, 4));
            Assert.False(recording.Changed(i, 0));
            // The argument is the number of rows. Four rows ran three times and the return once,
            // which adds up to the 13 steps.
            Assert.Equal(new[] { 3, 3, 3, 3, 1 }, recording.RunCounts(5));
            Assert.Equal(4, recording.LineRunBy(recording.StepCount));
        }

        [Fact]
        public void ATimedOutRunKeepsItsThousandAndOneStepsWithinItsBudget()
        {
            var solution = SampleSolutions.TenVariableLoop();
            solution.InitWhenBeginRunning();
            // Read after the solution is built and reset, so that the difference covers the
            // recording alone. The counter belongs to this thread, so work on other threads does
            // not disturb it.
            var before = System.GC.GetAllocatedBytesForCurrentThread();

            var recording = RunRecording.Record(solution);

            var allocated = System.GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.IsType<TimeoutException>(recording.Result);
            Assert.Equal(SolutionRun.StepLimit, recording.StepCount);
            Assert.InRange(allocated, 0, RunRecording.BudgetBytes);
            Assert.InRange(recording.RecordedBytes, 0, RunRecording.BudgetBytes);
            // Going back through the whole run must restore the starting values, which are c0 = 0
            // up to c7 = 7 for the first eight variables.
            recording.MoveTo(0);
            Assert.Equal(Enumerable.Range(0, 8).Select(c => "c" + c + " = " + c), solution.variableList.Take(8).Select(v => v.PrintValue()));
        }

        [Fact]
        public void AFailedStepIsTheLastAndChangesNothing()
        {
            var i = new NumberVariable("i", 0);
            // L is empty, so index 0 is out of range and the second order fails.
            var list = new ListVariable { variableName = "L" };
            var solution = new Solution();
            solution.variableList.AddRange(new Variable[] { i, list });
            solution.orderList.Add(new AddOrder { target = i, oprand1 = i, currentEditingPart = OrderPart.None });
            solution.orderList.Add(new ListSetOrder { target = list, oprand1 = i, oprand2 = i, currentEditingPart = OrderPart.None });
            solution.InitWhenBeginRunning();

            var recording = RunRecording.Record(solution);

            Assert.Equal("序号0无效，列表L总长度为0", Assert.IsType<IndexOutOfBoundException>(recording.Result).GetMessage());
            // The failed step is counted, but the counter stays on its line: after both steps it
            // is still 1, the line that failed.
            Assert.Equal(2, recording.StepCount);
            Assert.Equal(1, recording.ProgramCounterAt(2));
            Assert.Equal(1, recording.LineRunBy(2));
        }

        [Fact]
        public void AMapChangeIsTakenBackAndMadeAgain()
        {
            var map = Variables.Map("M", 1, 10);
            // All three changes fall in one step, so going back must undo them in reverse order.
            // Key 1 went from 10 to 11 and was then removed, and it must come back as 10, not 11.
            var recording = RecordingOfChanges(map, () =>
            {
                map.PutKeyValue(1, 11);
                map.PutKeyValue(2, 20);
                map.Remove(1);
            });

            recording.MoveTo(0);
            Assert.Equal("M = {(<color=green>1</color>:<color=blue>10</color>)}", map.PrintValue());
            recording.MoveTo(1);
            Assert.Equal("M = {(<color=green>2</color>:<color=blue>20</color>)}", map.PrintValue());
        }

        /// <summary>A one-step run whose step is the given change of the variable, made by a test order.</summary>
        private static RunRecording RecordingOfChanges(Variable variable, System.Action change)
        {
            var solution = new Solution();
            solution.variableList.Add(variable);
            // The single order moves the counter past the end, so the run stops after one step.
            solution.orderList.Add(new ChangingOrder(change));
            return RunRecording.Record(solution);
        }

        /// <summary>An order that makes whatever change it is given, then lets the program run off its end.</summary>
        private sealed class ChangingOrder : Order
        {
            private readonly System.Action change;

            public ChangingOrder(System.Action change) => this.change = change;

            /// <summary>
            /// Returning null reports success. The line number has to be raised here, or the same
            /// order would run again on the next step.
            /// </summary>
            public override Exception? Execute(ref int lineNumber)
            {
                change();
                lineNumber++;
                return null;
            }

            public override string GetDisplayName() => "test";

            public override string GetName() => "test";

            public override Engine.Color32 GetCellColor() => Engine.Color32.White;

            /// <summary>
            /// The order has no slots to fill, so a variable given to it is ignored.
            /// </summary>
            public override void SetVariable(Variable? variable)
            {
            }

            public override void BeginEdit()
            {
            }
        }
    }
}
