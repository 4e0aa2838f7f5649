using System.Collections.Generic;
using Engine;

namespace Program
{
    /// <summary>A puzzle: a task, input variables and the expected output, over several test cases.</summary>
    public class Problem
    {
        /// <summary>The puzzle in play.</summary>
        public static Problem? currentProblem;

        public string description = "";
        public List<Variable> inputList = new();
        public Variable? returnValue;
        /// <summary>Each test case: its input variables in order, then the expected output variable.</summary>
        public List<List<Variable>> testCases = new();
        /// <summary>
        /// How many of the inputs, the last ones, are fixed values the page gives (one, zero, a limit): the same in
        /// every test case, and no input of the task, so a case's inputs are shown without them.
        /// </summary>
        public int fixedValueCount;

        /// <summary>How many of the inputs are the task's own: the first ones, before the fixed values.</summary>
        public int TaskInputCount => inputList.Count - fixedValueCount;

        /// <summary>The built-in puzzle, whatever the name: output the sum of a and b.</summary>
        public static Problem GetProblemByName(string? problemName)
        {
            var problem = new Problem
            {
                description = "拖拽指令构建程序，然后点击运行按钮输出结果。",
                testCases =
                {
                    SumTestCase(2, 3),
                    SumTestCase(4, 4),
                },
            };
            problem.SwitchTestCase(0);
            return problem;
        }

        public static Problem SetCurrentProblemByName(string? problemName)
        {
            currentProblem = GetProblemByName(problemName);
            return currentProblem;
        }

        /// <summary>Forgets the puzzle in play, for a new game and for tests.</summary>
        public static void Reset() => currentProblem = null;

        /// <summary>Makes a test case current; an index outside the test cases picks one at random.</summary>
        public void SwitchTestCase(int testCaseIndex)
        {
            if (testCases.Count == 0)
            {
                return;
            }
            if (testCaseIndex < 0 || testCaseIndex >= testCases.Count)
            {
                testCaseIndex = GameRandom.Range(0, testCases.Count);
            }
            var testCase = testCases[testCaseIndex];
            inputList = testCase.GetRange(0, testCase.Count - 1);
            returnValue = testCase[^1];
        }

        private static List<Variable> SumTestCase(int a, int b) => new()
        {
            new NumberVariable("a", a),
            new NumberVariable("b", b),
            new NumberVariable("c", a + b),
        };
    }
}
