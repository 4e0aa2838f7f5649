using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Program.Listing
{
    /// <summary>
    /// The program as a person reads it: its variables with their types and default values (the puzzle's
    /// inputs marked 输入, its fixed values 固定), then one numbered line per row in the words the row shows, a jump naming the line
    /// it goes to. The same program always gives the same text, and <see cref="ProgramTextReader"/> reads it back.
    /// </summary>
    public static class ProgramText
    {
        public const string VariablesHeading = "变量：";
        public const string OrdersHeading = "指令：";
        public const string InputMark = "输入";
        public const string FixedMark = "固定";
        public const string EmptySlot = "-";
        public const string JumpArrow = "→";
        public const string NoTarget = "未指定";
        public const string NoCondition = "无条件";
        public const string ConditionStart = "如果";
        public const string ConditionEnd = "就跳转";
        public const string Assignment = "=";
        public const string ReturnWords = "输出结果";

        /// <summary>The whole program; each jump's target is its stored line (build the order list from the rows first).</summary>
        public static string Write(Solution solution)
        {
            var text = new StringBuilder();
            text.Append(VariablesHeading).Append('\n');
            foreach (var variable in solution.variableList)
            {
                text.Append(VariableLine(variable)).Append('\n');
            }
            text.Append(OrdersHeading).Append('\n');
            var slots = new SlotNames(solution.variableList);
            for (var i = 0; i < solution.orderList.Count; i++)
            {
                text.Append(CultureInfo.InvariantCulture, $"{i + 1}. ").AppendJoin(' ', Words(solution.orderList[i], slots)).Append('\n');
            }
            return text.ToString();
        }

        /// <summary>"[n] a = 2", "[l] list", with 输入 before the puzzle's own inputs and 固定 before its fixed values.</summary>
        public static string VariableLine(Variable variable) =>
            variable.userDefined ? Declaration(variable) : MarkOf(variable) + " " + Declaration(variable);

        /// <summary>The mark of a variable the puzzle gives: 固定 for a fixed value, 输入 for an input of the task.</summary>
        public static string MarkOf(Variable variable) => variable.IsFixedValue ? FixedMark : InputMark;

        /// <summary>The variable without a mark: "[n] a = 2", "[l] list".</summary>
        public static string Declaration(Variable variable)
        {
            var line = Variable.GetDataTypeLabelText(variable.dataType) + " " + Quote(variable.variableName ?? "");
            return variable is NumberVariable number
                ? line + " " + Assignment + " " + number.defaultValue.ToString(CultureInfo.InvariantCulture)
                : line;
        }

        public static string RowNumber(int line) => (line + 1).ToString(CultureInfo.InvariantCulture) + ".";

        public static string TargetWord(int line) => "第" + (line + 1).ToString(CultureInfo.InvariantCulture) + "行";

        /// <summary>
        /// The words of a row, in the order the row shows them; a slot's word comes from <paramref name="slots"/>.
        /// A reader lays the same words over a fresh order to know where its slots stand.
        /// </summary>
        public static List<string> Words(Order order, ISlotWords slots)
        {
            switch (order)
            {
                case ModifyOrder modify:
                    return ThreeSlotWords(slots.Of(modify.target), modify.GetPreText(), slots.Of(modify.oprand1), modify.GetOprandNum(),
                        modify.GetMidText(), modify.GetOprandNum() >= 2 ? slots.Of(modify.oprand2) : "", modify.GetEndingText());
                case CalculateOrder calculate:
                    return ThreeSlotWords(slots.Of(calculate.resultHolder), calculate.GetPreText(), slots.Of(calculate.oprand1), calculate.GetOprandNum(),
                        calculate.GetMidText(), calculate.GetOprandNum() >= 2 ? slots.Of(calculate.oprand2) : "", calculate.GetEndingText());
                case JumpOrder jump:
                    return JumpWords(jump, slots);
                default:
                    return new List<string> { ReturnWords, slots.Of(((ReturnOrder)order).target) };
            }
        }

        /// <summary>
        /// A name as a word: bare when it cannot be taken for anything else, in double quotes otherwise, where a
        /// character that would end the line is written as \u and its four hex digits, so the name stays on its line.
        /// </summary>
        public static string Quote(string name)
        {
            var bare = name.Length > 0 && name != EmptySlot && !HoldsWordBreak(name)
                && !int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
            if (bare)
            {
                return name;
            }
            var quoted = new StringBuilder("\"");
            foreach (var c in name)
            {
                if (c is '"' or '\\')
                {
                    quoted.Append('\\').Append(c);
                }
                else if (ProgramTextLine.EndsLine(c))
                {
                    quoted.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                }
                else
                {
                    quoted.Append(c);
                }
            }
            return quoted.Append('"').ToString();
        }

        /// <summary>Whether the name holds a character that would end a word or start a quoted one.</summary>
        private static bool HoldsWordBreak(string name)
        {
            foreach (var c in name)
            {
                if (char.IsWhiteSpace(c) || c == '"' || c == '\\')
                {
                    return true;
                }
            }
            return false;
        }

        private static List<string> ThreeSlotWords(string first, string pre, string oprand1, int oprandNum, string mid, string oprand2, string ending)
        {
            var words = new List<string> { first, pre, oprand1 };
            if (oprandNum >= 2)
            {
                words.Add(mid);
                words.Add(oprand2);
            }
            if (ending.Length > 0)
            {
                words.Add(ending);
            }
            return words;
        }

        private static List<string> JumpWords(JumpOrder jump, ISlotWords slots)
        {
            var words = jump.requiresCondition
                ? new List<string>
                {
                    ConditionStart, slots.Of(jump.condition?.oprand1), jump.condition?.GetConditionTypeText() ?? NoCondition,
                    slots.Of(jump.condition?.oprand2), ConditionEnd,
                }
                : new List<string> { jump.GetDisplayName() };
            words.Add(JumpArrow);
            words.Add(jump.targetLineNumber >= 0 ? TargetWord(jump.targetLineNumber) : NoTarget);
            return words;
        }
    }
}
