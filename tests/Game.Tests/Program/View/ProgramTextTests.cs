/*
 * Checks that ProgramTextReader.Read and ProgramText.Write undo each other, and that a text which
 * is no program is refused with a line and a reason. The round-trip tests read a text, look into
 * the solution for values the text alone would not prove, such as object identity and 0-based
 * targets, and write it back to compare it character by character. The refusal tests catch
 * ProgramTextError and compare its 1-based Line, where 0 stands for the text as a whole, and a
 * part of its Reason.
 */
using System.Collections.Generic;
using Program;
using Program.Listing;

namespace Game.Tests.ProgramView
{
    public sealed class ProgramTextTests
    {
        /// <summary>
        /// Shared by the tests of this class, and Read puts these very objects into the solution
        /// instead of making new ones. A test must therefore not change them, or the expected texts
        /// with a = 2 and b = 3 stop matching elsewhere.
        /// </summary>
        private static readonly List<Variable> Inputs = new() { new NumberVariable("a", 2), new NumberVariable("b", 3) };

        private const string Sum =
            "变量：\n输入 [n] a = 2\n输入 [n] b = 3\n[n] c = -5\n指令：\n1. c 置为 a 的值\n2. c 增加 b\n3. 如果 c > a 就跳转 → 第5行\n4. 跳转 → 未指定\n5. 输出结果 c\n";

        [Fact]
        public void AProgramReadsInTheWordsItsRowsShowAndBackToTheSameText()
        {
            var solution = ProgramTextReader.Read(Sum, Inputs);
            Assert.Same(Inputs[0], solution.variableList[0]);
            Assert.Equal(-5, Assert.IsType<NumberVariable>(solution.variableList[2]).defaultValue);
            var jump = Assert.IsType<JumpOrder>(solution.orderList[2]);
            // The text counts rows from 1 and the order from 0, so 第5行 becomes 4; 未指定 becomes -1.
            Assert.Equal(4, jump.targetLineNumber);
            // A name in an instruction must lead to the listed variable itself, not to an equal
            // copy, or a run would change a different object.
            Assert.Same(solution.variableList[2], Assert.IsType<BiggerThanCondition>(jump.condition).oprand1);
            Assert.Equal(-1, Assert.IsType<JumpOrder>(solution.orderList[3]).targetLineNumber);
            Assert.Equal(Sum, ProgramText.Write(solution));
        }

        /// <summary>Every instruction and condition, every type, an empty slot, a constant, names that need quotes: read back whole.</summary>
        [Fact]
        public void EveryInstructionConditionAndTypeComesBackTheSame()
        {
            // Quotes decide the meaning: a quoted "-" is the variable of that name, while a bare -
            // is an empty slot, and the bare -3 of row 8 is a constant while the variable 7 is
            // quoted. Rows 11 and 18 jump to themselves, and row 10 jumps back to row 1, so
            // targets on either side of a jump and at the jump itself are covered.
            var text = "变量：\n输入 [n] a = 2\n输入 [n] b = 3\n[n] \"x y\" = 0\n[n] \"7\" = 1\n[l] L\n[m] M\n[n] \"-\" = 4\n指令：\n" +
                "1. \"x y\" 增加 a\n2. b 减少 \"7\"\n3. a 置为 - 的值\n4. L 列表添加 a\n5. a 读取列表 L 的第 b 个元素\n" +
                "6. L 列表修改第 a 个元素为 b\n7. a 列表 L 的长度\n8. a 读取映射 M 键 -3 下的值\n9. - 读取映射 M 键 a 下的值\n" +
                "10. 如果 a > b 就跳转 → 第1行\n11. 如果 a >= b 就跳转 → 第11行\n12. 如果 a < - 就跳转 → 未指定\n13. 如果 a <= b 就跳转 → 第2行\n" +
                "14. 如果 a = b 就跳转 → 第3行\n15. 如果 L 包含 a 就跳转 → 第4行\n16. 如果 M 包含键 b 就跳转 → 第5行\n" +
                "17. 如果 - 无条件 - 就跳转 → 第6行\n18. 跳转 → 第18行\n19. 输出结果 \"-\"\n";
            var solution = ProgramTextReader.Read(text, Inputs);
            Assert.Equal(19, solution.orderList.Count);
            Assert.Equal(-3, Assert.IsType<Constant>(((MapGetOrder)solution.orderList[7]).oprand2).value);
            Assert.Null(((NumCopyOrder)solution.orderList[2]).oprand1);
            Assert.Equal(text, ProgramText.Write(solution));
        }

        /// <summary>
        /// Makes a new list and a new "one" at each call, so a test that compares identity has to
        /// keep the list it passed to Read.
        /// </summary>
        private static List<Variable> InputsAndFixedOne() =>
            new() { Inputs[0], Inputs[1], new NumberVariable("one", 1) { IsFixedValue = true } };

