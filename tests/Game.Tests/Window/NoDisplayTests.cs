/*
 * Runs the built game as a child process against a display nobody serves, and checks its exit code
 * and its error text.
 */
using System;
using System.Diagnostics;
using System.IO;

namespace Game.Tests.Window
{
    public sealed class NoDisplayTests
    {
        /// <summary>A display that no server holds: raylib's window layer would end the process on it without a word.</summary>
        [WindowFact]
        public void WithoutADisplayTheGameSaysWhatIsMissingAndEndsWithAnError()
        {
            var dataHome = Directory.CreateTempSubdirectory("coderdays-no-display").FullName;
            // DOTNET_HOST_PATH, when set, names the running dotnet host; otherwise the one on the
            // PATH is used.
            var start = ExternalTool.StartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", Path.Combine(AppContext.BaseDirectory, "CoderDays.dll"));
            start.Environment["DISPLAY"] = ":987";
            start.Environment["XDG_DATA_HOME"] = dataHome;
            using var game = Process.Start(start)!;
            // Reading starts before the wait, since a child that fills the error pipe would block
            // and never exit.
            var errors = game.StandardError.ReadToEndAsync();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.Equal(1, game.ExitCode);
            Assert.Contains("no display is available", errors.Result);
            Directory.Delete(dataHome, true);
        }
    }
}
