using System;
using System.Linq;
using Program.Book;

namespace Program.Judging
{
    /// <summary>
    /// Runs a program once per test case of its puzzle, each from that test case's inputs by the step rule of a
    /// run, and compares the output with the test case's expected output. The puzzle is back on the test case it
    /// was on when the judge is done.
    /// </summary>
    public static class VerdictJudge
    {
        public const string NoOutputVariable = "（输出指令没有选变量）";

        /// <param name="check">whether an output equals the current test case's expected output</param>
        public static Verdict Judge(Solution solution, Problem problem, Func<Variable, bool> check, int sizeGoal, int speedGoal)
        {
            var current = problem.testCases.FindIndex(testCase => testCase.Count > 0 && testCase[^1] == problem.returnValue);
            var verdict = new Verdict { size = solution.orderList.Count, sizeGoal = sizeGoal, speedGoal = speedGoal };
            for (var index = 0; index < problem.testCases.Count; index++)
            {
                problem.SwitchTestCase(index);
                verdict.cases.Add(JudgeCase(solution, problem, check, index));
            }
            problem.SwitchTestCase(Math.Max(current, 0));
            return verdict;
        }

        private static CaseVerdict JudgeCase(Solution solution, Problem problem, Func<Variable, bool> check, int index)
        {
            var caseVerdict = new CaseVerdict
            {
                index = index,
                inputs = string.Join("，", problem.inputList.SkipLast(problem.fixedValueCount).Select(input => input.PrintDefaultValue())),
                expected = problem.returnValue?.GetDefaultValue().ToString() ?? "",
            };
            solution.InitWhenBeginRunning();
            PuzzleInputs.StartFromCurrentTestCase(solution, problem);
            problem.returnValue?.Init();
            var notice = new RowNotice();
            var result = SolutionRun.RunToEnd(solution, out caseVerdict.steps, notice);
            caseVerdict.rowTrouble = RowTrouble(result, notice, solution.programCounter);
            switch (result)
            {
                case Output { variable: { } variable }:
                    caseVerdict.actual = variable.GetValue().ToString();
                    caseVerdict.passed = check(variable);
                    break;
                case Exception error:
                    caseVerdict.actual = error.GetMessage();
                    break;
                default:
                    caseVerdict.actual = NoOutputVariable;
                    break;
            }
            return caseVerdict;
        }

        /// <summary>An error of a row with its row, and a jump without a target that the case went through.</summary>
        private static string RowTrouble(Result result, RowNotice notice, int line)
        {
            var errorRow = RowNotice.ErrorRow(result, line);
            var rowError = errorRow.Length > 0 ? ((Exception)result).GetMessage() + errorRow : "";
            return (rowError + notice.JumpNote).TrimStart('　');
        }
    }
}
