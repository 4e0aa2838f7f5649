/*
 * Checks how a problem is looked up by name and how one of its test cases becomes the current one.
 * A test case is a list of variables: SwitchTestCase exposes the leading ones as inputList and the
 * last as returnValue. GameRandom and Problem hold static state, so the constructor and Dispose
 * reset both around every test.
 */
using System;
using Engine;
using Program;

namespace Game.Tests.ProgramModel
{
    public sealed class ProblemTests : IDisposable
    {
        /// <summary>
        /// xUnit builds a new instance for each test, so this runs before every one of them and
        /// clears what an earlier test left in the static members.
        /// </summary>
        public ProblemTests()
        {
            GameRandom.Reset();
            Problem.Reset();
        }

        public void Dispose()
        {
            GameRandom.Reset();
            Problem.Reset();
        }

        [Fact]
        public void TheBuiltInPuzzleStartsOnTestCaseZero()
        {
            var problem = Problem.SetCurrentProblemByName("xxx");

            Assert.Same(problem, Problem.currentProblem);
            Assert.Equal("拖拽指令构建程序，然后点击运行按钮输出结果。", problem.description);
            Assert.Equal(2, problem.testCases.Count);
            AssertCurrentCase(problem, 2, 3, 5);
            // Selecting a problem does not load the defaults: a has the default 2, yet its current
            // value is still 0.
            Assert.Equal(0, Variables.NumberOf(problem.inputList[0]));
            // A lookup by name builds another object and does not hand out the current problem.
            Assert.NotSame(problem, Problem.GetProblemByName("xxx"));
        }

        [Fact]
        public void SwitchingKeepsTheVariableObjectsOfTheTestCase()
        {
            var problem = Problem.GetProblemByName("xxx");

            problem.SwitchTestCase(1);

            AssertCurrentCase(problem, 4, 4, 8);
            Assert.Same(problem.testCases[1][0], problem.inputList[0]);
            Assert.Same(problem.testCases[1][2], problem.returnValue);
            Assert.NotSame(problem.testCases[0][0], problem.testCases[1][0]);
        }

        /// <summary>
        /// There are two test cases, so only 0 and 1 are valid. For any other index the random
        /// source decides: a draw of 1 picks the second case, where a is 4, and a draw of 0 the
        /// first, where a is 2.
        /// </summary>
        [Theory]
        [InlineData(-1, 1, 4)]
        [InlineData(2, 0, 2)]
        [InlineData(int.MaxValue, 1, 4)]
        public void AnIndexOutsideTheTestCasesPicksOneAtRandom(int index, int drawn, int expectedA)
        {
            var problem = Problem.GetProblemByName("xxx");
            // Stays null if the random source is never asked, so the later check for 2 also proves
            // that a draw took place.
            int? asked = null;
            GameRandom.Source = (min, max) =>
            {
                asked = max;
                return drawn;
            };

            problem.SwitchTestCase(index);

            Assert.Equal(2, asked);
            Assert.Equal(expectedA, ((NumberVariable)problem.inputList[0]).defaultValue);
        }

        [Fact]
        public void AProblemWithoutTestCasesStaysAsItIs()
        {
            // With no test cases there is nothing to draw from, so the switch must return without
            // indexing the empty list.
            var problem = new Problem();
            problem.SwitchTestCase(-1);
            Assert.Empty(problem.inputList);
            Assert.Null(problem.returnValue);
        }

        private static void AssertCurrentCase(Problem problem, int a, int b, int c)
        {
            Assert.Collection(problem.inputList,
                first => AssertNumber(first, "a", a),
                second => AssertNumber(second, "b", b));
            AssertNumber(problem.returnValue!, "c", c);
        }

        private static void AssertNumber(Variable variable, string name, int defaultValue)
        {
            var number = Assert.IsType<NumberVariable>(variable);
            Assert.Equal(name, number.variableName);
            Assert.Equal(defaultValue, number.defaultValue);
            Assert.False(number.userDefined);
        }
    }
}
