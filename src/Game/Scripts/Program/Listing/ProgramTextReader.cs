using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Program.Editing;

namespace Program.Listing
{
    /// <summary>
    /// Reads the text of <see cref="ProgramText"/> back into a solution. The puzzle's inputs and fixed values must
    /// stand first, as the puzzle gives them, and become those very variables (a fixed value marked 输入, as texts
    /// copied before fixed values had a mark of their own wrote it, is taken too: its place says what it is); the player's own variables follow the
    /// dialog's rules; every slot names a variable of its type. A text that is not such a program throws
    /// <see cref="ProgramTextError"/> with its line and reason, and nothing is made of it.
    /// </summary>
    public sealed class ProgramTextReader
    {
        /// <summary>As many rows as a run could ever reach.</summary>
        public const int MaxRows = 1000;

        /// <summary>
        /// The longest text read: a program of the most rows with the longest names is well under a tenth of it, and
        /// a longer text is refused before any of it is read, so a huge paste costs nothing.
        /// </summary>
        public const int MaxTextLength = 1 << 20;

        public static readonly string TooLongReason = "文字太长（超过" + MaxTextLength + "个字符），不是一个程序";

        /// <summary>The rows whose words are their order's own, in the palette's order; jumps are read apart, for their condition.</summary>
        private static readonly string[] PlainRowKinds =
            { "numadd", "numminus", "numcopy", "listappend", "listget", "listset", "listlength", "mapget", "return" };

        private readonly IReadOnlyList<Variable> inputs;
        private readonly Solution solution = new();
        private readonly List<(int Line, int Target)> jumpTargets = new();
        private int inputsRead;
        private int lineNumber;

        private ProgramTextReader(IReadOnlyList<Variable> inputs)
        {
            this.inputs = inputs;
        }

        private enum Section
        {
            Start,
            Variables,
            Orders,
        }

        /// <summary>The program of the text, its inputs the given variables themselves.</summary>
        public static Solution Read(string text, IReadOnlyList<Variable> inputs) => new ProgramTextReader(inputs).ReadAll(text);

        /// <summary>A type as the variable dialog names it.</summary>
        public static string TypeName(DataType dataType) => dataType switch
        {
            DataType.List => "列表",
            DataType.Map => "字典",
            _ => "数字",
        };

        private static bool IsHeading(List<ProgramTextWord> words, string heading) =>
            words.Count == 1 && (words[0].Is(heading) || words[0].Is(heading.Replace('：', ':')));

        private Solution ReadAll(string text)
        {
            if (text.Length > MaxTextLength)
            {
                throw new ProgramTextError(TooLongReason);
            }
            var section = Section.Start;
            foreach (var line in ProgramTextLine.Lines(text.TrimStart('\uFEFF')))
            {
                lineNumber++;
                var words = ProgramTextLine.Split(line, lineNumber);
                if (words.Count == 0)
                {
                    continue;
                }
                section = ReadLine(section, words);
            }
            if (section != Section.Orders)
            {
                throw Refuse("缺少「" + ProgramText.OrdersHeading + "」一行");
            }
            CheckJumpTargets();
            return solution;
        }

        private Section ReadLine(Section section, List<ProgramTextWord> words)
        {
            switch (section)
            {
                case Section.Start when IsHeading(words, ProgramText.VariablesHeading):
                    return Section.Variables;
                case Section.Start:
                    throw Refuse("程序应以「" + ProgramText.VariablesHeading + "」开始");
                case Section.Variables when IsHeading(words, ProgramText.OrdersHeading):
                    RequireEveryInput();
                    return Section.Orders;
                case Section.Variables:
                    ReadVariableLine(words);
                    return section;
                default:
                    ReadRow(words);
                    return section;
            }
        }

        private void ReadVariableLine(List<ProgramTextWord> words)
        {
            var isGiven = words[0].Is(ProgramText.InputMark) || words[0].Is(ProgramText.FixedMark);
            var variable = BuildVariable(isGiven ? words.Skip(1).ToList() : words);
            if (isGiven)
            {
                solution.variableList.Add(MatchInput(words[0], variable));
                return;
            }
            RequireEveryInput();
            if (VariableRules.NameRefusal(variable.variableName!) is { } refusal)
            {
                throw Refuse(refusal);
            }
            if (solution.variableList.Any(other => other.variableName == variable.variableName))
            {
                throw Refuse(VariableRules.DuplicateNameMessage);
            }
            if (solution.variableList.Count >= Solution.maxVariableCount)
            {
                throw Refuse("一个程序最多有" + Solution.maxVariableCount + "个变量");
            }
            variable.userDefined = true;
            solution.variableList.Add(variable);
        }

