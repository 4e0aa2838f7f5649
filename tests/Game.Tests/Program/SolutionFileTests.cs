/*
 * Checks the JSON text in which a solution is saved, in both directions, and the file it is kept
 * in. Objects carry a $type tag that selects the class to build, so the tests pin down which tags
 * are accepted as well as the exact text. Most tests go from a solution built in code through
 * SolutionFile.Write to SolutionFile.Read and compare the text or the objects. Text that is
 * malformed, mistyped or too large must end in a TypedJsonException. Only the saving test touches
 * the disk, in a temporary folder that Dispose removes.
 */
using System;
using System.IO;
using System.Linq;
using Engine;
using Global;
using Program;

namespace Game.Tests.ProgramModel
{
    public sealed class SolutionFileTests : IDisposable
    {
        /// <summary>
        /// These four constants are complete variables as they appear in the file. Lists and maps
        /// have no member for their contents, and numbers store only the default, not the current
        /// value.
        /// </summary>
        private const string A = "{\"$type\":\"Program.NumberVariable, CoderDays\",\"variableName\":\"a\",\"dataType\":0,\"userDefined\":false,\"deleted\":false,\"defaultValue\":2}";
        private const string R = "{\"$type\":\"Program.NumberVariable, CoderDays\",\"variableName\":\"r\",\"dataType\":0,\"userDefined\":true,\"deleted\":false,\"defaultValue\":-3}";
        private const string L = "{\"$type\":\"Program.ListVariable, CoderDays\",\"variableName\":\"L\",\"dataType\":1,\"userDefined\":true,\"deleted\":true}";
        private const string M = "{\"$type\":\"Program.MapVariable, CoderDays\",\"variableName\":\"M\",\"dataType\":2,\"userDefined\":true,\"deleted\":false}";

        /// <summary>
        /// The expected text of BuildSmallSolution, member for member and in order, so a change to
        /// one needs the same change in the other. An order repeats its variables in full instead
        /// of pointing into variableList, and empty slots are written as null. The editing part is
        /// stored as a number: None is 5 and Oprand2 is 3.
        /// </summary>
        private const string SmallSolution =
            "{\"variableList\":[" + A + "," + R + "," + L + "," + M + "],\"orderList\":["
            + "{\"$type\":\"Program.AddOrder, CoderDays\",\"currentEditingPart\":5,\"target\":" + A + ",\"oprand1\":" + R + ",\"oprand2\":null},"
            + "{\"$type\":\"Program.MapGetOrder, CoderDays\",\"currentEditingPart\":3,\"oprand1\":" + M + ",\"oprand2\":{\"$type\":\"Program.Constant, CoderDays\",\"value\":7},\"resultHolder\":" + R + "},"
            + "{\"$type\":\"Program.JumpOrder, CoderDays\",\"currentEditingPart\":5,\"requiresCondition\":true,\"condition\":{\"$type\":\"Program.SmallerThanCondition, CoderDays\",\"oprand1\":" + A + ",\"oprand2\":null},\"targetLineNumber\":-1},"
            + "{\"$type\":\"Program.ReturnOrder, CoderDays\",\"currentEditingPart\":0,\"target\":null}"
            + "],\"programCounter\":0,\"breakpoints\":[]}";

        /// <summary>
        /// The random part gives each test instance its own folder name. The folder is only named
        /// here, not created.
        /// </summary>
        private readonly string folder = Path.Combine(Path.GetTempPath(), "coderdays-solution-" + Guid.NewGuid().ToString("N"));

        public SolutionFileTests() => GameOptions.Use(GameMain.Options);

