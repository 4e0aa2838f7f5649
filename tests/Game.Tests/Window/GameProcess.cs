using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading;
using Engine;
using Global;

namespace Game.Tests.Window
{
    /// <summary>
    /// The built game (CoderDays.dll, copied beside the tests with its assets) running on a display, with a
    /// data directory of its own so its log can be read. Disposing ends it and removes the directory.
    /// </summary>
    internal sealed class GameProcess : IDisposable
    {
        private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

        private readonly Process process;
        private readonly StringBuilder output = new();
        private readonly string dataHome;
        private bool ownsDataHome = true;

        private GameProcess(Process process, string dataHome)
        {
            this.process = process;
            this.dataHome = dataHome;
        }

        public string LogPath => Path.Combine(dataHome, GameMain.Options.DataFolderName, Log.FileName);

        public bool HasExited => process.HasExited;

        /// <summary>Starts the built game on the display, with the given environment variables besides its own.</summary>
        public static GameProcess Start(VirtualDisplay display, params (string Name, string Value)[] environment) =>
            Start(display, Directory.CreateTempSubdirectory("coderdays-window").FullName, environment);

        /// <summary>
        /// The game started again after this one ended, on the display, with the same data directory, which the new
        /// one now owns: what this run saved is there for the next.
        /// </summary>
        public GameProcess StartAgain(VirtualDisplay display)
        {
            Assert.True(process.HasExited, "the game is started again while it still runs");
            ownsDataHome = false;
            return Start(display, dataHome);
        }

        /// <summary>Waits for the game to end by itself; its exit code, or null when it still runs after the time.</summary>
        public int? WaitForExit(TimeSpan timeout) => process.WaitForExit(timeout) ? process.ExitCode : null;

        private static GameProcess Start(VirtualDisplay display, string dataHome, params (string Name, string Value)[] environment)
        {
            var game = Path.Combine(AppContext.BaseDirectory, "CoderDays.dll");
            if (!File.Exists(game))
            {
                throw new FileNotFoundException("The game is not built beside the tests.", game);
            }
            var start = ExternalTool.StartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", game);
            start.WorkingDirectory = dataHome;
            start.Environment["DISPLAY"] = display.Name;
            start.Environment["XDG_DATA_HOME"] = dataHome;
            foreach (var (name, value) in environment)
            {
                start.Environment[name] = value;
            }
            var started = new GameProcess(Process.Start(start)!, dataHome);
            started.CaptureOutput();
            return started;
        }

        /// <summary>What the game wrote to standard output and standard error.</summary>
        public string Output
        {
            get
            {
                lock (output)
                {
                    return output.ToString();
                }
            }
        }

        public string LogText()
        {
            if (!File.Exists(LogPath))
            {
                return "";
            }
            using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }

        /// <summary>Waits until the log holds the text the given number of times; false when the time runs out or the game ends first.</summary>
        public bool WaitForLog(string text, TimeSpan timeout, int times = 1)
        {
            var timer = Stopwatch.StartNew();
            while (timer.Elapsed < timeout)
            {
                if (CountInLog(text) >= times)
                {
                    return true;
                }
                if (process.HasExited)
                {
                    return CountInLog(text) >= times;
                }
                Thread.Sleep(Poll);
            }
            return false;
        }

        /// <summary>How many lines of the log contain the text.</summary>
        public int CountInLog(string text) =>
            LogText().Split('\n').Count(line => line.Contains(text, StringComparison.Ordinal));

        /// <summary>The game's top-level window, found by its process id; null when it has none yet.</summary>
        public string? FindWindow(VirtualDisplay display)
        {
            var (exitCode, found) = ExternalTool.Run(display.Name, "xdotool", "search", "--onlyvisible", "--pid", process.Id.ToString());
            var lines = found.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            return exitCode == 0 && lines.Length > 0 ? lines[^1] : null;
        }

        public string Describe() => $"game output:\n{Output}\nlog:\n{LogText()}";

        public void Dispose()
        {
            ExternalTool.Stop(process);
            if (!ownsDataHome)
            {
                return;
            }
            try
            {
                Directory.Delete(dataHome, recursive: true);
            }
            catch (IOException)
            {
                // A file still held open; the temporary folder is cleaned up by the system.
            }
        }

        private void CaptureOutput()
        {
            process.OutputDataReceived += (_, line) => Append(line.Data);
            process.ErrorDataReceived += (_, line) => Append(line.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        private void Append(string? line)
        {
            if (line == null)
            {
                return;
            }
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }
}