        /// <summary>"[n] name = value", "[l] name" or "[m] name".</summary>
        private Variable BuildVariable(List<ProgramTextWord> words)
        {
            if (words.Count < 2)
            {
                throw Refuse("变量应写作「[n] 名称 = 默认值」、「[l] 名称」或「[m] 名称」");
            }
            var name = words[1].Text;
            var label = words[0];
            if (label.Is(Variable.GetDataTypeLabelText(DataType.Number)))
            {
                if (words.Count != 4 || !words[2].Is(ProgramText.Assignment))
                {
                    throw Refuse("数字变量应写作「[n] 名称 = 默认值」");
                }
                if (!VariableRules.TryReadDefaultValue(words[3].Text, out var value))
                {
                    throw Refuse(VariableRules.BadDefaultValueMessage);
                }
                return new NumberVariable(name, value);
            }
            Variable? variable = label.Is(Variable.GetDataTypeLabelText(DataType.List)) ? new ListVariable()
                : label.Is(Variable.GetDataTypeLabelText(DataType.Map)) ? new MapVariable() : null;
            if (variable == null)
            {
                throw Refuse("变量的类型应为 [n]、[l] 或 [m]");
            }
            if (words.Count != 2)
            {
                throw Refuse("列表和字典没有默认值，应写作「[l] 名称」或「[m] 名称」");
            }
            variable.variableName = name;
            return variable;
        }

        /// <summary>The next variable the puzzle gives, when the line says exactly what the puzzle gives there.</summary>
        private Variable MatchInput(ProgramTextWord mark, Variable written)
        {
            if (inputsRead >= inputs.Count)
            {
                throw Refuse(GivenCount());
            }
            var expected = inputs[inputsRead];
            var markFits = mark.Is(ProgramText.MarkOf(expected)) || (expected.IsFixedValue && mark.Is(ProgramText.InputMark));
            if (!markFits || ProgramText.Declaration(written) != ProgramText.Declaration(expected))
            {
                throw Refuse(KindOf(expected) + "由题目给定，这里应为「" + ProgramText.VariableLine(expected) + "」");
            }
            inputsRead++;
            return expected;
        }

        private void RequireEveryInput()
        {
            if (inputsRead < inputs.Count)
            {
                throw Refuse("缺少题目的" + KindOf(inputs[inputsRead]) + "「" + ProgramText.VariableLine(inputs[inputsRead]) + "」，它应写在最前面");
            }
        }

        private static string KindOf(Variable given) => given.IsFixedValue ? "固定值" : "输入变量";

        /// <summary>"本题只有2个输入变量", with its fixed values where it has some.</summary>
        private string GivenCount()
        {
            var fixedCount = inputs.Count(input => input.IsFixedValue);
            var text = "本题只有" + (inputs.Count - fixedCount) + "个输入变量";
            return fixedCount == 0 ? text : text + "和" + fixedCount + "个固定值";
        }

        private void ReadRow(List<ProgramTextWord> words)
        {
            var line = solution.orderList.Count;
            if (!words[0].Is(ProgramText.RowNumber(line)))
            {
                throw Refuse("行号应为「" + ProgramText.RowNumber(line) + "」");
            }
            if (line >= MaxRows)
            {
                throw Refuse("一个程序最多有" + MaxRows + "条指令");
            }
            var rest = words.Skip(1).ToList();
            solution.orderList.Add(ReadJump(rest) ?? ReadPlainRow(rest) ?? throw Refuse("看不懂这条指令"));
        }

        /// <summary>"跳转 → 第3行", or "如果 a > b 就跳转 → 未指定"; null when the words are no jump.</summary>
        private JumpOrder? ReadJump(List<ProgramTextWord> words)
        {
            var plain = new JumpOrder(false);
            if (words.Count == 3 && words[0].Is(plain.GetDisplayName()) && words[1].Is(ProgramText.JumpArrow))
            {
                plain.targetLineNumber = ReadTarget(words[2]);
                return plain;
            }
            if (words.Count != 7 || !words[0].Is(ProgramText.ConditionStart) || !words[4].Is(ProgramText.ConditionEnd) || !words[5].Is(ProgramText.JumpArrow))
            {
                return null;
            }
            var jump = new JumpOrder(true) { condition = ReadCondition(words[1], words[2], words[3]) };
            jump.targetLineNumber = ReadTarget(words[6]);
            return jump;
        }