        public void Dispose()
        {
            // Takes the redirection off the static DataDirectory before the folder goes, so later
            // code does not use a deleted path. Most tests never create the folder, and
            // Directory.Delete throws on a missing one, hence the check.
            DataDirectory.UseFolder(null);
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        [Fact]
        public void WritesOneOrderOfEachFamilyExactly()
        {
            // Compares the whole text, so renaming, reordering or adding a serialized member fails
            // here. Such a change also affects files already saved.
            Assert.Equal(SmallSolution, SolutionFile.Write(BuildSmallSolution()));
        }

        [Fact]
        public void ReadsTheTextBackAsSeparateObjects()
        {
            var solution = SolutionFile.Read(SmallSolution);

            Assert.Equal(SmallSolution, SolutionFile.Write(solution));
            var a = Assert.IsType<NumberVariable>(solution.variableList[0]);
            var add = Assert.IsType<AddOrder>(solution.orderList[0]);
            Assert.Equal("a", add.target!.variableName);
            // Since the file repeats the variable inside the order, reading gives two objects with
            // the same name. Changing the one in variableList does not change the one the order
            // uses.
            Assert.NotSame(a, add.target);
            Assert.Equal(7, Assert.IsType<Constant>(((MapGetOrder)solution.orderList[1]).oprand2).value);
        }

        [Fact]
        public void KeepsDefaultsOfNumbersButNoContentsOfListsAndMaps()
        {
            var solution = BuildSmallSolution();
            // Loads the defaults, so r now has the current value -3. Reading back 0 for it below
            // shows that the current value is not saved, while the default and the program counter
            // are.
            solution.InitWhenBeginRunning();
            ((ListVariable)solution.variableList[2]).AddElement(4);
            ((MapVariable)solution.variableList[3]).PutKeyValue(1, 2);
            solution.programCounter = 3;

            var read = SolutionFile.Read(SolutionFile.Write(solution));

            var r = (NumberVariable)read.variableList[1];
            Assert.Equal(-3, r.defaultValue);
            Assert.Equal(0, Variables.NumberOf(r));
            Assert.Equal(0, ((ListVariable)read.variableList[2]).GetLength());
            Assert.Equal(0, ((MapVariable)read.variableList[3]).GetLength());
            Assert.True(read.variableList[2].deleted);
            Assert.Equal(3, read.programCounter);
        }

        [Fact]
        public void RoundTripsEveryOrderAndConditionKind()
        {
            var solution = BuildEveryKindSolution();

            var text = SolutionFile.Write(solution);
            var read = SolutionFile.Read(text);

            Assert.Equal(text, SolutionFile.Write(read));
            // Equal texts alone would also result if the writer dropped the same member both
            // times. These checks therefore compare the objects read with the ones that were
            // built.
            Assert.Equal(solution.orderList.Select(order => order.GetType()), read.orderList.Select(order => order.GetType()));
            Assert.Equal(
                solution.orderList.OfType<JumpOrder>().Select(jump => jump.condition?.GetType()),
                read.orderList.OfType<JumpOrder>().Select(jump => jump.condition?.GetType()));
            Assert.Equal(
                solution.orderList.OfType<JumpOrder>().Select(jump => (jump.requiresCondition, jump.targetLineNumber)),
                read.orderList.OfType<JumpOrder>().Select(jump => (jump.requiresCondition, jump.targetLineNumber)));
        }

        /// <summary>
        /// Only the class name before the comma selects the type. A different module name, or none
        /// at all, is accepted.
        /// </summary>
        [Theory]
        [InlineData("Program.NumberVariable, SomeOtherModule")]
        [InlineData("Program.NumberVariable")]
        public void TheModulePartOfATagIsNotChecked(string tag)
        {
            var solution = SolutionFile.Read("{\"variableList\":[{\"$type\":\"" + tag + "\",\"variableName\":\"a\",\"defaultValue\":4}]}");
            Assert.Equal(4, Assert.IsType<NumberVariable>(solution.variableList[0]).defaultValue);
        }

        [Fact]
        public void MembersTheFileLacksKeepTheirStartValuesAndUnknownOnesAreIgnored()
        {
            // The jump lacks its editing part and target line, and "colour" and "extra" match no
            // member. Absent members take the values a new object has, so a jump starts at
            // ConditionType with target 0.
            var solution = SolutionFile.Read("{\"orderList\":[{\"$type\":\"Program.JumpOrder, CoderDays\",\"requiresCondition\":true,\"colour\":\"red\"}],\"extra\":[1,2]}");

            var jump = Assert.IsType<JumpOrder>(Assert.Single(solution.orderList));
            Assert.Equal(OrderPart.ConditionType, jump.currentEditingPart);
            Assert.Equal(0, jump.targetLineNumber);
            Assert.Empty(solution.variableList);
            Assert.Empty(solution.breakpoints);
            Assert.Empty(SolutionFile.Read("{}").orderList);
        }

        /// <summary>
        /// The tag comes from the file and decides which class is built, so only the concrete
        /// classes of a solution may pass. Being in the Program namespace is not enough: Problem,
        /// Output and the base class Variable are refused too.
        /// </summary>
        [Theory]
        [InlineData("System.IO.FileInfo, System.IO.FileSystem")]
        [InlineData("Program.Problem, CoderDays")]
        [InlineData("Program.Output, CoderDays")]
        [InlineData("Program.Variable, CoderDays")]
        [InlineData("Engine.TypedJson, Engine")]
        public void RefusesATagOutsideTheSolutionsClasses(string tag)
        {
            var error = Assert.Throws<TypedJsonException>(() => SolutionFile.Read("{\"variableList\":[{\"$type\":\"" + tag + "\"}]}"));
            // The message must contain the class name, which is the part of the tag before the
            // comma.
            Assert.Contains(tag.Split(',')[0], error.Message);
        }

        /// <summary>
        /// Every kind of bad text must end in the same exception type, so a caller needs to catch
        /// only one. The rows cover broken or trailing text, a wrong root, null lists or entries,
        /// missing tags, classes in the wrong place and values of the wrong type. 4294967296 is 2
        /// to the power of 32 and would become 0 if it were cut to 32 bits; dataType 3 lies past
        /// the known kinds 0 to 2.
        /// </summary>
        [Theory]
        [InlineData("")]
        [InlineData("solution")]
        [InlineData("{\"variableList\":[")]
        [InlineData("null")]
        [InlineData("42")]
        [InlineData("[]")]
        [InlineData("{} {}")]
        [InlineData("{\"variableList\":5}")]
        [InlineData("{\"variableList\":null}")]
        [InlineData("{\"orderList\":[null]}")]
        [InlineData("{\"breakpoints\":null}")]
        [InlineData("{\"programCounter\":\"one\"}")]
        [InlineData("{\"programCounter\":4294967296}")]
        [InlineData("{\"variableList\":[{\"variableName\":\"a\"}]}")]
        [InlineData("{\"orderList\":[{\"$type\":\"Program.NumberVariable, CoderDays\"}]}")]
        [InlineData("{\"orderList\":[{\"$type\":\"Program.JumpOrder, CoderDays\",\"condition\":{\"$type\":\"Program.AddOrder, CoderDays\"}}]}")]
        [InlineData("{\"$type\":\"Program.NumberVariable, CoderDays\"}")]
        [InlineData("{\"variableList\":[{\"$type\":null}]}")]
        [InlineData("{\"variableList\":[{\"$type\":\"Program.NumberVariable, CoderDays\",\"dataType\":3}]}")]
        [InlineData("{\"variableList\":[{\"$type\":\"Program.NumberVariable, CoderDays\",\"userDefined\":1}]}")]
        [InlineData("{\"orderList\":[{\"$type\":\"Program.ReturnOrder, CoderDays\",\"currentEditingPart\":\"5\"}]}")]
        [InlineData("{\"programCounter\":0x10}")]
        public void RefusesTextThatIsNotASolution(string text)
        {
            Assert.Throws<TypedJsonException>(() => SolutionFile.Read(text));
        }

        [Fact]
        public void ASolutionBeyondTheLimitsIsRefusedBothWaysAndTheLargestOneReadsBack()
        {
            // One more than the ten variables a solution may hold.
            var eleven = "{\"variableList\":[" + string.Join(",", Enumerable.Repeat(A, 11)) + "]}";
            Assert.StartsWith("The solution has 11 variables", Assert.Throws<TypedJsonException>(() => SolutionFile.Read(eleven)).Message);
            Assert.StartsWith("A list of more than 1000 entries", Assert.Throws<TypedJsonException>(() => SolutionFile.Read(
                "{\"breakpoints\":[" + string.Join(",", Enumerable.Repeat(0, 1_000_001)) + "]}")).Message);

            var largest = new Solution();
            // Builds the bulkiest solution within the limits. Each name is 1,000 characters
            // outside ASCII, and every order repeats three whole variables, so 1,000 orders alone
            // carry 3,000,000 name characters. Any limit on the total text has to leave room for
            // that.
            for (var i = 0; i < Solution.maxVariableCount; i++)
            {
                largest.variableList.Add(new NumberVariable(new string((char)('甲' + i), 1_000), i));
            }
            for (var i = 0; i < SolutionFile.Limits.MaxItems; i++)
            {
                var v = largest.variableList;
                // The remainders walk through the ten variables, so every order has three
                // different ones and all slots are filled.
                largest.orderList.Add(new AddOrder { target = v[i % 10], oprand1 = v[(i + 1) % 10], oprand2 = v[(i + 2) % 10] });
            }
            var text = SolutionFile.Write(largest);
            Assert.Equal(text, SolutionFile.Write(SolutionFile.Read(text)));

            // The 1,001st order. Write has to refuse it as well, otherwise a solution could be
            // saved that can never be read again.
            largest.orderList.Add(new ReturnOrder());
            Assert.StartsWith("A list of more than 1000 entries", Assert.Throws<TypedJsonException>(() => SolutionFile.Write(largest)).Message);
        }

        [Fact]
        public void SavesAsTheFileSolutionInTheDataDirectory()
        {
            // Must come before FilePath is used, because the path follows the folder set here. The
            // test does not create the folder itself and relies on DataDirectory for that.
            DataDirectory.UseFolder(folder);
            var text = SolutionFile.Write(BuildSmallSolution());

            DataDirectory.WriteAllText(SolutionFile.FilePath, text);

            Assert.Equal(Path.Combine(folder, "solution"), SolutionFile.FilePath);
            Assert.Equal(SmallSolution, SolutionFile.Write(SolutionFile.Read(DataDirectory.ReadAllText(SolutionFile.FilePath))));
        }

        /// <summary>
        /// Counterpart of the SmallSolution text. The variables are shared objects here, unlike
        /// after reading, and the second operands of the add order and of the condition stay empty
        /// to show how null is written.
        /// </summary>
        private static Solution BuildSmallSolution()
        {
            var a = new NumberVariable("a", 2);
            var r = new NumberVariable("r", -3) { userDefined = true };
            var list = new ListVariable { variableName = "L", userDefined = true, deleted = true };
            var map = new MapVariable { variableName = "M", userDefined = true };
            var solution = new Solution();
            solution.variableList.AddRange(new Variable[] { a, r, list, map });
            solution.orderList.AddRange(new Order[]
            {
                new AddOrder { target = a, oprand1 = r, currentEditingPart = OrderPart.None },
                new MapGetOrder { resultHolder = r, oprand1 = map, oprand2 = new Constant(7), currentEditingPart = OrderPart.Oprand2 },
                new JumpOrder(true) { condition = new SmallerThanCondition { oprand1 = a }, targetLineNumber = -1, currentEditingPart = OrderPart.None },
                new ReturnOrder(),
            });
            return solution;
        }

        private static Solution BuildEveryKindSolution()
        {
            var n = new NumberVariable("n", 1);
            var list = new ListVariable { variableName = "L" };
            var map = new MapVariable { variableName = "M" };
            var solution = new Solution();
            solution.variableList.AddRange(new Variable[] { n, list, map });
            // The name list is kept by hand, so a new order kind must be added here to be covered.
            // The conditions below come from the enum and need no such care.
            foreach (var nameId in new[] { "numadd", "numminus", "numcopy", "listappend", "listlength", "listget", "listset", "mapget", "return" })
            {
                var order = Order.CreateFromName(nameId);
                order.SetVariable(n);
                solution.orderList.Add(order);
            }
            foreach (var type in Enum.GetValues<ConditionType>())
            {
                // The target is the jump's own index, 9 for the first and one more for each that
                // follows, so swapped or lost targets show up in the comparison.
                var jump = new JumpOrder(true) { targetLineNumber = solution.orderList.Count };
                // The condition has to exist before SetVariable can fill its operands, so this
                // call comes first.
                jump.ChooseConditionType(type);
                // Picks a first operand that suits the condition: a list for Contains, a map for
                // the values after it and a number for those before it. This relies on the
                // container conditions coming last in the enum.
                jump.SetVariable(type >= ConditionType.Contains ? (type == ConditionType.Contains ? list : map) : n);
                jump.SetVariable(n);
                solution.orderList.Add(jump);
            }
            // A jump without a condition covers the null case, which is why the comparison of
            // condition types uses the null-conditional operator.
            solution.orderList.Add(new JumpOrder(false) { targetLineNumber = -1 });
            return solution;
        }
    }
}
