using System.IO;
using BenchmarkDotNet.Running;
using Program;

namespace Game.Bench
{
    public static class BenchMain
    {
        /// <summary>
        /// Writes the puzzle screen benchmark's program as a saved solution, to open it in the real window with 读取:
        /// twenty rows with ten jumps, or as many rows and jumps as the two numbers after the file name say.
        /// </summary>
        public const string WritePuzzleSolution = "--write-puzzle-solution";

        public static void Main(string[] args)
        {
            if (args is [WritePuzzleSolution, var path])
            {
                File.WriteAllText(path, SolutionFile.Write(PuzzleBenchScreen.TwentyRowsTenJumps()));
                return;
            }
            if (args is [WritePuzzleSolution, var file, var rows, var jumps])
            {
                File.WriteAllText(file, SolutionFile.Write(PuzzleBenchScreen.LoopWithJumps(int.Parse(rows), int.Parse(jumps))));
                return;
            }
            if (args is [CollectorPauses.Argument])
            {
                CollectorPauses.Print();
                return;
            }
            BenchmarkSwitcher.FromAssembly(typeof(BenchMain).Assembly).Run(args);
        }
    }
}