        private Condition? ReadCondition(ProgramTextWord left, ProgramTextWord comparison, ProgramTextWord right)
        {
            var index = comparison.Quoted ? -1 : Array.IndexOf(ConditionWords.Texts, comparison.Text);
            if (index < 0)
            {
                throw Refuse("比较应为 " + string.Join("、", ConditionWords.Texts) + " 之一");
            }
            var condition = Condition.Create((ConditionType)index);
            if (condition == null)
            {
                if (!left.Is(ProgramText.EmptySlot) || !right.Is(ProgramText.EmptySlot))
                {
                    throw Refuse("「" + ProgramText.NoCondition + "」两边应为 " + ProgramText.EmptySlot);
                }
                return null;
            }
            condition.oprand1 = ReadVariable(left, condition.GetOprand1DataType());
            condition.oprand2 = ReadVariable(right, condition.GetOprand2DataType());
            return condition;
        }

        private int ReadTarget(ProgramTextWord word)
        {
            if (word.Is(ProgramText.NoTarget))
            {
                return -1;
            }
            var text = word.Quoted ? "" : word.Text;
            if (text.Length < 3 || !text.StartsWith('第') || !text.EndsWith('行')
                || !int.TryParse(text[1..^1], NumberStyles.None, CultureInfo.InvariantCulture, out var target) || target < 1)
            {
                throw Refuse("跳转的目标应写作「第3行」或「" + ProgramText.NoTarget + "」");
            }
            jumpTargets.Add((lineNumber, target - 1));
            return target - 1;
        }

        private void CheckJumpTargets()
        {
            foreach (var (line, target) in jumpTargets)
            {
                if (target >= solution.orderList.Count)
                {
                    lineNumber = line;
                    throw Refuse("跳转的目标" + ProgramText.TargetWord(target) + "不存在，程序只有" + solution.orderList.Count + "行");
                }
            }
        }

        /// <summary>The row whose own words stand where the text has them; its slots are the other words, in order.</summary>
        private Order? ReadPlainRow(List<ProgramTextWord> words)
        {
            foreach (var kind in PlainRowKinds)
            {
                var order = Order.CreateFromName(kind);
                var pattern = ProgramText.Words(order, SlotMarks.Instance);
                if (pattern.Count != words.Count || Enumerable.Range(0, words.Count).Any(k => pattern[k] != SlotMarks.Mark && !words[k].Is(pattern[k])))
                {
                    continue;
                }
                FillSlots(order, Enumerable.Range(0, words.Count).Where(k => pattern[k] == SlotMarks.Mark).Select(k => words[k]).ToList());
                return order;
            }
            return null;
        }

        private void FillSlots(Order order, List<ProgramTextWord> slots)
        {
            switch (order)
            {
                case ModifyOrder modify:
                    modify.target = ReadVariable(slots[0], modify.GetTargetDataType());
                    modify.oprand1 = ReadVariable(slots[1], modify.GetOprand1DataType());
                    modify.oprand2 = slots.Count > 2 ? ReadVariable(slots[2], modify.GetOprand2DataType()) : null;
                    break;
                case CalculateOrder calculate:
                    calculate.resultHolder = ReadVariable(slots[0], calculate.GetResultHolderDataType());
                    calculate.oprand1 = ReadOprand(slots[1], calculate.GetOprand1DataType());
                    calculate.oprand2 = slots.Count > 2 ? ReadOprand(slots[2], calculate.GetOprand2DataType()) : null;
                    break;
                case ReturnOrder returnOrder:
                    returnOrder.target = ReadVariable(slots[0], null);
                    break;
            }
        }

        /// <summary>A calculating order's operand may also be a whole number, which stands for itself.</summary>
        private IOprand? ReadOprand(ProgramTextWord word, DataType dataType)
        {
            if (word.Quoted || !int.TryParse(word.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            {
                return ReadVariable(word, dataType);
            }
            if (dataType != DataType.Number)
            {
                throw Refuse("这里要一个" + TypeName(dataType) + "变量，不能写数字");
            }
            return new Constant(value);
        }

        /// <summary>The variable a slot names, of the slot's type (any type where <paramref name="dataType"/> is null); none for "-".</summary>
        private Variable? ReadVariable(ProgramTextWord word, DataType? dataType)
        {
            if (word.Is(ProgramText.EmptySlot))
            {
                return null;
            }
            var variable = solution.variableList.Find(candidate => candidate.variableName == word.Text)
                ?? throw Refuse("没有名为「" + word.Text + "」的变量");
            if (dataType is { } type && variable.dataType != type)
            {
                throw Refuse("这里要一个" + TypeName(type) + "变量，「" + word.Text + "」是" + TypeName(variable.dataType) + "变量");
            }
            return variable;
        }

        private ProgramTextError Refuse(string reason) => new(lineNumber, reason);
    }
}
