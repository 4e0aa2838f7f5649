using System;

namespace Engine.Tests.Fonts
{
    /// <summary>How many mutations a fuzz test runs: a few thousand in CI, more with CODERDAYS_FUZZ_COUNT.</summary>
    internal static class FuzzCount
    {
        public const string Variable = "CODERDAYS_FUZZ_COUNT";

        public static int Or(int standard) =>
            int.TryParse(Environment.GetEnvironmentVariable(Variable), out var count) && count > 0 ? count : standard;
    }
}
