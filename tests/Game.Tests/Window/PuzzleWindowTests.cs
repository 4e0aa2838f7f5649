using System.IO;
using Engine;
using Game.Tests.Content;
using GameTemplates;
using Program;
using View;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Window
{
    /// <summary>
    /// The computer's puzzle screen in the real window: a saved program read back with 读取, its loop closed by
    /// dragging a jump's handle onto a row with the real mouse, and run.
    /// </summary>
    public sealed class PuzzleWindowTests : ShippedContentTest
    {
        private const int LoopJump = 4;
        private const int LoopStart = 1;

        /// <summary>
        /// a × b by repeated addition, with three jumps: 0 skips to the output when b ≤ 0; 1 adds a to c; 2
        /// counts; 3 leaves the loop for the output once i ≥ b; 4 is to jump back to line 1, but has no target
        /// yet, so until the player gives it one the program adds a once; 5 outputs c.
        /// </summary>
        private static Solution Multiplication()
        {
            var a = new NumberVariable("a", 2);
            var b = new NumberVariable("b", 3);
            var c = new NumberVariable("c", 0) { userDefined = true };
            var i = new NumberVariable("i", 0) { userDefined = true };
            var one = new NumberVariable("one", 1) { userDefined = true };
            var zero = new NumberVariable("zero", 0) { userDefined = true };
            var solution = new Solution();
            solution.variableList.AddRange(new Variable[] { a, b, c, i, one, zero });
            solution.orderList.AddRange(new Order[]
            {
                new JumpOrder(true) { condition = new SmallerThanOrEqualCondition { oprand1 = b, oprand2 = zero }, targetLineNumber = 5, currentEditingPart = OrderPart.None },
                new AddOrder { target = c, oprand1 = a, currentEditingPart = OrderPart.None },
                new AddOrder { target = i, oprand1 = one, currentEditingPart = OrderPart.None },
                new JumpOrder(true) { condition = new BiggerThanOrEqualCondition { oprand1 = i, oprand2 = b }, targetLineNumber = 5, currentEditingPart = OrderPart.None },
                new JumpOrder(false) { targetLineNumber = -1, currentEditingPart = OrderPart.None },
                new ReturnOrder { target = c, currentEditingPart = OrderPart.None },
            });
            return solution;
        }

        [WindowFact]
        public void AJumpsHandleDraggedOntoARowWithTheRealMouseClosesTheLoopAndTheRunOutputsTheProduct()
        {
            var layout = PuzzleLayout.Of(Multiplication());
            using var window = GameWindow.Open();
            var opening = ConversationData.LoadConversation(ConversationView.OpeningConversationName);
            window.ClickAndWaitFor(CoverScreen.StartButtonRect, "Line Play: " + opening.lines![0].content);
            MainWindowTests.FollowTheFirstOptionsIntoAScene(window, opening);
            window.Click(MainScreenLayout.Of("SceneView/ComputerButton"));
            File.WriteAllText(Path.Combine(Path.GetDirectoryName(window.Game.LogPath)!, SolutionFile.FileName), SolutionFile.Write(Multiplication()));

            var empty = window.Shoot();
            window.Click(layout.Button("读取"));
            Assert.True(window.WaitForChange(empty, window.Region(layout.Row(LoopJump))), "读取 brought up no rows");
            var noLoop = RunAndWaitForOutput(window, layout);

            var curveRoom = window.Region(new Rect(layout.Row(LoopStart).Right + 64, layout.Row(3).Y, 18, layout.Row(LoopStart).Y - layout.Row(3).Y));
            window.Drag(layout.Handle(LoopJump), layout.Row(LoopStart));
            Assert.True(window.Game.WaitForLog("default arrow OnBeginDrag", GameWindow.ScreenTimeout), window.Game.Describe());
            Assert.True(window.WaitForChange(noLoop, curveRoom), "no curve appeared between the jump and its new target");
            window.ClickAndWaitFor(layout.Button("保存"), "\"targetLineNumber\":" + LoopStart);

            var looped = RunAndWaitForOutput(window, layout);

            Assert.False(looped.SameAs(noLoop, window.Region(layout.HintLine)), "the run's output did not change with the loop");
            window.Keep("puzzle");
        }

        /// <summary>Presses 运行 and waits until the hint line shows what the run output, different from what it showed before.</summary>
        private static Screenshot RunAndWaitForOutput(GameWindow window, PuzzleLayout layout)
        {
            var before = window.Shoot();
            window.Click(layout.Button("运行"));
            Assert.True(window.WaitForChange(before, window.Region(layout.HintLine)), "the run showed nothing in the hint line");
            return window.Shoot();
        }
    }
}
