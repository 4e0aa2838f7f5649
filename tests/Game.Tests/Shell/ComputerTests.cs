/*
 * Drives the main screen's computer through the headless host by captions and clicks, and checks
 * what is kept when the player leaves with 返回 or Esc, and when a new game loads. The constructor
 * puts the shipped book and the test story in place and starts in the bedroom, one press away from
 * 电脑. The tests then compare the static ProgramController state and the CodePanel's rows before
 * and after. Small static helpers find variable tiles and touch rows without leaving references to
 * them in a test's own frame.
 */
using System.Linq;
using Engine;
using GameTemplates;
using Global;
using Program;
using Timeline;
using View;
using SceneData = Scene.Scene;

namespace Game.Tests.Shell
{
    /// <summary>The computer on the main screen: it opens on the book, and each puzzle's program stays while the player leaves it, even into a new game.</summary>
    public sealed class ComputerTests : MainScreenTest
    {
        public ComputerTests()
        {
            CopyShippedBook();
            WriteStory();
            StartInTheBedroom();
        }

        [Fact]
        public void ThePuzzleComesUpWithTheComputerAndTheProgramStaysAsItWasWhenThePlayerComesBack()
        {
            Press("电脑");
            Press("1. 两数之和");
            Press("增加");
            Press("完成");
            var solution = ProgramController.currentSolution;

            Press("返回");
            Press("电脑");

            // The same instance is expected, not an equal copy. The puzzle is not chosen again
            // after 电脑, so the checks also show that it was still loaded when the computer
            // reopened.
            Assert.Same(solution, ProgramController.currentSolution);
            Assert.Single(CodePanel.instance!.Node.Children);
            Assert.Equal("输入数字 a 和 b，输出它们的和 a + b。", ProgramController.instance!.problemDescriptionText.Text);
        }

        [Fact]
        public void LeavingTheComputerLetsItsRowsGoAndComingBackShowsTheProgramWithItsBreakpointsAndCounts()
        {
            Press("电脑");
            Press("1. 两数之和");
            Press("增加");
            Press("完成");
            Press("跳转");
            Press("完成");
            var panel = CodePanel.instance!;
            // Lines count from 0, so this is the jump, the second row; the check after reopening
            // expects (false, true).
            ToggleBreakpoint(panel, 1);
            Press("运行");
            var rows = RowsOf(panel);

            Press("返回");
            host.Step(2);

            Assert.Empty(JumpCurveLayer.instance!.Node.GetComponentsInChildren<JumpOrderCurve>(includeHidden: true));
            // The first collection may only queue objects that have finalizers. Waiting for those
            // and collecting again reclaims them too, so a row still alive afterwards is held by a
            // live reference somewhere.
            System.GC.Collect();
            System.GC.WaitForPendingFinalizers();
            System.GC.Collect();
            Assert.All(rows, row => Assert.False(row.IsAlive));
            // No rows are left on the panel, yet the solution below must still hold both orders:
            // an empty panel must not be read back as an empty program.
            Assert.Equal(0, panel.RowCount);
            // The program's rebuild from rows, as an edit or a save asks for it, leaves the program put away as it was.
            ProgramController.ProgramEdited();
            Assert.Equal(["AddOrder", "JumpOrder"], ProgramController.currentSolution.orderList.Select(order => order.GetType().Name));

            Press("电脑");
            Assert.Equal(2, panel.RowCount);
            Assert.Equal((false, true), (panel.GetRow(0).breakpoint.isenabled, panel.GetRow(1).breakpoint.isenabled));
            Assert.True(panel.GetRow(0).runCountText.Node.ActiveSelf);
            Assert.Single(JumpCurveLayer.instance!.Node.GetComponentsInChildren<JumpOrderCurve>(includeHidden: true));
        }

        [Fact]
        public void ARowBeingEditedWhenTheComputerClosesIsBeingEditedWhenItOpens()
        {
            Press("电脑");
            Press("1. 两数之和");
            Press("增加");
            // Clicking the tile fills the order's target with a and leaves the order unfinished.
            // The hint is recorded after that click, so the question compared later belongs to a
            // half-answered order.
            host.Click(Tile("a"));
            var hint = ProgramController.instance!.solutionWindow.hintPanel;
            var question = hint.hintInfo;

            Press("返回");
            host.Step(2);
            Press("电脑");

            var row = CodePanel.instance!.GetRow(0);
            Assert.True(row.IsInEditMode);
            Assert.Equal((question, ProgramMode.EdittingOrder), (hint.hintInfo, ProgramController.programMode));
            Assert.Equal("a", ((AddOrder)row.order).target?.variableName);
        }

