using System.Collections.Generic;
using System.Linq;

namespace Program.Judging
{
    /// <summary>What the program came to over every test case of a puzzle, with its size and speed against the goals.</summary>
    public sealed class Verdict
    {
        public List<CaseVerdict> cases = new();
        /// <summary>The number of rows of the program.</summary>
        public int size;
        public int sizeGoal;
        public int speedGoal;

        public bool Passed => cases.Count > 0 && cases.All(testCase => testCase.passed);

        /// <summary>The mean steps over the test cases.</summary>
        public double Speed => cases.Count == 0 ? 0 : cases.Average(testCase => testCase.steps);

        public bool SizeGoalMet => Passed && size <= sizeGoal;

        public bool SpeedGoalMet => Passed && Speed <= speedGoal;

        public CaseVerdict? FirstFailure => cases.FirstOrDefault(testCase => !testCase.passed);
    }
}
