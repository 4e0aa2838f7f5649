/*
 * Builds a solution and a progress map from fixed values at the edges of what a JSON writer must
 * escape or round. Their written text is compared byte for byte with fixtures and between two
 * writers, so a changed value here needs its fixture changed too.
 */
using System;
using System.Collections.Generic;
using Program;
using Program.Book;

namespace Game.Tests.Files
{
    /// <summary>Objects the game writes whose texts are kept as fixtures.</summary>
    public static class FileFormatTestsObjects
    {
        /// <summary>Names that hold every character a writer might escape: quotes, backslashes, control characters, line separators, an emoji, markup.</summary>
        public static Solution HostileNames()
        {
            var solution = new Solution();
            var names = new[]
            {
                "引号\"与反斜杠\\", "\u0001\u001f\b\f\n\r\t", "\u007f\u0085\u2028\u2029", "😀𠀀", "\uffff\ufeff", "</script>&<>'+`", "",
            };
            foreach (var name in names)
            {
                solution.variableList.Add(new NumberVariable(name, -7) { userDefined = true });
            }
            // The order targets the very object already in variableList, so the writer meets one
            // variable from two places.
            solution.orderList.Add(new ReturnOrder { target = solution.variableList[0] });
            return solution;
        }

        /// <summary>
        /// Ordinal order keeps the written order the same under every culture: count_positive comes
        /// first and sum_two last, whatever the order below. The speeds test number formatting: 0.1
        /// + 0.2 is 0.30000000000000004, and -0.0 must keep its sign.
        /// </summary>
        public static SortedDictionary<string, PuzzleProgress> Progress() => new(StringComparer.Ordinal)
        {
            ["sum_two"] = new() { solved = true, bestSize = 3, bestSpeed = 3, sizeGoalRewarded = true, speedGoalRewarded = true, earnedExp = 3 },
            ["max_two"] = new() { solved = true, bestSize = 5, bestSpeed = 2.5, earnedExp = 1 },
            ["sum_list"] = new() { solved = true, bestSize = 7, bestSpeed = 1.0 / 3 },
            ["sum_to_n"] = new() { bestSpeed = 1e20 },
            ["multiply"] = new() { bestSpeed = 1e-7 },
            ["count_positive"] = new() { bestSpeed = -0.0 },
            ["reverse_list"] = new() { bestSpeed = 0.1 + 0.2 },
            ["price_lookup"] = new() { bestSpeed = double.MaxValue, earnedExp = int.MinValue },
        };
    }
}
