using System;
using System.Collections.Generic;
using Engine;

namespace Program
{
    /// <summary>
    /// The saved solution: a file "solution" in the data directory holding the solution as JSON with type
    /// tags. Reading resolves tags only to the classes a solution is made of.
    /// </summary>
    public static class SolutionFile
    {
        public const string FileName = "solution";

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

        private static readonly TypedJson json = new(AllowedTypes);

        public static string FilePath => DataDirectory.Join(DataDirectory.Path, FileName);

        /// <summary>The solution as one line of JSON; every object is written out in full wherever it stands.</summary>
        public static string Write(Solution solution) => json.Write(solution);

        /// <summary>Reads a solution back; text that is not one throws <see cref="TypedJsonException"/>.</summary>
        public static Solution Read(string text)
        {
            var solution = json.Read<Solution>(text);
            RefuseEmptyEntries(solution.variableList, nameof(Solution.variableList));
            RefuseEmptyEntries(solution.orderList, nameof(Solution.orderList));
            if (solution.breakpoints == null)
            {
                throw new TypedJsonException("The solution has no breakpoints list.");
            }
            return solution;
        }

        private static void RefuseEmptyEntries<T>(List<T>? list, string listName) where T : class
        {
            if (list == null || list.Exists(entry => entry == null))
            {
                throw new TypedJsonException($"The solution's {listName} is missing or holds null.");
            }
        }
    }
}
