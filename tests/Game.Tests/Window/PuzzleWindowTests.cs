using System.IO;
using System.Numerics;
using Engine;
using Game.Tests.Content;
using GameTemplates;
using Program;
using View;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Window
{
    /// <summary>
    /// The computer in the real window: rows put in by real clicks on the palette, one moved by a real drag, and a
    /// run; and a saved program read back with 读取, its loop closed by dragging a jump's handle onto a row.
    /// </summary>
    public sealed class PuzzleWindowTests : ShippedContentTest
    {
        private const string Screen = "Computer/Content/ProgramScreen/";
        private const string RunShows = "RunSolution shows: ";
        private const int LoopJump = 4;
        private const int LoopStart = 1;

        private static readonly Rect RunButton = MainScreenLayout.Of(Screen + "OperationPanel/RunButton");

        [WindowFact]
        public void RowsTappedInFromThePaletteAndDraggedIntoPlaceRunInTheirNewOrder()
        {
            using var window = GameWindow.Open();
            OpenTheComputer(window);

            window.Click(MainScreenLayout.Of(Screen + "Palette/Cell_numadd"));
            window.Click(MainScreenLayout.Of(Screen + "Palette/Cell_numcopy"));
            Drag(window, GrabPoint(1), ProgramScreen.RowRect(0).Center);
            Assert.True(window.Game.WaitForLog("OnEndDrag programMode: ", GameWindow.ScreenTimeout), window.Game.Describe());
            window.ClickAndWaitFor(RunButton, RunShows + "指令不完整。请点击指令上的编辑按钮，填充所有变量后再运行。");

            Assert.True(window.Game.CountInLog("in index 0") > 0, "the dragged row did not go before the first row.\n" + window.Game.Describe());
            window.Keep("puzzle");
        }

        [WindowFact]
        public void AJumpsHandleDraggedOntoARowWithTheRealMouseClosesTheLoopAndTheRunOutputsTheProduct()
        {
            using var window = GameWindow.Open();
            OpenTheComputer(window);
            File.WriteAllText(Path.Combine(Path.GetDirectoryName(window.Game.LogPath)!, SolutionFile.FileName), SolutionFile.Write(Multiplication()));
            window.Click(MainScreenLayout.Of(Screen + "FileControls/RestoreButton"));
            window.ClickAndWaitFor(RunButton, RunShows + "输出：2");

            Drag(window, ProgramScreen.JumpHandleRect(LoopJump).Center, ProgramScreen.RowRect(LoopStart).Center);
            Assert.True(window.Game.WaitForLog("default arrow OnBeginDrag", GameWindow.ScreenTimeout), window.Game.Describe());
            window.ClickAndWaitFor(RunButton, RunShows + "输出：6");

            window.Keep("puzzle-jumps");
        }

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

        /// <summary>From the cover through the opening into the bedroom, and 电脑; the hint line along the bottom shows when the computer is up.</summary>
        private static void OpenTheComputer(GameWindow window)
        {
            var opening = ConversationData.LoadConversation(ConversationView.OpeningConversationName);
            window.ClickAndWaitFor(CoverScreen.StartButtonRect, "Line Play: " + opening.lines![0].content);
            FirstOptions.FollowIntoAScene(window, opening);
            window.WaitForDrawing(window.Region(MainScreenLayout.Of("SceneView/SceneCard")), luminance => luminance > 240);
            window.Click(MainScreenLayout.Of("SceneView/ComputerButton"));
            var hintLine = window.Region(MainScreenLayout.Of(Screen + "HintLine"));
            Assert.True(window.WaitForDrawing(hintLine, luminance => luminance > 240).Share(hintLine, luminance => luminance > 240) > 0.5,
                "the computer did not come up.\n" + window.Game.Describe());
        }

        /// <summary>A row is grabbed at its left part, clear of its slots and buttons.</summary>
        private static Vector2 GrabPoint(int line)
        {
            var row = ProgramScreen.RowRect(line);
            return new Vector2(row.X + 20, row.Center.Y);
        }

        /// <summary>A real drag: the button goes down, the pointer moves there in ten steps, the button comes up.</summary>
        private static void Drag(GameWindow window, Vector2 from, Vector2 to)
        {
            window.Mouse(At(from), "mousedown", "1");
            for (var step = 1; step <= 10; step++)
            {
                window.Mouse(At(Vector2.Lerp(from, to, step / 10f)), "sleep", "0.05");
            }
            window.Mouse(At(to), "mouseup", "1");
        }

        private static Rect At(Vector2 point) => new(point.X - 1, point.Y - 1, 2, 2);
    }
}
