/*
 * Checks the values that a puzzle program works on: number, list and map variables, the Constant
 * literal, and the DynamicValue that carries a value in and out of them. A variable has a default
 * value and a current one, and Init overwrites the current value with the default, so the order of
 * filling, Init and reading decides what a test sees. The helpers imported from Variables return
 * variables whose current value is already set; tests call a constructor directly where the state
 * before Init or a bare instance matters. PrintValue output carries colour tags, so the expected
 * strings spell them out.
 */
using System.Collections.Generic;
using Program;
using static Game.Tests.ProgramModel.Variables;

namespace Game.Tests.ProgramModel
{
    public class VariableTests
    {
        [Fact]
        public void NumberVariableStartsAtZeroUntilInitAndPrintsBothValues()
        {
            // The 5 is stored as the default. The current value stays 0 until Init, which is why
            // the two print methods disagree below.
            var x = new NumberVariable("x", 5);

            Assert.Equal(0, NumberOf(x));
            Assert.Equal("x = 5", x.PrintDefaultValue());
            Assert.Equal("x = 0", x.PrintValue());
            Assert.True(x.ValueEquals(Number("y", 0)));
            Assert.False(x.userDefined);
            Assert.Equal(DataType.Number, x.dataType);

            x.Init();
            Assert.Equal(5, NumberOf(x));
            Assert.Equal("x = 5", x.PrintValue());
            // Equality looks at current values: x holds 5 after Init, while this y has the same
            // default but was not initialised and still holds 0.
            Assert.False(x.ValueEquals(new NumberVariable("y", 5)));
        }

        [Fact]
        public void PrintsListsAndMapsWithColourTags()
        {
            // Elements are printed in blue, as are map values; map keys are printed in green.
            // Empty containers print bare brackets with no tag.
            Assert.Equal("L = []", List("L").PrintValue());
            Assert.Equal("L = [<color=blue>1</color>, <color=blue>2</color>]", List("L", 1, 2).PrintValue());
            Assert.Equal("L = [<color=blue>-3</color>]", List("L", -3).PrintValue());
            Assert.Equal("M = {}", Map("M").PrintValue());
            Assert.Equal("M = {(<color=green>1</color>:<color=blue>10</color>)}", Map("M", 1, 10).PrintValue());
            // Key 3 is put in first but printed second, because pairs come out in ascending key
            // order rather than in insertion order.
            Assert.Equal(
                "M = {(<color=green>1</color>:<color=blue>-1</color>), (<color=green>3</color>:<color=blue>30</color>)}",
                Map("M", 3, 30, 1, -1).PrintValue());
            // The helper fills the current value and leaves the default unset, so the 4 does not
            // appear in the default's text.
            Assert.Equal("L = []", List("L", 4).PrintDefaultValue());
            Assert.Equal("M = {}", Map("M", 4, 4).PrintDefaultValue());
        }

        [Fact]
        public void ListAndMapWithoutDefaultStartEveryRunEmpty()
        {
            var list = List("L", 1, 2);
            var map = Map("M", 1, 2);
            // Nothing, not an empty list, marks a missing default. Init must turn it into an empty
            // container and so wipe the elements added before the run.
            Assert.True(list.GetDefaultValue().IsNothing);
            Assert.True(map.GetDefaultValue().IsNothing);

            list.Init();
            map.Init();

            Assert.Equal(0, list.GetLength());
            Assert.Equal(0, map.GetLength());
        }

        [Fact]
        public void ValueOfAListOrMapIsSharedAndANumberIsCopied()
        {
            var list = List("L", 1);
            Assert.True(list.GetValue().TryGetList(out var elements));
            // Adding through the list that was handed out lengthens the variable itself, so a
            // caller that needs a snapshot has to copy it.
            elements.Add(2);
            Assert.Equal(2, list.GetLength());

            var replacement = new List<int> { 7 };
            // SetValue keeps the given list rather than its contents: the 8 added afterwards shows
            // up as element 2.
            list.SetValue(DynamicValue.FromList(replacement));
            replacement.Add(8);
            Assert.Equal(8, list.GetElement(2));

            var map = Map("M");
            Assert.True(map.GetValue().TryGetMap(out var pairs));
            pairs[4] = 5;
            Assert.Equal(5, map.GetByKey(4));
        }

