using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Raylib
{
    /// <summary>Asks fontconfig for its best Simplified Chinese font; null where fontconfig is absent or fails.</summary>
    internal static class FontConfigQuery
    {
        private const int TimeoutMilliseconds = 3000;

        public static string? ChineseFont()
        {
            // The program and each argument are passed as they are, never through a shell.
            var start = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}#%{index}");
            start.ArgumentList.Add(":lang=zh-cn");
            try
            {
                using var process = Process.Start(start);
                if (process == null)
                {
                    return null;
                }
                process.ErrorDataReceived += (_, _) => { };
                process.BeginErrorReadLine();
                var output = process.StandardOutput.ReadToEndAsync();
                if (!process.WaitForExit(TimeoutMilliseconds))
                {
                    process.Kill();
                    return null;
                }
                return process.ExitCode == 0 ? output.Result : null;
            }
            catch (Win32Exception)
            {
                return null;
            }
        }
    }
}
