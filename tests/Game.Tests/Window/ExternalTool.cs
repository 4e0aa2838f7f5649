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

        /// <summary>How to start a program with its arguments, its output kept from the test's console.</summary>
        public static ProcessStartInfo StartInfo(string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }
            return start;
        }

        /// <summary>Ends a process that the test started, with everything it started in turn.</summary>
        public static void Stop(Process process)
        {
            try
            {
                if (!process.HasExited)
                {
                    process.Kill(entireProcessTree: true);
                    process.WaitForExit(5000);
                }
            }
            catch (InvalidOperationException)
            {
                // It ended on its own in the meantime.
            }
            process.Dispose();
        }

        /// <summary>Runs the tool to its end on the display; returns its exit code and standard output.</summary>
        public static (int ExitCode, string Output) Run(string display, string name, params string[] arguments)
        {
            var start = StartInfo(Find(name) ?? name, arguments);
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
