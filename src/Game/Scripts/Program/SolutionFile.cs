using System;
using System.Collections.Generic;
using Engine;

namespace Program
{
    /// <summary>
    /// The saved solution: a file "solution" in the data directory holding the solution as JSON with type
    /// tags. Reading resolves tags only to the classes a solution is made of, and refuses a text beyond
    /// <see cref="Limits"/> or with more than <see cref="Solution.maxVariableCount"/> variables; a solution beyond
    /// them is refused when written, so every file the game writes reads back.
    /// </summary>
    public static class SolutionFile
    {
        public const string FileName = "solution";

        /// <summary>
        /// At most 1,000 orders (a run executes at most 1,001 steps), names of at most 1,000 characters and
        /// 4 Mi characters in all, which the largest such solution stays under.
        /// </summary>
        public static readonly JsonLimits Limits = new() { MaxTextLength = 4 * 1024 * 1024, MaxStringLength = 1_000, MaxItems = 1_000, MaxDepth = 16 };

        /// <summary>Every class that may stand in a solution's JSON text.</summary>
        public static readonly IReadOnlyList<Type> AllowedTypes = new[]
        {
            typeof(Solution),
            typeof(NumberVariable), typeof(ListVariable), typeof(MapVariable), typeof(Constant),
            typeof(AddOrder), typeof(MinusOrder), typeof(NumCopyOrder), typeof(AppendOrder), typeof(LengthOrder),
            typeof(ListGetOrder), typeof(ListSetOrder), typeof(MapGetOrder), typeof(JumpOrder), typeof(ReturnOrder),
            typeof(BiggerThanCondition), typeof(BiggerThanOrEqualCondition), typeof(SmallerThanCondition),
            typeof(SmallerThanOrEqualCondition), typeof(EqualCondition), typeof(ContainCondition), typeof(ContainKeyCondition),
        };

        private static readonly TypedJson json = new(AllowedTypes, Limits);

        public static string FilePath => DataDirectory.Join(DataDirectory.Path, FileName);

        /// <summary>The solution as one line of JSON; every object is written out in full wherever it stands.</summary>
        public static string Write(Solution solution)
        {
            RefuseTooManyVariables(solution);
            return json.Write(solution);
        }

        /// <summary>Reads a solution back; text that is not one throws <see cref="TypedJsonException"/>.</summary>
        public static Solution Read(string text) => Checked(json.Read<Solution>(text));

        /// <summary>
        /// Reads the solution in the data directory's file at the path, as <see cref="Read"/> reads its text, straight
        /// from the file's bytes; a file that cannot be read throws as <see cref="DataDirectory.ReadAllText"/> does.
        /// </summary>
        public static Solution ReadFile(string path) => DataDirectory.Read(path, bytes => Checked(json.Read<Solution>(bytes)));

        private static Solution Checked(Solution solution)
        {
            RefuseMissing(solution.variableList, nameof(Solution.variableList));
            RefuseMissing(solution.orderList, nameof(Solution.orderList));
            RefuseTooManyVariables(solution);
            RefuseMissing(solution.breakpoints, nameof(Solution.breakpoints));
            return solution;
        }

        private static void RefuseTooManyVariables(Solution solution)
        {
            if (solution.variableList?.Count > Solution.maxVariableCount)
            {
                throw new TypedJsonException($"The solution has {solution.variableList.Count} variables; it holds at most {Solution.maxVariableCount}.");
            }
        }

        /// <summary>A list given as null; null entries never get this far, the reader refuses them.</summary>
        private static void RefuseMissing<T>(List<T>? list, string listName)
        {
            if (list == null)
            {
                throw new TypedJsonException($"The solution's {listName} is missing.");
            }
        }
    }
}