        [Fact]
        public void SettingAValueOfAnotherKindChangesNothing()
        {
            var number = Number("n", 3);
            var list = List("L", 1);
            var map = Map("M", 1, 1);

            // A value of the wrong kind, Nothing included, is ignored without an exception, and
            // the old value stays in place.
            number.SetValue(list.GetValue());
            list.SetValue(DynamicValue.FromNumber(4));
            map.SetValue(DynamicValue.Nothing);

            Assert.Equal(3, NumberOf(number));
            Assert.Equal(1, list.GetLength());
            Assert.Equal(1, map.GetLength());
        }

        [Theory]
        [InlineData(0, false)]
        [InlineData(1, true)]
        [InlineData(3, true)]
        [InlineData(4, false)]
        [InlineData(-1, false)]
        public void CheckIndexValidCountsFromOne(int index, bool valid)
        {
            // For three elements the valid range is 1 to 3, so 0 and 4 are the nearest values
            // outside it.
            Assert.Equal(valid, List("L", 7, 8, 9).CheckIndexValid(index));
        }

        [Fact]
        public void ListElementOperationsUseOneBasedIndices()
        {
            var list = List("L", 7, 8, 9);
            Assert.Equal(7, list.GetElement(1));
            list.SetElement(3, 10);
            list.InsertAt(1, 6);
            // The list now has four elements, [6, 7, 8, 10]. Index 5 is one past the end, which
            // InsertAt accepts as an append.
            list.InsertAt(5, 11);
            Assert.Equal("L = [<color=blue>6</color>, <color=blue>7</color>, <color=blue>8</color>, <color=blue>10</color>, <color=blue>11</color>]", list.PrintValue());

            // With five elements, 0 and 6 lie just outside the range; RemoveAt reports that by
            // returning false and leaves the list as it was.
            Assert.False(list.RemoveAt(0));
            Assert.False(list.RemoveAt(6));
            Assert.Equal(5, list.GetLength());
            // Removing the 7 at index 2 moves the later elements down, so the 8 takes over that
            // index.
            Assert.True(list.RemoveAt(2));
            Assert.Equal(8, list.GetElement(2));
        }

        [Fact]
        public void CapacityIsOnlyReported()
        {
            // Nine elements are one short of full. The tenth makes IsFull true, and the eleventh
            // is still stored but makes IsOutOfCapacity true, so refusing the excess is left to
            // the caller.
            var list = List("L", 1, 2, 3, 4, 5, 6, 7, 8, 9);
            Assert.False(list.IsFull());
            list.AddElement(10);
            Assert.True(list.IsFull());
            Assert.False(list.IsOutOfCapacity());
            list.AddElement(11);
            Assert.True(list.IsOutOfCapacity());
            Assert.Equal(11, list.GetLength());

            var map = Map("M", 1, 0, 2, 0, 3, 0, 4, 0, 5, 0, 6, 0, 7, 0, 8, 0, 9, 0, 10, 0);
            Assert.True(map.IsFull());
            Assert.False(map.IsOutOfCapacity());
            // Key 10 exists already, so this overwrites its value and the count stays at ten; the
            // new key 11 below is what exceeds the capacity.
            map.PutKeyValue(10, 1);
            Assert.False(map.IsOutOfCapacity());
            map.PutKeyValue(11, 1);
            Assert.True(map.IsOutOfCapacity());
        }

        [Fact]
        public void MapOperations()
        {
            var map = Map("M", 1, 5);
            Assert.True(map.ContainsKey(1));
            Assert.False(map.ContainsKey(5));
            map.PutKeyValue(1, 6);
            Assert.Equal(6, map.GetByKey(1));
            // Removing an absent key is harmless and leaves the pair for key 1 to be removed by
            // the next call.
            map.Remove(9);
            map.Remove(1);
            Assert.Equal(0, map.GetLength());
        }

