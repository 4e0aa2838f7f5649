/*
 * Runs the set-up and the measured methods of the benchmarks as ordinary tests, checking results,
 * row counts and allocated bytes. Where allocation is measured, one call comes first so that
 * one-time costs stay out of the figure, and a second is enclosed between two readings of the
 * thread's byte counter. Benchmarks that build a puzzle screen end in CleanUp inside a finally
 * block, because they work on static instances that other tests would meet.
 */
using System.Collections.Generic;
using System.Linq;
using Game.Bench;
using Program;
using Program.Listing;

namespace Game.Tests.ProgramModel
{
    /// <summary>The benchmarks' set-ups, run once, so that they keep measuring what they claim to.</summary>
    public class BenchmarkSetUpTests
    {
        [Fact]
        public void TheRunBenchmarkLoopsUntilTheStepLimitWithoutAllocatingPerStep()
        {
            var benchmark = new ProgramRunBenchmark();
            benchmark.SetUp();
            benchmark.RunThousandAndOneSteps();

            var before = System.GC.GetAllocatedBytesForCurrentThread();
            var result = benchmark.RunThousandAndOneSteps();
            var allocated = System.GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.IsType<TimeoutException>(result);
            // Two runs have been made by now, so a counter at 501 also shows that a run starts
            // over instead of counting on from the last one.
            Assert.Equal(501, Variables.NumberOf(benchmark.Solution.variableList[0]));
            // The 64 bytes leave room for a small result object, but not for a cost per step: a
            // single byte for each of the 1001 steps would already exceed them.
            Assert.InRange(allocated, 0, 64);
            Assert.Equal(SolutionRun.StepLimit, benchmark.RecordThousandAndOneSteps().StepCount);
            // False means that the plain interpreter was stopped by the step limit without an
            // output, just as the program model timed out above.
            Assert.False(benchmark.PlainInterpreterRun());
        }

        /// <summary>The anchor of the run benchmark counts as the program model does, to the same output or the same time-out.</summary>
        [Theory]
        [InlineData(1, true)]
        [InlineData(499, true)]
        [InlineData(500, false)]
        [InlineData(int.MaxValue, false)]
        public void ThePlainInterpreterEndsTheCountingLoopAsTheProgramModelDoes(int limit, bool outputs)
        {
            var plainOutputs = PlainInterpreter.CountingLoop(limit).Run(SolutionRun.StepLimit, out var plainOutput);
            var solution = SampleSolutions.CountingLoop(limit);
            // Has to come before RunToEnd, as it puts the solution into the state a run begins
            // from.
            solution.InitWhenBeginRunning();
            var result = SolutionRun.RunToEnd(solution, out _);

            Assert.Equal(outputs, plainOutputs);
            Assert.Equal(outputs, result is Output);
            // The outputs can be compared in this case alone: after a time-out the result is no
            // Output and the cast would throw.
            if (outputs)
            {
                Assert.Equal(Variables.NumberOf(((Output)result).variable!), plainOutput);
            }
        }

        [Fact]
        public void ThePuzzleBenchmarkStepsAFrameWithoutAllocatingAndRunsTheTwentyRowLoopToTheTimeOut()
        {
            var benchmark = new PuzzleScreenBenchmark();
            benchmark.SetUp();
            try
            {
                benchmark.OneFrame();
                var before = System.GC.GetAllocatedBytesForCurrentThread();
                benchmark.OneFrame();
                Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);

                Assert.Equal(PuzzleBenchScreen.RowCount, CodePanel.instance!.RowCount);
                Assert.Equal(Solution.maxVariableCount, ProgramController.currentSolution.variableList.Count);
                Assert.Equal(new TimeoutException().GetMessage(), benchmark.RunSolution());
                Assert.Equal(PuzzleBenchScreen.RowCount, ProgramController.currentSolution.orderList.Count);
                // The last row jumps back to row 0, so the loop passes through the whole program
                // and the time-out is reached with all twenty rows in use.
                Assert.Equal(0, ((JumpOrder)ProgramController.currentSolution.orderList[^1]).targetLineNumber);
            }
            finally
            {
                benchmark.CleanUp();
            }
        }

