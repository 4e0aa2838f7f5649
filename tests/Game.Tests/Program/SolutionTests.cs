/*
 * Checks how a Solution runs its orders: where the program counter stands after a step, which
 * result ends a run and what the variables then hold. Some tests call InitWhenBeginRunning and
 * RunAStep themselves to look between steps, while others leave the whole run to ControllerRun or
 * SolutionRun. RunAStep gives null while the program goes on, and otherwise an Output or one of
 * the error results. The Program helper assembles the small solutions used here.
 */
using Game.Bench;
using Program;
using static Game.Tests.ProgramModel.Variables;

namespace Game.Tests.ProgramModel
{
    public class SolutionTests
    {
        [Theory]
        [InlineData(typeof(NoOutputException), "程序执行结束，没有输出结果。")]
        [InlineData(typeof(OrderIncompleteException), "指令不完整。请点击指令上的编辑按钮，填充所有变量后再运行。")]
        [InlineData(typeof(TimeoutException), "程序执行步数超出限制，仍未输出结果")]
        public void MessagesOfTheErrorsWithoutArguments(System.Type type, string message)
        {
            // Exception is the game's own type, whose GetMessage gives the text for the player,
            // and not System.Exception. Activator needs a constructor without parameters on each
            // listed type.
            Assert.Equal(message, ((Exception)System.Activator.CreateInstance(type)!).GetMessage());
        }

        [Fact]
        public void MessagesWithArgumentsJoinThePiecesWithNothingBetween()
        {
            // The first argument is the list's name and is put after the fixed word 列表, so a list
            // called 数组 reads 列表数组.
            Assert.Equal("序号5无效，列表L总长度为3", new IndexOutOfBoundException("L", 5, 3).GetMessage());
            Assert.Equal("序号-1无效，列表数组总长度为0", new IndexOutOfBoundException("数组", -1, 0).GetMessage());
            Assert.Equal("映射M中没有键-2147483648", new KeyNotFoundException("M", int.MinValue).GetMessage());
        }

        [Fact]
        public void AProgramWithoutReturnRunsOffItsEnd()
        {
            var a = new NumberVariable("a", 1);
            var solution = Program(new[] { a }, new AddOrder { target = a, oprand1 = a }, new AddOrder { target = a, oprand1 = a });
            solution.InitWhenBeginRunning();

            Assert.Null(solution.RunAStep());
            Assert.Equal(1, solution.programCounter);
            // The call that runs the last order also reports the missing output; no further call
            // is needed. The counter has then reached 2, the number of orders, and a has doubled
            // from 1 to 2 to 4.
            Assert.IsType<NoOutputException>(solution.RunAStep());
            Assert.Equal(2, solution.programCounter);
            Assert.Equal(4, NumberOf(a));
        }

        [Fact]
        public void AnEmptyProgramEndsWithoutOutput()
        {
            Assert.IsType<NoOutputException>(ControllerRun.Run(new Solution()));
        }

        [Fact]
        public void AReturnOutputsTheVeryVariableOfTheSolution()
        {
            var a = new NumberVariable("a", 9);
            var solution = Program(new[] { a }, new ReturnOrder { target = a });

            var output = Assert.IsType<Output>(ControllerRun.Run(solution));

            // The output refers to the solution's variable itself, not a copy, so a later change
            // to that variable also shows in the output.
            Assert.Same(a, output.variable);
            Assert.Equal(9, NumberOf(a));
            Assert.Equal("9", output.GetValue().ToString());
            // A return does not advance the counter, which stays on the return's own line.
            Assert.Equal(0, solution.programCounter);
        }

        /// <summary>
        /// Unlike an add with an empty operand, a return without a target does not fail as
        /// incomplete. It ends the run with an Output whose value is nothing.
        /// </summary>
        [Fact]
        public void AReturnWithAnEmptySlotOutputsNothing()
        {
            var output = Assert.IsType<Output>(ControllerRun.Run(Program(new Variable[0], new ReturnOrder())));
            Assert.Null(output.variable);
            Assert.True(output.GetValue().IsNothing);
        }

        [Fact]
        public void AFailedStepStaysOnItsLineAndFailsAgain()
        {
            var a = new NumberVariable("a", 1);
            // The second add has no operand, so it fails after the first has raised a from 1 to 2.
            // Trying it again must change neither the counter nor a.
            var solution = Program(new[] { a }, new AddOrder { target = a, oprand1 = a }, new AddOrder { target = a });
            solution.InitWhenBeginRunning();
            solution.RunAStep();

            Assert.IsType<OrderIncompleteException>(solution.RunAStep());
            Assert.IsType<OrderIncompleteException>(solution.RunAStep());
            Assert.Equal(1, solution.programCounter);
            Assert.Equal(2, NumberOf(a));
        }

