/*
 * Fills a fixed set of case rows, a title and a summary from a verdict, then shows its node. Show
 * drives it: ShowCase handles one row per entry of caseTexts, while the static CaseText and
 * SummaryOf build strings without touching the panel. Rows are reused, so each Show overwrites or
 * hides what the last one left. A row's debug button hides the panel and hands the case's index to
 * ProgramController.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Program.Judging;

namespace Program
{
    /// <summary>
    /// The result of 提交: every test case with its inputs, the expected output and what came out, passed or not;
    /// for a pass, the size and the speed against the goals and what the pass brought. A failed case offers to
    /// open the debugger on its inputs.
    /// </summary>
    public sealed class VerdictPanel : Behaviour
    {
        public const string PassedTitle = "全部通过！";
        public const string FailedTitle = "没有通过";

        public static readonly Color32 PassedInk = new(22, 120, 70, 255);
        public static readonly Color32 FailedInk = new(200, 50, 40, 255);

        public Label titleText = null!;
        public List<Label> caseTexts = new();
        /// <summary>
        /// Runs parallel to caseTexts: slot i uses entry i of both, so this needs at least as many
        /// entries.
        /// </summary>
        public List<Button> debugButtons = new();
        public Label summaryText = null!;
        public Button closeButton = null!;

        public void Show(Verdict verdict, IReadOnlyList<string> rewards)
        {
            titleText.Text = verdict.Passed ? PassedTitle : FailedTitle;
            Global.GameSounds.Verdict(verdict.Passed);
            titleText.Color = verdict.Passed ? PassedInk : FailedInk;
            for (var i = 0; i < caseTexts.Count; i++)
            {
                // Slots past the last case get null and are hidden: with 3 cases and 5 slots,
                // slots 3 and 4 go. Cases beyond the slots are not shown.
                ShowCase(i, i < verdict.cases.Count ? verdict.cases[i] : null);
            }
            summaryText.Text = SummaryOf(verdict, rewards);
            Node.Show();
        }

        /// <summary>
        /// The index counts from zero, so index 0 reads as 用例 1.
        /// </summary>
        public static string CaseText(CaseVerdict testCase) =>
            $"用例 {testCase.index + 1}　{(testCase.passed ? "通过" : "未通过")}　输入：{testCase.inputs}　期望：{testCase.expected}　实际：{testCase.actual}";

        /// <summary>
        /// A failed verdict returns early, so size, speed and rewards are read only for a pass.
        /// </summary>
        public static string SummaryOf(Verdict verdict, IReadOnlyList<string> rewards)
        {
            if (!verdict.Passed)
            {
                return "有用例没通过：点“调试此例”用它的输入一步步查看。";
            }
            var size = $"大小：{verdict.size} 行（目标 {verdict.sizeGoal} 行以内）{(verdict.SizeGoalMet ? "达成" : "未达成")}";
            var speed = $"速度：平均 {PuzzleBookController.Steps(verdict.Speed)} 步（目标 {verdict.speedGoal.ToString(CultureInfo.InvariantCulture)} 步以内）{(verdict.SpeedGoalMet ? "达成" : "未达成")}";
            var gained = rewards.Count == 0 ? "" : "\n奖励：" + string.Join("；", rewards);
            return size + "　" + speed + gained;
        }

        protected override void OnSetUp() => closeButton.Clicked.Add(Node.Hide);

        private void ShowCase(int slot, CaseVerdict? testCase)
        {
            caseTexts[slot].Node.SetActive(testCase != null);
            // Drops the previous verdict's handler; otherwise one click would also open the older
            // case.
            debugButtons[slot].Clicked.RemoveAll();
            debugButtons[slot].Node.SetActive(testCase is { passed: false });
            if (testCase == null)
            {
                return;
            }
            caseTexts[slot].Text = CaseText(testCase);
            caseTexts[slot].Color = testCase.passed ? PassedInk : FailedInk;
            var index = testCase.index;
            debugButtons[slot].Clicked.Add(() =>
            {
                Node.Hide();
                ProgramController.instance?.DebugTestCase(index);
            });
        }
    }
}