        [Fact]
        public void ThePuzzleBenchmarkDebugsWithTheArrowOnTheFifthRowAndTheCounterWatched()
        {
            var benchmark = new PuzzleScreenBenchmark();
            benchmark.SetUpDebugging();
            try
            {
                benchmark.OneFrameWhileDebugging();

                Assert.True(DebugArrow.instance!.IsShown);
                // The program counter starts at 0, so 4 is the fifth row, where the arrow stands.
                Assert.Equal(4, ProgramController.currentSolution.programCounter);
                Assert.Equal("i = 4", SolutionWindow.instance!.hintPanel.promptText.Text);
            }
            finally
            {
                benchmark.CleanUp();
            }
        }

        [Fact]
        public void TheRecordingBenchmarkRecordsWhatItsRunMakesAndCrossesTheWholeRunEachTime()
        {
            var benchmark = new RunRecordingBenchmark();
            benchmark.SetUp();

            Assert.IsType<TimeoutException>(benchmark.RunThousandAndOneSteps());
            var recording = benchmark.RecordThousandAndOneSteps();

            Assert.Equal(SolutionRun.StepLimit, recording.StepCount);
            Assert.IsType<TimeoutException>(recording.Result);
            // The method returns the position it ends at. The new recording stands at its last
            // step, so the first call goes back to 0 and the second forward to the limit; each
            // call therefore crosses the whole run.
            Assert.Equal(0, benchmark.MoveAcrossTheWholeRun());
            Assert.Equal(SolutionRun.StepLimit, benchmark.MoveAcrossTheWholeRun());
        }

        [Fact]
        public void TheFileBenchmarkWritesAndReadsAFullTwentyOrderSolution()
        {
            var benchmark = new SolutionFileBenchmark();
            benchmark.SetUp();

            var read = benchmark.ReadTwentyOrders();

            Assert.Equal(20, benchmark.Solution.orderList.Count);
            Assert.Equal(Solution.maxVariableCount, read.variableList.Count);
            // The twenty orders include eleven different kinds, so the file benchmark covers more
            // than one order repeated.
            Assert.Equal(11, read.orderList.Select(order => order.GetName()).Distinct().Count());
            Assert.Equal(benchmark.Text, benchmark.WriteTwentyOrders());
            // Writing the solution that was read must give the same text again, which shows that
            // nothing the file holds is lost on the way.
            Assert.Equal(benchmark.Text, SolutionFile.Write(read));
        }

        [Fact]
        public void TheEditBenchmarkMakesEveryEditOfTheThousandRowsAStepOfTheHistory()
        {
            var benchmark = new PuzzleEditBenchmark();
            benchmark.SetUp();
            try
            {
                benchmark.OneEdit();
                var history = ProgramController.instance!.workspace.History;
                // Taken after a first edit, so the next one is compared with a state that an edit
                // made. Undo returning exactly this state proves that one edit is one step,
                // neither merged with the last nor split in two.
                var before = history.Current;

                benchmark.OneEdit();

                Assert.NotEqual(before, history.Current);
                Assert.Equal(before, history.Undo());
                Assert.Equal(PuzzleEditBenchmark.RowCount, ProgramController.currentSolution.orderList.Count);
            }
            finally
            {
                benchmark.CleanUp();
            }
        }

        /// <summary>The paste benchmark's largest program reads back whole and stands far under the size a paste may have.</summary>
        [Fact]
        public void ThePasteBenchmarksLargestProgramReadsBackWellUnderTheSizeLimit()
        {
            // The same inputs go to the writer and to the reader, because the program's text
            // refers to variables that the reader must know.
            var inputs = new List<Variable> { new NumberVariable("a", 2), new NumberVariable("b", 3) };
            var text = PasteBenchmark.ThousandLongRows(inputs);

            var read = ProgramTextReader.Read(text, inputs);

            Assert.Equal(ProgramTextReader.MaxRows, read.orderList.Count);
            Assert.Equal(text, ProgramText.Write(read));
            // A tenth of the permitted length is the bound, so the row limit is reached long
            // before the size limit.
            Assert.InRange(text.Length, 0, ProgramTextReader.MaxTextLength / 10);
        }
    }
}
