/*
 * Covers the conditions a jump can test, from making one by its type to the line a jump then leads
 * to. Condition.Create gives a condition with empty operands, which the caller fills before
 * judging. TryJudge returns whether the operands could be judged and passes the outcome through
 * its out parameter, while Judge gives false both for a condition that fails and for one that
 * cannot be judged. The last tests run a JumpOrder, which changes the line passed to it by
 * reference.
 */
using System;
using Program;
using static Game.Tests.ProgramModel.Variables;

namespace Game.Tests.ProgramModel
{
    public class ConditionTests
    {
        [Theory]
        [InlineData(ConditionType.BiggerThan, typeof(BiggerThanCondition), ">", DataType.Number)]
        [InlineData(ConditionType.BiggerThanOrEquals, typeof(BiggerThanOrEqualCondition), ">=", DataType.Number)]
        [InlineData(ConditionType.SmallerThan, typeof(SmallerThanCondition), "<", DataType.Number)]
        [InlineData(ConditionType.SmallerThanOrEquals, typeof(SmallerThanOrEqualCondition), "<=", DataType.Number)]
        [InlineData(ConditionType.Equals, typeof(EqualCondition), "=", DataType.Number)]
        [InlineData(ConditionType.Contains, typeof(ContainCondition), "包含", DataType.List)]
        [InlineData(ConditionType.ContainsKey, typeof(ContainKeyCondition), "包含键", DataType.Map)]
        public void EachTypeMakesItsCondition(ConditionType type, Type conditionClass, string text, DataType oprand1Type)
        {
            var condition = Condition.Create(type)!;

            Assert.IsType(conditionClass, condition);
            Assert.Equal(text, condition.GetConditionTypeText());
            Assert.Equal(oprand1Type, condition.GetOprand1DataType());
            Assert.Equal(DataType.Number, condition.GetOprand2DataType());
            Assert.Null(condition.oprand1);
            Assert.Null(condition.oprand2);
        }

        /// <summary>
        /// The two cast numbers lie outside the named types. Create answers with null instead of
        /// throwing, so a caller has to expect null.
        /// </summary>
        [Theory]
        [InlineData(ConditionType.None)]
        [InlineData((ConditionType)8)]
        [InlineData((ConditionType)(-1))]
        public void NoConditionForNoneOrAnUnknownType(ConditionType type)
        {
            Assert.Null(Condition.Create(type));
        }

        /// <summary>
        /// The row with int.MinValue and int.MaxValue guards against comparing by subtraction:
        /// MinValue - MaxValue wraps round to 1, which would wrongly count as bigger.
        /// </summary>
        [Theory]
        [InlineData(ConditionType.BiggerThan, 5, 5, false)]
        [InlineData(ConditionType.BiggerThan, 6, 5, true)]
        [InlineData(ConditionType.BiggerThan, int.MinValue, int.MaxValue, false)]
        [InlineData(ConditionType.BiggerThanOrEquals, 5, 5, true)]
        [InlineData(ConditionType.BiggerThanOrEquals, 4, 5, false)]
        [InlineData(ConditionType.SmallerThan, -1, 0, true)]
        [InlineData(ConditionType.SmallerThan, 0, 0, false)]
        [InlineData(ConditionType.SmallerThanOrEquals, 0, 0, true)]
        [InlineData(ConditionType.SmallerThanOrEquals, 1, 0, false)]
        [InlineData(ConditionType.Equals, -7, -7, true)]
        [InlineData(ConditionType.Equals, 7, -7, false)]
        public void ComparesTwoNumbers(ConditionType type, int left, int right, bool expected)
        {
            var condition = Condition.Create(type)!;
            condition.oprand1 = Number("a", left);
            condition.oprand2 = Number("b", right);

            Assert.True(condition.TryJudge(out var holds));
            Assert.Equal(expected, holds);
            Assert.Equal(expected, condition.Judge());
        }

        [Fact]
        public void ContainsLooksAmongTheElements()
        {
            Assert.True(new ContainCondition { oprand1 = List("L", 1, 2, 2), oprand2 = Number("n", 2) }.Judge());
            Assert.False(new ContainCondition { oprand1 = List("L", 1, 2, 2), oprand2 = Number("n", 3) }.Judge());
            // An empty list does not contain 0, so a missing element is not mistaken for a zero.
            Assert.False(new ContainCondition { oprand1 = List("L"), oprand2 = Number("n", 0) }.Judge());
        }

        [Fact]
        public void ContainsKeyLooksAmongTheKeysOnly()
        {
            // Makes a map with the key 1 and the value 5, so looking for 5 shows that values are
            // not searched.
            var map = Map("M", 1, 5);
            Assert.True(new ContainKeyCondition { oprand1 = map, oprand2 = Number("n", 1) }.Judge());
            Assert.False(new ContainKeyCondition { oprand1 = map, oprand2 = Number("n", 5) }.Judge());
        }

        /// <summary>
        /// Several rows would hold if an empty operand counted as 0: -1 &lt; 0, 0 &lt; 1, and a
        /// list with 0 containing 0. They therefore fail if null is ever read as zero. The other
        /// rows put a list, map or number where the condition needs another type.
        /// </summary>
        public static TheoryData<Condition> UnjudgeableConditions() => new()
        {
            new SmallerThanCondition { oprand1 = Number("a", -1) },
            new SmallerThanCondition { oprand2 = Number("a", 1) },
            new EqualCondition { oprand1 = List("L"), oprand2 = Number("n", 0) },
            new BiggerThanOrEqualCondition { oprand1 = Number("n", 0), oprand2 = Map("M") },
            new ContainCondition { oprand1 = Map("M"), oprand2 = Number("n", 0) },
            new ContainCondition { oprand1 = List("L", 0) },
            new ContainKeyCondition { oprand1 = Map("M", 0, 0), oprand2 = List("L") },
            new ContainKeyCondition { oprand1 = Number("n", 0), oprand2 = Number("n", 0) },
        };

        [Theory]
        [MemberData(nameof(UnjudgeableConditions))]
        public void AnEmptyOrMistypedOperandCannotBeJudged(Condition condition)
        {
            Assert.False(condition.TryJudge(out var holds));
            Assert.False(holds);
            // Judge alone cannot tell this case from a condition that is simply false; only the
            // return value of TryJudge can.
            Assert.False(condition.Judge());
        }

        [Theory]
        [InlineData(true, 3, 3)]
        [InlineData(false, 3, 1)]
        [InlineData(true, -1, 1)]
        [InlineData(true, 0, 0)]
        public void AJumpIsTakenWhenItsConditionHolds(bool holds, int target, int expectedLine)
        {
            var jump = new JumpOrder(true)
            {
                condition = new EqualCondition { oprand1 = Number("a", 1), oprand2 = Number("b", holds ? 1 : 2) },
                targetLineNumber = target,
            };
            var line = 0;

            // Null means the order ran without an error; the new line comes back through the ref
            // argument.
            Assert.Null(jump.Execute(ref line));

            Assert.Equal(expectedLine, line);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void AJumpWithoutConditionIsAlwaysTaken(bool requiresCondition)
        {
            var jump = new JumpOrder(requiresCondition) { targetLineNumber = 7 };
            var line = 2;
            jump.Execute(ref line);
            Assert.Equal(7, line);
        }
    }
}