        /// <summary>Each kind of order failing in the middle of a run: the run ends on its line with its error, the line before it run.</summary>
        [Theory]
        [InlineData("numadd", typeof(OrderIncompleteException), "a")]
        [InlineData("numminus", typeof(OrderIncompleteException), "a")]
        [InlineData("numcopy", typeof(OrderIncompleteException), "a")]
        [InlineData("jumpwithcondition", typeof(OrderIncompleteException), "a")]
        [InlineData("listget", typeof(IndexOutOfBoundException), "a", "L", "a")]
        [InlineData("mapget", typeof(KeyNotFoundException), "a", "M", "a")]
        public void ARunEndsOnTheLineThatFailedWhateverItsOrder(string nameId, System.Type error, params string[] filled)
        {
            // The first line raises a to 1, which shows at the end that it ran and that the
            // failing order left a alone. L and M are empty, so looking up 1 in either must fail.
            var a = new NumberVariable("a", 0);
            var one = new NumberVariable("one", 1);
            var variables = new Variable[] { a, one, new ListVariable { variableName = "L" }, new MapVariable { variableName = "M" } };
            // A jump needs its condition chosen before variables are set, because the condition
            // holds the operands. For other orders the cast gives null and the call is skipped.
            var failing = Order.CreateFromName(nameId);
            (failing as JumpOrder)?.ChooseConditionType(ConditionType.Equals);
            foreach (var name in filled)
            {
                // Successive calls fill successive slots, so the order of the names matters: "a",
                // "L", "a" gives listget its target, list and index. The rows with a single name
                // leave a slot empty on purpose.
                failing.SetVariable(System.Array.Find(variables, variable => variable.variableName == name));
            }
            var solution = Program(variables, new AddOrder { target = a, oprand1 = one }, failing, new ReturnOrder { target = a });
            solution.InitWhenBeginRunning();

            var result = SolutionRun.RunToEnd(solution, out var steps);

            Assert.IsType(error, result);
            Assert.Equal(1, solution.programCounter);
            // The failing step counts too: one add and one failure make 2.
            Assert.Equal(2, steps);
            Assert.Equal(1, NumberOf(a));
        }

        [Fact]
        public void AConditionalJumpWithAnEmptyOperandStaysOnTheJump()
        {
            var a = new NumberVariable("a", 1);
            // The second operand is left empty, so the condition cannot be decided. The jump then
            // fails as incomplete instead of being treated as false and passing to the next line.
            var jump = new JumpOrder(true) { condition = new EqualCondition { oprand1 = a }, targetLineNumber = 0 };
            var solution = Program(new[] { a }, new AddOrder { target = a, oprand1 = a }, jump);
            solution.InitWhenBeginRunning();
            solution.RunAStep();

            Assert.IsType<OrderIncompleteException>(solution.RunAStep());
            Assert.Equal(1, solution.programCounter);
        }

        [Fact]
        public void EveryRunStartsFromTheDefaultValues()
        {
            var a = new NumberVariable("a", 3);
            var solution = Program(new[] { a }, new AddOrder { target = a, oprand1 = a }, new ReturnOrder { target = a });

            ControllerRun.Run(solution);
            // The second run would end at 12 if it went on from the 6 of the first. Starting again
            // from the default 3 gives 6 once more, and the default itself is untouched.
            ControllerRun.Run(solution);

            Assert.Equal(6, NumberOf(a));
            Assert.Equal(3, a.defaultValue);
        }

        [Fact]
        public void AnUnconditionalLoopTimesOut()
        {
            var a = new NumberVariable("a", 0);
            var one = new NumberVariable("one", 1);
            var solution = Program(new[] { a, one }, new AddOrder { target = a, oprand1 = one }, new JumpOrder(false) { targetLineNumber = 0 });

            Assert.IsType<TimeoutException>(ControllerRun.Run(solution));

            // Adds fall on the odd steps 1, 3 and so on up to 1001, which makes 501. The step on
            // which the run times out has therefore still been executed.
            Assert.Equal(501, NumberOf(a));
        }