        /// <summary>A fixed value is marked 固定 and reads back as the page's own variable; a text copied when it was marked 输入 reads too.</summary>
        [Theory]
        [InlineData(ProgramText.FixedMark)]
        [InlineData(ProgramText.InputMark)]
        public void AFixedValueIsMarkedAsOneAndReadsBackAsThePagesOwnVariable(string mark)
        {
            var given = InputsAndFixedOne();
            var written = "变量：\n输入 [n] a = 2\n输入 [n] b = 3\n固定 [n] one = 1\n指令：\n1. a 增加 one\n2. 输出结果 a\n";

            var solution = ProgramTextReader.Read(written.Replace("固定 [n]", mark + " [n]"), given);

            Assert.Same(given[2], solution.variableList[2]);
            Assert.Same(given[2], ((AddOrder)solution.orderList[0]).oprand1);
            // Whichever mark was read, the fixed value is written as 固定, so the older marking does
            // not survive a round trip.
            Assert.Equal(written, ProgramText.Write(solution));
        }

        /// <summary>
        /// A missing fixed value is reported at 指令：, the line where the variables end without it; a
        /// surplus one is reported at its own line.
        /// </summary>
        [Theory]
        [InlineData("变量：\n输入 [n] a = 2\n固定 [n] b = 3\n", 3, "输入变量由题目给定，这里应为「输入 [n] b = 3」")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n固定 [n] one = 2\n", 4, "固定值由题目给定，这里应为「固定 [n] one = 1」")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n指令：", 4, "缺少题目的固定值「固定 [n] one = 1」")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n固定 [n] one = 1\n固定 [n] zero = 0\n", 5, "本题只有2个输入变量和1个固定值")]
        public void AFixedValueThatIsNotAsThePageGivesItIsRefused(string text, int line, string reason)
        {
            var error = Assert.Throws<ProgramTextError>(() => ProgramTextReader.Read(text, InputsAndFixedOne()));
            Assert.Equal(line, error.Line);
            Assert.Contains(reason, error.Reason);
        }

        [Theory]
        [InlineData("", 1, "缺少「指令：」")]
        [InlineData("hello", 1, "程序应以「变量：」开始")]
        [InlineData("变量：\n输入 [n] a = 2\n指令：", 3, "缺少题目的输入变量「输入 [n] b = 3」")]
        [InlineData("变量：\n输入 [n] a = 9\n", 2, "应为「输入 [n] a = 2」")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n[n] a = 1\n指令：", 4, "变量名称重复")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n[n] c = 1.5\n指令：", 4, "默认值须为整数")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n[x] c\n指令：", 4, "变量的类型应为")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n指令：\n\n2. a 增加 b", 6, "行号应为「1.」")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n指令：\n1. a 加上 b", 5, "看不懂这条指令")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n指令：\n1. a 增加 z", 5, "没有名为「z」的变量")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n[l] L\n指令：\n1. a 增加 L", 6, "这里要一个数字变量，「L」是列表变量")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n指令：\n1. 跳转 → 第3行\n2. 输出结果 a", 5, "跳转的目标第3行不存在")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n指令：\n1. 如果 a ~ b 就跳转 → 未指定", 5, "比较应为")]
        [InlineData("变量：\n输入 [n] a = 2\n输入 [n] b = 3\n[n] \"x = 1\n指令：", 4, "引号没有结束")]
        public void ATextThatIsNoProgramIsRefusedWithItsLineAndReason(string text, int line, string reason)
        {
            var error = Assert.Throws<ProgramTextError>(() => ProgramTextReader.Read(text, Inputs));
            Assert.Equal(line, error.Line);
            Assert.Contains(reason, error.Reason);
            Assert.StartsWith("第" + line + "行：", error.Message);
        }

        /// <summary>Characters that end a line stay inside a quoted name, so what the game writes it reads back.</summary>
        [Theory]
        [InlineData("a\u2028b")]
        [InlineData("p\u2029")]
        [InlineData("x\u0085")]
        [InlineData("f\fg")]
        [InlineData("r\r\nn")]
        [InlineData("\\u2028")]
        public void ANameWithACharacterThatEndsALineComesBackTheSame(string name)
        {
            // Built by hand, because the name has to reach Write unescaped. The last case is not a
            // separator but a backslash followed by u2028, and it must come back as those six
            // characters instead of turning into one.
            var solution = new Solution();
            solution.variableList.AddRange(Inputs);
            var named = new NumberVariable(name, 1) { userDefined = true };
            solution.variableList.Add(named);
            // Uses the name a second time, so it has to survive in an instruction as well as in
            // its declaration.
            solution.orderList.Add(new ReturnOrder { target = named });
            var text = ProgramText.Write(solution);

            var read = ProgramTextReader.Read(text, Inputs);

            Assert.Equal(name, read.variableList[2].variableName);
            Assert.Same(read.variableList[2], ((ReturnOrder)read.orderList[0]).target);
            Assert.Equal(text, ProgramText.Write(read));
        }

        /// <summary>A text longer than any program is refused whole before it is read; a line of endless words at its first words too many.</summary>
        [Theory]
        [InlineData(ProgramTextReader.MaxTextLength, "\n", 0)]
        [InlineData(ProgramTextReader.MaxTextLength / 2, "a ", 0)]
        [InlineData(ProgramTextLine.MaxWords + 1, "a ", 11)]
        public void ATextTooLongForAProgramIsRefusedBeforeItIsRead(int repeats, string filler, int line)
        {
            var text = Sum + string.Concat(System.Linq.Enumerable.Repeat(filler, repeats));

            var error = Assert.Throws<ProgramTextError>(() => ProgramTextReader.Read(text, Inputs));

            Assert.Equal(line, error.Line);
            Assert.Contains(line == 0 ? "文字太长" : "词太多", error.Reason);
        }
    }
}
