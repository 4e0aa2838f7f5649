/*
 * Checks each kind of order on its own by calling Execute directly, with no solution around it.
 * Variables come from the helpers Number, List and Map, and the current line number is passed by
 * reference. The tests share one contract: a successful order returns null and moves the line on
 * by one, while a failed order returns an error object and leaves the line where it was. Positions
 * in lists count from 1, and arithmetic wraps around on overflow.
 */
using Program;
using static Game.Tests.ProgramModel.Variables;

namespace Game.Tests.ProgramModel
{
    public class OrderExecutionTests
    {
        /// <summary>
        /// The second row overflows: int.MaxValue + 1 must give int.MinValue, so the addition has
        /// to stay unchecked.
        /// </summary>
        [Theory]
        [InlineData(2, 3, 5)]
        [InlineData(int.MaxValue, 1, int.MinValue)]
        [InlineData(-4, -5, -9)]
        public void AddWrapsAround(int start, int amount, int expected)
        {
            var a = Number("a", start);
            // Starting at 4 rather than 0 shows that Execute adds one to the line it is given: 4
            // becomes 5.
            var line = 4;

            Assert.Null(new AddOrder { target = a, oprand1 = Number("b", amount) }.Execute(ref line));

            Assert.Equal(expected, NumberOf(a));
            Assert.Equal(5, line);
            // An order changes only the current value. The default must survive, because the next
            // run starts from it.
            Assert.Equal(start, a.defaultValue);
        }

        [Fact]
        public void AddingAVariableToItselfDoublesIt()
        {
            // Target and operand are the same object, so the operand has to be read before the
            // target is overwritten: 21 + 21 = 42.
            var a = Number("a", 21);
            var line = 0;
            new AddOrder { target = a, oprand1 = a }.Execute(ref line);
            Assert.Equal(42, NumberOf(a));
        }

        [Theory]
        [InlineData(5, 3, 2)]
        [InlineData(int.MinValue, 1, int.MaxValue)]
        public void MinusWrapsAround(int start, int amount, int expected)
        {
            var a = Number("a", start);
            var line = 0;
            new MinusOrder { target = a, oprand1 = Number("b", amount) }.Execute(ref line);
            Assert.Equal(expected, NumberOf(a));
        }