        [Fact]
        public void TheCodePanelComesBackScrolledWhereThePlayerLeftIt()
        {
            Press("电脑");
            Press("1. 两数之和");
            // Twenty rows make the content long enough to hold an offset of 300; the last check
            // wants exactly that number back.
            for (var i = 0; i < 20; i++)
            {
                Press("增加");
            }
            var viewport = CodePanel.instance!.viewport;
            viewport.ScrollTo(300);
            host.Step();

            Press("返回");
            host.Step(2);
            Press("电脑");
            host.Step();

            Assert.Equal((20, 300f), (CodePanel.instance.RowCount, viewport.Offset));
        }

        // Here, not in the test, so that no hidden local of the test keeps a row.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        private static void ToggleBreakpoint(CodePanel panel, int line) => panel.GetRow(line).breakpoint.ToggleEnableStatus();

        /// <summary>Weak references to the rows, made here so that no local of the test keeps them.</summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        private static System.WeakReference[] RowsOf(CodePanel panel) =>
            Enumerable.Range(0, panel.RowCount).Select(line => new System.WeakReference(panel.GetRow(line).Node)).ToArray();

        [Fact]
        public void TheMentorsTaskAtTheDeskOpensTheComputerOnItsPageAndPassingItThatDayIsRemembered()
        {
            WriteAsset("Work/tasks", "[{\"day\": 1, \"puzzle\": \"difference\"}]");
            WriteScene("scene_office", "{\"activities\": [{\"$type\": \"Scene.DoWorkTask, CoderDays\", \"name\": \"do_work_task\", \"text\": \"做老周派的任务\"}]}");
            // The task list is static, so one read earlier is dropped here for the list just
            // written. The call at the end does the same, so that this one-puzzle list does not
            // stay for other tests.
            WorkTasks.Unload();
            SceneData.OpenScene("scene_office");
            host.Step();

            Press("做老周派的任务");

            Assert.True(Shown("Computer"));
            Assert.Equal("电脑 · 相差多少", PuzzleBookController.instance!.titleText.Text);
            // The clicks answer the orders' questions in turn: 减少 takes a and then b, and 输出结果
            // takes a. The program thus leaves the difference in a and outputs it, which passes
            // the puzzle.
            Press("减少");
            host.Click(Tile("a"));
            host.Click(Tile("b"));
            Press("输出结果");
            host.Click(Tile("a"));
            Press("提交");
            Assert.True(Story.Current.Remembers(WorkTask.DoneFactOf(1)));
            Press("关闭");
            Press("返回");
            // Moves the calendar straight to 1 July, the day after the start. The one task written
            // is for day 1, so the reopened office must not offer it.
            Calender.Init(new Date(1, 7, 1, 2, 2));
            SceneData.OpenScene("scene_office");
            host.Step();
            Assert.DoesNotContain("做老周派的任务", GameOnHost.Captions(ActivityListPanel.instance!));
            WorkTasks.Unload();
        }

        /// <summary>
        /// Single makes the lookup strict: it throws when no cell, or more than one, carries the
        /// name.
        /// </summary>
        private static Node Tile(string name) =>
            System.Linq.Enumerable.Single(VariableListPanel.instance!.Node.GetComponentsInChildren<VariableCell>(), cell => cell.variable?.variableName == name).Node;

        [Fact]
        public void EscOnTheVerdictClosesOnlyTheVerdict()
        {
            Press("电脑");
            Press("1. 两数之和");
            // Submitting without adding an order is enough to bring up the verdict.
            Press("提交");
            var verdict = PuzzleBookController.instance!.verdictPanel.Node;
            Assert.True(verdict.ActiveInTree);

            host.PressKey(Key.Escape);
            Assert.Equal((false, true), (verdict.ActiveInTree, Shown("Computer")));
            host.PressKey(Key.Escape);
            Assert.False(Shown("Computer"));
        }

        [Fact]
        public void ANewGameOpensOnTheBookAndThePuzzleBringsItsProgramBack()
        {
            Press("电脑");
            Press("1. 两数之和");
            Press("增加");
            Press("完成");
            var solution = ProgramController.currentSolution;

            // The main screen is loaded afresh while the computer is still open, without 返回 first.
            // The program must therefore have been kept by then, and it comes back as a new
            // solution object with the same single numadd row.
            Screens.Load(MainScreen.Path);
            host.Step();
            Press("去卧室");
            Press("电脑");
            Assert.True(PuzzleBookController.instance!.BookIsOpen);
            Press("1. 两数之和");

            Assert.NotSame(solution, ProgramController.currentSolution);
            var row = Assert.Single(CodePanel.instance!.Node.Children);
            Assert.Equal("numadd", row.GetComponent<OrderLineCell>()!.order.GetName());
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
        }
    }
}
