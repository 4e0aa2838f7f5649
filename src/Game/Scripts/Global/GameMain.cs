using System;
using System.Numerics;
using System.Threading.Tasks;
using Engine;
using Engine.Raylib;
using GameTemplates;

namespace Global
{
    /// <summary>The executable's entry point: opens the window on the cover screen.</summary>
    public static class GameMain
    {
        /// <summary>
        /// The game's identity as the engine needs it. The data folder and the type tags' module keep the names
        /// saved files and logs have always had (~/.local/share/CoderDays/, "Program.NumberVariable, CoderDays").
        /// </summary>
        public static readonly GameOptions Options = new()
        {
            WindowTitle = CoverScreen.Title,
            WindowClass = "CoderDays",
            WindowIcon = "Sprites/icon",
            DataFolderName = "CoderDays",
            TypeTagModule = "CoderDays",
            JsonMetadata = GameJsonMetadata.Default,
            FontProbeText = CoverScreen.Title,
            EnvironmentPrefix = "CODERDAYS_",
            CanvasSize = new Vector2(Style.CanvasWidth, Style.CanvasHeight),
        };

        public static int Main()
        {
            RaylibHost host;
            try
            {
                host = RaylibHost.Open(Options, new[] { typeof(GameMain).Assembly }, CoverScreen.Path, SetUp);
            }
            catch (InvalidOperationException exception)
            {
                Console.Error.WriteLine(exception.Message);
                Log.Write(exception.Message);
                return 1;
            }
            using (host)
            {
                host.Window.Place(GameSettings.Current.Placement);
                // Beside the first frames, not before them: the first save of a new game then costs its frame little.
                Task.Run(SavedGame.WarmUp);
                host.Run();
            }
            Log.Write("Game closed");
            Log.Close();
            return 0;
        }

        /// <summary>What the game needs before its first screen and which needs no window, so it is done while the window opens.</summary>
        private static void SetUp()
        {
            RemoveStaleTemporaryFiles();
            // Read here, off the window's way, and applied once the window is open.
            _ = GameSettings.Current;
            TemplateRegistry.RegisterAll();
        }

        /// <summary>What saves cut short by a kill or a power cut left behind; a folder that cannot be read is left alone.</summary>
        private static void RemoveStaleTemporaryFiles()
        {
            try
            {
                var removed = DataDirectory.RemoveStaleTemporaryFiles();
                if (removed > 0)
                {
                    Log.Write($"Removed {removed} temporary file(s) left by unfinished saves");
                }
            }
            catch (Exception exception) when (exception is System.IO.IOException or UnauthorizedAccessException)
            {
                Log.Write("Temporary files could not be looked for: " + exception.Message);
            }
        }
    }
}
