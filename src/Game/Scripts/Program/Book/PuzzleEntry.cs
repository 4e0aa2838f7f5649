using System.Collections.Generic;
using System.Linq;

namespace Program.Book
{
    /// <summary>
    /// A page of the book of puzzles as its file holds it: the puzzle's description and test cases, the title
    /// the book shows, the size and speed goals a good program meets, and what solving it brings in the life.
    /// </summary>
    public sealed class PuzzleEntry
    {
        public string? title;
        /// <summary>The chapter the page belongs to; the book's pages of one chapter stand together, in order.</summary>
        public string? chapter;
        public string? description;
        /// <summary>Each test case: its input variables in order, then the expected output.</summary>
        public List<List<PuzzleValue>>? testCases;
        /// <summary>
        /// Values the page gives as tiles of their own (one, zero, a limit), in every test case after its inputs:
        /// the player uses them but cannot delete or change them, so no puzzle needs them built by hand.
        /// </summary>
        public List<PuzzleValue>? fixedValues;
        /// <summary>The most rows a program may have to meet the size goal.</summary>
        public int sizeGoal;
        /// <summary>The most steps a program may take on average over the test cases to meet the speed goal.</summary>
        public int speedGoal;
        /// <summary>The programming skill that solving the puzzle for the first time raises.</summary>
        public string? skill;
        public int skillGain = 1;
        /// <summary>What meeting the size or the speed goal for the first time adds to the skill.</summary>
        public int goalGain = 1;
        /// <summary>The conversation that plays when the puzzle is solved for the first time.</summary>
        public string? conversation;

        /// <summary>A new problem of the puzzle, on its first test case, each test case with variables of its own.</summary>
        public Problem ToProblem()
        {
            var fixedOnes = fixedValues ?? new List<PuzzleValue>();
            var problem = new Problem
            {
                description = description ?? "",
                testCases = (testCases ?? new List<List<PuzzleValue>>())
                    .Select(testCase => WithFixedValues(testCase, fixedOnes))
                    .ToList(),
                fixedValueCount = fixedOnes.Count,
            };
            problem.SwitchTestCase(0);
            return problem;
        }

        /// <summary>The case's inputs, the fixed values marked as such, then its expected output; a case with no entries stays empty.</summary>
        private static List<Variable> WithFixedValues(List<PuzzleValue> testCase, List<PuzzleValue> fixedOnes) =>
            testCase.Count == 0
                ? new List<Variable>()
                : testCase.SkipLast(1).Select(value => value.ToVariable())
                    .Concat(fixedOnes.Select(FixedVariable))
                    .Append(testCase[^1].ToVariable())
                    .ToList();

        private static Variable FixedVariable(PuzzleValue value)
        {
            var variable = value.ToVariable();
            variable.IsFixedValue = true;
            return variable;
        }
    }
}
