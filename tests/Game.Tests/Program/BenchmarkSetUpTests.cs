using System.Linq;
using Game.Bench;
using Program;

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
            Assert.Equal(501, Variables.NumberOf(benchmark.Solution.variableList[0]));
            Assert.InRange(allocated, 0, 64);
        }

        [Fact]
        public void ThePuzzleBenchmarksRunTheTwentyRowLoopToTheTimeOutAndStepAFrameWithoutAllocating()
        {
            var run = new PuzzleRunBenchmark();
            run.SetUp();
            try
            {
                Assert.Equal(PuzzleBenchScreen.RowCount, CodePanel.instance!.RowCount);
                Assert.Equal(Solution.maxVariableCount, ProgramController.currentSolution.variableList.Count);
                Assert.Equal(new TimeoutException().GetMessage(), run.RunSolution());
                Assert.Equal(20, ProgramController.currentSolution.orderList.Count);
                Assert.Equal(0, ((JumpOrder)ProgramController.currentSolution.orderList[^1]).targetLineNumber);
            }
            finally
            {
                run.CleanUp();
            }
            var frame = new PuzzleScreenFrameBenchmark();
            frame.SetUp();
            try
            {
                frame.OneFrame();
                var before = System.GC.GetAllocatedBytesForCurrentThread();
                frame.OneFrame();
                Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
            }
            finally
            {
                frame.CleanUp();
            }
        }

        [Fact]
        public void TheFileBenchmarkWritesAndReadsAFullTwentyOrderSolution()
        {
            var benchmark = new SolutionFileBenchmark();
            benchmark.SetUp();

            var read = benchmark.ReadTwentyOrders();

            Assert.Equal(20, benchmark.Solution.orderList.Count);
            Assert.Equal(Solution.maxVariableCount, read.variableList.Count);
            Assert.Equal(11, read.orderList.Select(order => order.GetName()).Distinct().Count());
            Assert.Equal(benchmark.Text, benchmark.WriteTwentyOrders());
            Assert.Equal(benchmark.Text, SolutionFile.Write(read));
        }
    }
}
