using System;

namespace Game.Tests.Hardening
{
    /// <summary>How many mutations or events a seeded test runs: its standard number in CI, or what a variable asks for.</summary>
    public static class RunCount
    {
        public static int Or(string variable, int standard) =>
            int.TryParse(Environment.GetEnvironmentVariable(variable), out var count) && count > 0 ? count : standard;
    }
}