        [Fact]
        public void ComparesCurrentValues()
        {
            Assert.True(List("A", 1, 2).ValueEquals(List("B", 1, 2)));
            Assert.False(List("A", 1, 2).ValueEquals(List("B", 2, 1)));
            Assert.False(List("A", 1, 2).ValueEquals(List("B", 1, 2, 3)));
            // Both are empty, yet a different kind makes them unequal; null likewise gives false
            // instead of an exception.
            Assert.False(List("A").ValueEquals(Map("B")));
            Assert.False(List("A").ValueEquals(null));
            // Sorting turns both sides into 1, 2, 2. Duplicates still count: the next pair sorts
            // to 1, 1, 2 and 1, 2, 2, which differ although they hold the same distinct numbers.
            Assert.True(List("A", 1, 2, 2).ValueEqualsWhenSorted(List("B", 2, 1, 2)));
            Assert.False(List("A", 1, 1, 2).ValueEqualsWhenSorted(List("B", 1, 2, 2)));
            Assert.False(List("A").ValueEqualsWhenSorted(null));

            // Maps compare by their pairs, so insertion order is irrelevant, but a differing
            // value, a differing key or an extra pair breaks equality.
            Assert.True(Map("A", 1, 10, 2, 20).ValueEquals(Map("B", 2, 20, 1, 10)));
            Assert.False(Map("A", 1, 10).ValueEquals(Map("B", 1, 11)));
            Assert.False(Map("A", 1, 10).ValueEquals(Map("B", 2, 10)));
            Assert.False(Map("A", 1, 10).ValueEquals(Map("B", 1, 10, 2, 20)));
            Assert.False(Map("A").ValueEquals(List("B")));

            Assert.False(Number("a", 1).ValueEquals(null));
            Assert.False(Number("a", 0).ValueEquals(List("B")));
        }

        [Fact]
        public void DataTypeLabels()
        {
            Assert.Equal("[n]", new NumberVariable().GetDataTypeLabelText());
            Assert.Equal("[l]", new ListVariable().GetDataTypeLabelText());
            Assert.Equal("[m]", new MapVariable().GetDataTypeLabelText());
            Assert.Equal("[m]", Variable.GetDataTypeLabelText(DataType.Map));
            // A value without a label of its own yields an empty string rather than an exception.
            Assert.Equal("", Variable.GetDataTypeLabelText((DataType)3));
            Assert.Equal(DataType.List, new ListVariable().dataType);
            Assert.Equal(DataType.Map, new MapVariable().dataType);
        }

        [Fact]
        public void ConstantIsALiteralOperand()
        {
            var constant = new Constant(-12);
            Assert.Equal("-12", constant.GetDisplayName());
            Assert.Equal(-12, NumberOf(constant));
            // SetValue writes through to the public value field, so a literal can be changed after
            // construction.
            constant.SetValue(DynamicValue.FromNumber(3));
            Assert.Equal(3, constant.value);
        }

        [Fact]
        public void DynamicValueTextAndKinds()
        {
            Assert.Equal("-5", DynamicValue.FromNumber(-5).ToString());
            // ToString gives plain text without a name or colour tags, unlike PrintValue; maps are
            // again ordered by key.
            Assert.Equal("[1, 2]", List("L", 1, 2).GetValue().ToString());
            Assert.Equal("{1:10, 3:30}", Map("M", 3, 30, 1, 10).GetValue().ToString());
            Assert.Equal("", DynamicValue.Nothing.ToString());
            Assert.False(DynamicValue.Nothing.Is(DataType.Number));
            // Asking for the wrong kind returns false, even for the number 0, so callers can probe
            // a value without catching exceptions.
            Assert.False(DynamicValue.FromNumber(0).TryGetList(out _));
        }
    }
}
