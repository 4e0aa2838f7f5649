using BenchmarkDotNet.Attributes;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// The debugger's recording of a whole run beside the plain run it records: 1,001 steps of a loop over ten
    /// variables, ended by the step limit; and a move across the whole recorded run, the farthest the timeline goes.
    /// </summary>
    [MemoryDiagnoser]
    public class RunRecordingBenchmark
    {
        private Solution solution = new();
        private RunRecording recording = null!;

        [GlobalSetup]
        public void SetUp()
        {
            solution = SampleSolutions.TenVariableLoop();
            solution.InitWhenBeginRunning();
            recording = RunRecording.Record(solution);
        }

        [Benchmark(Baseline = true)]
        public Result RunThousandAndOneSteps()
        {
            solution.InitWhenBeginRunning();
            return SolutionRun.RunToEnd(solution, out _);
        }

        [Benchmark]
        public RunRecording RecordThousandAndOneSteps()
        {
            solution.InitWhenBeginRunning();
            return RunRecording.Record(solution);
        }

        /// <summary>From the end of the run to its start, or back: every one of the 1,001 steps' changes taken back or made again.</summary>
        [Benchmark]
        public int MoveAcrossTheWholeRun()
        {
            recording.MoveTo(recording.Position == 0 ? recording.StepCount : 0);
            return recording.Position;
        }
    }
}