        [Theory]
        [InlineData(-1, 1, "numadd")]
        [InlineData(2, 2, "return")]
        [InlineData(5, 5, null)]
        public void AJumpGoesToItsTargetOrTheNextLine(int target, int expectedLine, string? nextOrder)
        {
            var a = new NumberVariable("a", 0);
            var solution = Program(new[] { a }, new JumpOrder(true) { targetLineNumber = target }, new AddOrder { target = a, oprand1 = a }, new ReturnOrder { target = a });
            solution.InitWhenBeginRunning();

            var result = solution.RunAStep();

            Assert.Equal(expectedLine, solution.programCounter);
            if (nextOrder == null)
            {
                Assert.IsType<NoOutputException>(result);
            }
            else
            {
                Assert.Null(result);
                Assert.Equal(nextOrder, solution.orderList[expectedLine].GetName());
            }
        }

        [Fact]
        public void AJumpToItselfWithATrueConditionLoops()
        {
            var a = new NumberVariable("a", 0);
            // Comparing a with itself is true whatever its value, so the counter stays at 0 and
            // just the step limit ends the run.
            var jump = new JumpOrder(true) { condition = new EqualCondition { oprand1 = a, oprand2 = a }, targetLineNumber = 0 };
            Assert.IsType<TimeoutException>(ControllerRun.Run(Program(new[] { a }, jump)));
        }

        [Fact]
        public void AProgramThatOutputsOnItsThousandthStepIsInTimeAndOneStepLaterIsNot()
        {
            var output = Assert.IsType<Output>(ControllerRun.Run(OutputOnStep(1000)));
            Assert.Equal("999", output.GetValue().ToString());
            // The return would run on step 1001, but that step already counts as over the limit,
            // so its output is replaced by the time-out.
            Assert.IsType<TimeoutException>(ControllerRun.Run(OutputOnStep(1001)));
        }

        [Fact]
        public void ASolutionOfTheBuiltInPuzzleHoldsItsInputs()
        {
            var problem = Problem.GetProblemByName("xxx");

            var solution = new Solution(problem);

            Assert.Equal(new[] { "a", "b" }, solution.variableList.ConvertAll(variable => variable.variableName));
            // The solution takes the puzzle's input objects themselves, so a run that changes an
            // input changes the puzzle's variable too.
            Assert.Same(problem.inputList[0], solution.variableList[0]);
            Assert.All(solution.variableList, variable => Assert.False(variable.userDefined));
            Assert.Empty(solution.orderList);
            Assert.Empty(solution.breakpoints);
            Assert.Equal(0, solution.programCounter);
            Assert.Equal(10, Solution.maxVariableCount);
        }

        [Fact]
        public void ThePuzzleIsSolvedByCopyingAAddingBAndReturning()
        {
            var problem = Problem.GetProblemByName("anything");
            var solution = new Solution(problem);
            // The solver's own variable is marked as user defined, while the inputs taken from the
            // puzzle are not.
            var sum = new NumberVariable("sum", 0) { userDefined = true };
            solution.variableList.Add(sum);
            solution.orderList.AddRange(new Order[]
            {
                new NumCopyOrder { target = sum, oprand1 = solution.variableList[0] },
                new AddOrder { target = sum, oprand1 = solution.variableList[1] },
                new ReturnOrder { target = sum },
            });

            var output = Assert.IsType<Output>(ControllerRun.Run(solution));

            Assert.Equal("5", output.GetValue().ToString());
            // The expected output is compared by its current value, which nothing sets from its default.
            Assert.False(output.variable!.ValueEquals(problem.returnValue));
            // Init gives the expected value its default as current value, and from then on it
            // equals the 5 that the program returned.
            problem.returnValue!.Init();
            Assert.True(output.variable.ValueEquals(problem.returnValue));
        }

        /// <summary>A straight program whose return order runs on the given step: adds, then the return.</summary>
        private static Solution OutputOnStep(int step)
        {
            var a = new NumberVariable("a", 0);
            var one = new NumberVariable("one", 1);
            var solution = Program(new[] { a, one });
            // Counting from 1 adds step - 1 orders, so for step 1000 there are 999 adds and the
            // output is 999. For step 1 the program is the return alone.
            for (var line = 1; line < step; line++)
            {
                solution.orderList.Add(new AddOrder { target = a, oprand1 = one });
            }
            solution.orderList.Add(new ReturnOrder { target = a });
            return solution;
        }

        /// <summary>
        /// Orders point at variable objects, not names, so the variables listed must be the same
        /// instances that the orders use.
        /// </summary>
        private static Solution Program(Variable[] variables, params Order[] orders)
        {
            var solution = new Solution();
            solution.variableList.AddRange(variables);
            solution.orderList.AddRange(orders);
            return solution;
        }
    }
}