        [Fact]
        public void CopyAppendAndLength()
        {
            var c = Number("c", 0);
            // Ten elements make the append land at position 11, which GetElement(11) reads because
            // positions start at 1. The three orders share one line counter, so it ends at 3.
            var list = List("L", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
            var line = 0;

            new NumCopyOrder { target = c, oprand1 = Number("a", 11) }.Execute(ref line);
            new AppendOrder { target = list, oprand1 = c }.Execute(ref line);
            new LengthOrder { target = c, oprand1 = list }.Execute(ref line);

            Assert.Equal(11, list.GetElement(11));
            Assert.Equal(11, NumberOf(c));
            Assert.Equal(3, line);
        }

        [Theory]
        [InlineData(1, 7)]
        [InlineData(3, 9)]
        public void ListGetReadsFromOne(int index, int expected)
        {
            var x = Number("x", 0);
            var line = 0;
            Assert.Null(new ListGetOrder { target = x, oprand1 = List("L", 7, 8, 9), oprand2 = Number("i", index) }.Execute(ref line));
            Assert.Equal(expected, NumberOf(x));
        }

        /// <summary>
        /// With three elements the valid positions are 1 to 3. Zero, one past the end and a
        /// negative number must all be refused with a returned error, not a thrown one.
        /// </summary>
        [Theory]
        [InlineData(0, "序号0无效，列表L总长度为3")]
        [InlineData(4, "序号4无效，列表L总长度为3")]
        [InlineData(-2, "序号-2无效，列表L总长度为3")]
        public void ListGetOutOfRangeNamesTheListAndChangesNothing(int index, string message)
        {
            // The value 6 does not occur in the list, so a write to the target before the range
            // check would show.
            var x = Number("x", 6);
            var line = 2;

            var error = new ListGetOrder { target = x, oprand1 = List("L", 7, 8, 9), oprand2 = Number("i", index) }.Execute(ref line);

            Assert.Equal(message, Assert.IsType<IndexOutOfBoundException>(error).GetMessage());
            Assert.Equal(2, line);
            Assert.Equal(6, NumberOf(x));
        }

        [Fact]
        public void ListSetChangesFromOneAndNamesTheTargetWhenOutOfRange()
        {
            var list = List("T", 7, 8, 9);
            var line = 0;

            Assert.Null(new ListSetOrder { target = list, oprand1 = Number("i", 1), oprand2 = Number("v", 70) }.Execute(ref line));
            // Position 4 is one past the end of the same list. The line stays at 1 from the first,
            // successful order, and the printed list shows that only position 1 changed.
            var error = new ListSetOrder { target = list, oprand1 = Number("i", 4), oprand2 = Number("v", 0) }.Execute(ref line);

            Assert.Equal("序号4无效，列表T总长度为3", Assert.IsType<IndexOutOfBoundException>(error).GetMessage());
            Assert.Equal("T = [<color=blue>70</color>, <color=blue>8</color>, <color=blue>9</color>]", list.PrintValue());
            Assert.Equal(1, line);
        }

        [Fact]
        public void MapGetReadsTheValueUnderAKeyGivenByAVariableOrAConstant()
        {
            var r = Number("r", 0);
            // The numbers after the name are key and value in turn: key 1 holds 10 and key 7 holds
            // 70.
            var map = Map("M", 1, 10, 7, 70);
            var line = 0;

            new MapGetOrder { resultHolder = r, oprand1 = map, oprand2 = new Constant(7) }.Execute(ref line);
            Assert.Equal(70, NumberOf(r));
            new MapGetOrder { resultHolder = r, oprand1 = map, oprand2 = Number("k", 1) }.Execute(ref line);
            Assert.Equal(10, NumberOf(r));
            Assert.Equal(2, line);
        }

        [Fact]
        public void MapGetOfAMissingKeyNamesTheMap()
        {
            var r = Number("r", 3);
            var line = 0;

            // Key 1 holds the value 7, so 7 is present as a value but not as a key. A lookup that
            // searched the values would wrongly succeed here.
            var error = new MapGetOrder { resultHolder = r, oprand1 = Map("M", 1, 7), oprand2 = new Constant(7) }.Execute(ref line);

            Assert.Equal("映射M中没有键7", Assert.IsType<KeyNotFoundException>(error).GetMessage());
            Assert.Equal(0, line);
            Assert.Equal(3, NumberOf(r));
        }

        /// <summary>
        /// Each row leaves a needed slot empty or fills it with the wrong kind of variable, such as
        /// a list where a number belongs. The rows share n, list and map, which works only as long
        /// as an incomplete order writes to none of them. A new order kind needs its own rows here.
        /// The last two rows show that a jump also reports a condition whose operands are missing
        /// or mistyped.
        /// </summary>
        public static TheoryData<Order> IncompleteOrders()
        {
            var n = Number("n", 1);
            var list = List("L", 1);
            var map = Map("M", 1, 1);
            return new TheoryData<Order>
            {
                new AddOrder { target = n },
                new AddOrder { oprand1 = n },
                new AddOrder { target = n, oprand1 = list },
                new MinusOrder { target = list, oprand1 = n },
                new NumCopyOrder { target = n },
                new NumCopyOrder { target = map, oprand1 = n },
                new AppendOrder { target = n, oprand1 = n },
                new AppendOrder { target = list },
                new LengthOrder { target = n, oprand1 = map },
                new LengthOrder { target = list, oprand1 = list },
                new ListGetOrder { target = n, oprand1 = list },
                new ListGetOrder { target = list, oprand1 = list, oprand2 = n },
                new ListSetOrder { target = list, oprand1 = n },
                new ListSetOrder { target = list, oprand1 = list, oprand2 = n },
                new MapGetOrder { resultHolder = n, oprand1 = map },
                new MapGetOrder { resultHolder = map, oprand1 = map, oprand2 = n },
                new MapGetOrder { resultHolder = n, oprand1 = new Constant(1), oprand2 = n },
                new JumpOrder(true) { condition = new EqualCondition { oprand1 = n } },
                new JumpOrder(true) { condition = new ContainCondition { oprand1 = n, oprand2 = n } },
            };
        }

        [Theory]
        [MemberData(nameof(IncompleteOrders))]
        public void AnEmptyOrMistypedSlotMakesTheOrderIncompleteAndChangesNothing(Order order)
        {
            var line = 3;

            // The error comes back as a result, so an order must check its slots before it casts
            // or uses them; an exception would fail the test.
            Assert.IsType<OrderIncompleteException>(order.Execute(ref line));

            Assert.Equal(3, line);
        }
    }
}
