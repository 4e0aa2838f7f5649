using System;
using BenchmarkDotNet.Running;

namespace Engine.Bench
{
    /// <summary>
    /// Runs the engine's benchmarks; "window" instead opens the curve screen in a real window to be measured
    /// there ("window smooth" with smoothed edges).
    /// </summary>
    public static class BenchMain
    {
        public static void Main(string[] args)
        {
            if (args.Length > 0 && args[0] == "window")
            {
                CurveWindow.Run(smoothEdges: Array.IndexOf(args, "smooth") > 0);
                return;
            }
            BenchmarkSwitcher.FromAssembly(typeof(BenchMain).Assembly).Run(args);
        }
    }
}
