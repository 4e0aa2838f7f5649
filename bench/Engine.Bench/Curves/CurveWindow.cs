using System;
using System.Reflection;

namespace Engine.Bench
{
    /// <summary>
    /// The curve screen in a real window, until it is closed. Set ENGINE_BENCH_DRAW_STATS=N to have the mean time
    /// a frame takes to draw logged every N frames, in the log of the data folder "EngineBench".
    /// </summary>
    public static class CurveWindow
    {
        private static readonly GameOptions Options = new()
        {
            WindowTitle = "Curves",
            DataFolderName = "EngineBench",
            EnvironmentPrefix = "ENGINE_BENCH_",
        };

        public static void Run(bool smoothEdges)
        {
            using var host = Raylib.RaylibHost.Open(Options, Array.Empty<Assembly>(), CurveScreen.Path,
                () => Templates.Register(CurveScreen.Path, () => CurveScreen.Build(smoothEdges)));
            host.Run();
        }
    }
}
