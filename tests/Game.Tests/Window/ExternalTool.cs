using System;
using System.Diagnostics;
using System.IO;

namespace Game.Tests.Window
{
    /// <summary>A program of the machine, found on PATH and run with its arguments as they are (never through a shell).</summary>
    internal static class ExternalTool
    {
        private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

        public static string? Find(string name)
        {
            foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = Path.Combine(folder, name);
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }
            return null;
        }

        /// <summary>Runs the tool to its end on the display; returns its exit code and standard output.</summary>
        public static (int ExitCode, string Output) Run(string display, string name, params string[] arguments)
        {
            var start = new ProcessStartInfo(Find(name) ?? name)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }
            start.Environment["DISPLAY"] = display;
            start.Environment["LC_ALL"] = "C.UTF-8";
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Timeout))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{name} {string.Join(' ', arguments)} did not finish within {Timeout.TotalSeconds} s.");
            }
            return (process.ExitCode, output.Result + errors.Result);
        }
    }
}
