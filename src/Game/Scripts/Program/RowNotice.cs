namespace Program
{
    /// <summary>
    /// Where a run's trouble lies, by row as the code panel numbers them (第1行 for line 0): the row an error
    /// stopped at, and the first jump without a target that the run went through, which goes on at the next row
    /// and would otherwise say nothing.
    /// </summary>
    public sealed class RowNotice
    {
        /// <summary>The line of the first jump without a target that the run executed; −1 for none.</summary>
        public int untargetedJumpLine = -1;

        /// <summary>"第3行" for line 2.</summary>
        public static string Row(int line) => "第" + (line + 1) + "行";

        /// <summary>What an error that belongs to a row adds after its message: the row, "（第3行）"; nothing for other results.</summary>
        public static string ErrorRow(Result result, int line) =>
            result is Exception and not NoOutputException and not TimeoutException ? "（" + Row(line) + "）" : "";

        /// <summary>Whether the program holds a jump without a target, which a run could go through.</summary>
        public static bool HasUntargetedJump(Solution solution) => solution.orderList.Exists(order => order is JumpOrder { targetLineNumber: < 0 });

        /// <summary>Notes the order about to be executed on the line when it is a jump without a target and none was noted before.</summary>
        public void BeforeStep(Solution solution, int line)
        {
            if (untargetedJumpLine < 0 && line >= 0 && line < solution.orderList.Count && solution.orderList[line] is JumpOrder { targetLineNumber: < 0 })
            {
                untargetedJumpLine = line;
            }
        }

        /// <summary>What the run adds after its result: the jump without a target it went through, if any.</summary>
        public string JumpNote => untargetedJumpLine < 0 ? "" : "　" + Row(untargetedJumpLine) + "的跳转没有目标，执行到它时直接进入了下一行。";
    }
}
