/*
 * Starts an Xvfb process on a randomly picked display number and hands it out only once its socket
 * file has appeared. Start picks the candidates and TryStart launches one, returning null on
 * failure so that the loop moves on to another number. The resulting object owns the process, so
 * the caller must dispose it to stop the server.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Game.Tests.Window
{
    /// <summary>A private Xvfb display of 1280 × 720, on a display number no other server holds; disposing stops it.</summary>
    internal sealed class VirtualDisplay : IDisposable
    {
        /// <summary>Numbers tried; a machine where many servers were killed keeps their lock files, so try plenty.</summary>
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
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                // The upper bound is exclusive, so numbers run from 200 to 899; one may come up
                // twice, and a skipped one still uses up an attempt.
                var number = random.Next(200, 900);
                if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
                {
                    continue;
                }
                var display = TryStart(number);
                if (display != null)
                {
                    return display;
                }
            }
            throw new InvalidOperationException("Xvfb did not start on any free display.");
        }

        private static VirtualDisplay? TryStart(int number)
        {
            var server = Process.Start(ExternalTool.StartInfo(ExternalTool.Find("Xvfb")!, $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp"))!;
            // Output is read and dropped, because a redirected pipe that nobody drains can fill up
            // and block the server.
            server.OutputDataReceived += (_, _) => { };
            server.ErrorDataReceived += (_, _) => { };
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            var timer = Stopwatch.StartNew();
            // An early exit, as when the number turns out to be taken, ends the wait at once
            // instead of after 15 seconds.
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

        public void Dispose() => ExternalTool.Stop(server);

    }
}
