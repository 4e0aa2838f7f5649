/*
 * Checks that text typed for a puzzle input becomes a variable of the input's type, or is refused
 * with a message, and that such values can replace the defaults at the start of a run. OwnCaseText
 * reads and writes the text, and OwnCase holds the values and puts them into a solution.
 * InitWhenBeginRunning has to come before StartFrom, because it resets the variables to their
 * defaults.
 */
using Program;
using Program.Book;

namespace Game.Tests.ProgramModel
{
    public class OwnCaseTextTests
    {
        /// <summary>
        /// Spaces, a plus sign and full-width separators are accepted but not written back, and map
        /// pairs come out in key order: "2:20, 1：10" becomes "1:10, 2:20".
        /// </summary>
        [Theory]
        [InlineData(DataType.Number, " -5 ", "-5")]
        [InlineData(DataType.Number, "+2147483647", "2147483647")]
        [InlineData(DataType.List, "1, 2，3、 -4", "1, 2, 3, -4")]
        [InlineData(DataType.List, "", "")]
        [InlineData(DataType.List, "1 2 3 4 5 6 7 8 9 10", "1, 2, 3, 4, 5, 6, 7, 8, 9, 10")]
        [InlineData(DataType.Map, "2:20, 1：10，3 : -1", "1:10, 2:20, 3:-1")]
        public void ATypedValueIsReadAndWrittenBackAsTheFieldShowsIt(DataType type, string text, string written)
        {
            // Passing error as the assertion's message shows the refusal if a row unexpectedly
            // fails.
            Assert.True(OwnCaseText.TryRead(InputOf(type), text, out var value, out var error), error);

            Assert.Equal(written, OwnCaseText.Write(value));
            Assert.Equal("x", value.variableName);
            Assert.Equal(type, value.dataType);
        }

        /// <summary>
        /// 99999999999 does not fit an int, so it gets the same message as text that is no number.
        /// Ten elements or pairs are the limit, so the eleventh is refused.
        /// </summary>
        [Theory]
        [InlineData(DataType.Number, "5x", "「x」要填一个整数，例如 5。")]
        [InlineData(DataType.Number, "99999999999", "「x」要填一个整数，例如 5。")]
        [InlineData(DataType.Number, "", "「x」要填一个整数，例如 5。")]
        [InlineData(DataType.List, "1, two", "「x」要填用逗号隔开的整数，例如 1, 2, 3。")]
        [InlineData(DataType.List, "1,2,3,4,5,6,7,8,9,10,11", "「x」最多放 10 个元素。")]
        [InlineData(DataType.Map, "1:10, 2", "「x」要填用逗号隔开的 键:值，例如 1:10, 2:20。")]
        [InlineData(DataType.Map, "1:10, 1:11", "「x」的键 1 写了两次。")]
        [InlineData(DataType.Map, "1:1,2:1,3:1,4:1,5:1,6:1,7:1,8:1,9:1,10:1,11:1", "「x」最多放 10 对键值。")]
        public void AValueThatIsNoneIsRefusedWithTheReason(DataType type, string text, string reason)
        {
            Assert.False(OwnCaseText.TryRead(InputOf(type), text, out _, out var error));

            Assert.Equal(reason, error);
        }

        [Fact]
        public void AnOwnCaseStartsItsInputsFromTheirOwnValuesAndLeavesThePuzzlesDefaults()
        {
            var a = new NumberVariable("a", 2);
            var list = new ListVariable("L", new[] { 1 });
            var own = new OwnCase();
            OwnCaseText.TryRead(list, "7, 8", out var ownList, out _);
            own.Set(ownList);
            var solution = new Solution();
            solution.variableList.AddRange(new Variable[] { a, list });

            solution.InitWhenBeginRunning();
            own.StartFrom(solution);
            // The added 9 belongs to the first run. The second start must show 7 and 8 again, so a
            // run's changes must not reach the stored own value.
            list.AddElement(9);
            solution.InitWhenBeginRunning();
            own.StartFrom(solution);

            Assert.Equal("a = 2", a.PrintValue());
            Assert.Equal("L = [<color=blue>7</color>, <color=blue>8</color>]", list.PrintValue());
            Assert.Equal("L = [<color=blue>1</color>]", list.PrintDefaultValue());
        }

        private static Variable InputOf(DataType type) => type switch
        {
            DataType.List => new ListVariable("x", new int[0]),
            DataType.Map => new MapVariable("x", new System.Collections.Generic.Dictionary<int, int>()),
            _ => new NumberVariable("x", 0),
        };
    }
}
