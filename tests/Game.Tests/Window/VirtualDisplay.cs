using System;
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Threading;

namespace Game.Tests.Window
{
    /// <summary>A private Xvfb display of 1280 × 720, on a display number no other server holds; disposing stops it.</summary>
    internal sealed class VirtualDisplay : IDisposable
    {
        /// <summary>Numbers tried before giving up.</summary>
        private const int Attempts = 64;
        private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(15);

        private readonly Process server;

        private VirtualDisplay(Process server, string name)
        {
            this.server = server;
            Name = name;
        }

        /// <summary>The value for DISPLAY, ":123".</summary>
        public string Name { get; }

        public static VirtualDisplay Start()
        {
            var random = new Random();
            var said = new StringBuilder();
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                var number = random.Next(200, 900);
                if (IsHeld(number))
                {
                    continue;
                }
                said.Clear();
                var display = TryStart(number, said);
                if (display != null)
                {
                    return display;
                }
            }
            throw new InvalidOperationException($"Xvfb did not start on any free display; the last one tried said:\n{said}");
        }

        /// <summary>The display, or null when the server ended or did not open its socket in time, having written <paramref name="said"/>.</summary>
        private static VirtualDisplay? TryStart(int number, StringBuilder said)
        {
            var server = Process.Start(ExternalTool.StartInfo(ExternalTool.Find("Xvfb")!, $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp"))!;
            server.OutputDataReceived += (_, line) => Note(said, line.Data);
            server.ErrorDataReceived += (_, line) => Note(said, line.Data);
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            var timer = Stopwatch.StartNew();
            while (timer.Elapsed < StartTimeout && !server.HasExited)
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}"))
                {
                    return new VirtualDisplay(server, $":{number}");
                }
                Thread.Sleep(50);
            }
            ExternalTool.Stop(server);
            return null;
        }

        private static void Note(StringBuilder said, string? line)
        {
            lock (said)
            {
                said.AppendLine(line);
            }
        }

        /// <summary>
        /// Stops the server as a desktop session does, so that it removes its lock file and socket; one that does not
        /// go in time is killed.
        /// </summary>
        public void Dispose()
        {
            if (!server.HasExited && kill(server.Id, Terminate) == 0)
            {
                server.WaitForExit(2000);
            }
            ExternalTool.Stop(server);
        }

        /// <summary>
        /// Whether a running server holds the number. A server that was killed leaves its lock file and socket behind;
        /// Xvfb takes such a number over, so only a lock naming a live process counts.
        /// </summary>
        private static bool IsHeld(int number)
        {
            var lockFile = $"/tmp/.X{number}-lock";
            try
            {
                return File.Exists(lockFile) && int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) && IsAlive(pid);
            }
            catch (IOException)
            {
                return true;
            }
        }

        /// <summary>A process another user runs is alive too, though it cannot be signalled.</summary>
        private static bool IsAlive(int pid) => kill(pid, 0) == 0 || System.Runtime.InteropServices.Marshal.GetLastPInvokeError() == NotPermitted;

        private const int Terminate = 15;
        private const int NotPermitted = 1;

        [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
        private static extern int kill(int pid, int signal);

    }
}
