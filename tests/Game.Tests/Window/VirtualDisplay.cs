using System;
using System.Diagnostics;
using System.Text;

namespace Game.Tests.Window
{
    /// <summary>A private Xvfb display of 1280 × 720, on a display number no other server holds; disposing stops it.</summary>
    internal sealed class VirtualDisplay : IDisposable
    {
        private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(15);

        private readonly Process server;

        private VirtualDisplay(Process server, string name)
        {
            this.server = server;
            Name = name;
        }

        /// <summary>The value for DISPLAY, ":123".</summary>
        public string Name { get; }

        /// <summary>
        /// Starts a server on a number it finds free itself and says once it is ready to take clients. Choosing a
        /// number here by the lock files in /tmp went wrong where killed servers had left hundreds behind, naming
        /// process ids that other processes had since been given, and where a stale socket made a server that
        /// was still starting look ready.
        /// </summary>
        public static VirtualDisplay Start()
        {
            var server = Process.Start(ExternalTool.StartInfo(ExternalTool.Find("Xvfb")!, "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"))!;
            var said = new StringBuilder();
            server.ErrorDataReceived += (_, line) => Note(said, line.Data);
            server.BeginErrorReadLine();
            var ready = server.StandardOutput.ReadLineAsync();
            if (ready.Wait(StartTimeout) && int.TryParse(ready.Result, out var number))
            {
                return new VirtualDisplay(server, $":{number}");
            }
            ExternalTool.Stop(server);
            lock (said)
            {
                throw new InvalidOperationException($"Xvfb did not start; it said:\n{said}");
            }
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

        private const int Terminate = 15;

        [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
        private static extern int kill(int pid, int signal);
    }
}
