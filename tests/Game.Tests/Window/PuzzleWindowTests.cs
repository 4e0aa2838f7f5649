using System.IO;
using System.Numerics;
using System.Threading;
using Conversation;
using Engine;
using Game.Tests.Content;
using Game.Tests.ProgramView;
using GameTemplates;
using Program;
using Program.Book;
using Program.Judging;
using View;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Window
{
    /// <summary>
    /// The computer in the real window: the built-in puzzle solved with real clicks, typing and a real drag of a
    /// row, run, and then debugged to a breakpoint with a variable watched; and a saved program read back with 读取,
    /// its loop closed by dragging a jump's handle onto a row.
    /// </summary>
    public sealed class PuzzleWindowTests : ShippedContentTest
    {
        private const string Screen = "Computer/Content/ProgramScreen/";
        private const string Tiles = Screen + "VariablePanel/Tiles/";
        private const string RunShows = "RunSolution shows: ";
        private const int LoopJump = 4;
        private const int LoopStart = 1;

        private static readonly Rect HintLine = MainScreenLayout.Of(Screen + "HintLine");

        [WindowFact]
        public void TheSumPuzzleOpenedFromTheBookAndBuiltWithRealClicksAndADragOutputsFivePassesItsVerdictAndStopsAtABreakpoint()
        {
            using var window = GameWindow.Open();
            OpenTheComputer(window);

            AddNumberVariable(window, "c");
            TapPaletteCell(window, "numcopy");
            TapTileOfTheNextSlot(window, 2);
            window.Click(MainScreenLayout.Of(Tiles + "Tile0"));
            TapPaletteCell(window, "return");
            window.Click(MainScreenLayout.Of(Tiles + "Tile2"));
            TapPaletteCell(window, "numadd");
            TapTileOfTheNextSlot(window, 2);
            window.Click(MainScreenLayout.Of(Tiles + "Tile1"));
            Drag(window, GrabPoint(2), ProgramScreenLayout.RowRect(1).Center);
            Assert.True(window.Game.WaitForLog("OnEndDrag programMode: Dragging", GameWindow.ScreenTimeout), window.Game.Describe());
            window.ClickAndWaitFor(MainScreenLayout.Of(Screen + "OperationPanel/RunButton"), "RunSolution shows: 输出：5");
            Assert.True(window.Game.CountInLog("in index 1") > 0, "the dragged row did not go before the return row.\n" + window.Game.Describe());
            window.ClickAndWaitFor(MainScreenLayout.Of(Screen + "OperationPanel/SubmitButton"), "Verdict: passed");
            window.Click(MainScreenLayout.Of("Computer/Content/VerdictPanel/Card/CloseButton"));
            WaitUntilTheHintLineIs(window, bright: true);

            window.ClickAndWaitFor(MainScreenLayout.Of(Screen + "OperationPanel/DebugButton"), "EnterDebugMode");
            window.Click(At(ProgramScreenLayout.BreakpointCentre(2)));
            window.Click(MainScreenLayout.Of(Screen + "OperationPanel/ToBreakpointButton"));
            window.Click(MainScreenLayout.Of(Tiles + "Tile2"));
            window.Mouse(HintLine);
            var shot = window.WaitFor(ShowsTheWatchedRunStoppedAtRowTwo(window));
            Assert.True(ShowsTheWatchedRunStoppedAtRowTwo(window)(shot), "no red breakpoint, arrow and watched tile on row 2.\n" + window.Game.Describe());
            window.Keep("puzzle-debug");
        }

        [WindowFact]
        public void AJumpsHandleDraggedOntoARowWithTheRealMouseClosesTheLoopAndTheRunOutputsTheProduct()
        {
            using var window = GameWindow.Open();
            var run = OpenTheMultiplication(window);

            Drag(window, ProgramScreenLayout.JumpHandleRect(LoopJump).Center, ProgramScreenLayout.RowRect(LoopStart).Center);
            Assert.True(window.Game.WaitForLog("default arrow OnBeginDrag", GameWindow.ScreenTimeout), window.Game.Describe());
            window.ClickAndWaitFor(run, RunShows + "输出：6");

            window.Keep("puzzle-jumps");
        }

        /// <summary>
        /// The program copied with Ctrl+C, its rows removed one by one, and pasted back with Ctrl+V and Enter
        /// through the real keyboard and clipboard: it runs to the same output; the picture shows the text beside it.
        /// </summary>
        [WindowFact]
        public void AProgramCopiedClearedAndPastedBackWithTheKeysRunsToTheSameOutput()
        {
            using var window = GameWindow.Open();
            var run = OpenTheMultiplication(window);

            window.Key("ctrl+c");
            Assert.True(window.Game.WaitForLog("Program copied", GameWindow.ScreenTimeout), window.Game.Describe());
            var row = ProgramScreenLayout.RowRect(0);
            for (var rows = Multiplication().orderList.Count - 1; rows >= 0; rows--)
            {
                window.ClickAndWaitFor(At(new Vector2(row.Right - 30, row.Center.Y)), "Program changed: " + rows + " rows");
            }
            window.ClickAndWaitFor(run, RunShows + new NoOutputException().GetMessage());
            window.Key("ctrl+v");
            Thread.Sleep(GameWindow.ReadingPause);
            window.Key("Return");
            Assert.True(window.Game.WaitForLog("Program pasted: 6 rows", GameWindow.ScreenTimeout), window.Game.Describe());
            window.ClickAndWaitFor(run, RunShows + "输出：2");
            Assert.Equal(2, window.Game.CountInLog(RunShows + "输出：2"));
            window.Keep("puzzle-pasted");
        }

        /// <summary>A row added and the window closed at once, as a window manager closes it: the program file has the row.</summary>
        [WindowFact]
        public void AnEditMadeJustBeforeTheWindowClosesIsInThePuzzlesProgramFile()
        {
            using var window = GameWindow.Open();
            OpenTheComputer(window);

            TapPaletteCell(window, "return");
            Assert.True(window.Game.WaitForLog("Program changed: 1 rows", GameWindow.ScreenTimeout), window.Game.Describe());
            CloseRequest.Send(window.Display.Name, window.Window);

            Assert.True(window.Game.WaitForExit(GameWindow.ScreenTimeout) == 0, "the close request did not end the game well.\n" + window.Game.Describe());
            var program = Path.Combine(Path.GetDirectoryName(window.Game.LogPath)!, PuzzleProgramFile.Prefix + "sum_two");
            Assert.Contains("Program.ReturnOrder", File.ReadAllText(program));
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

        /// <summary>From the cover through the opening into the bedroom, 电脑 and the book's first puzzle; the hint line along the bottom shows when the puzzle is up.</summary>
        internal static void OpenTheComputer(GameWindow window)
        {
            var opening = ConversationData.LoadConversation(SystemConversations.Opening);
            window.ClickAndWaitFor(CoverScreen.StartButtonRect, "Line Play: " + opening.lines![0].content);
            FirstOptions.FollowIntoAScene(window, opening);
            window.WaitForDrawing(window.Region(MainScreenLayout.Of("SceneView/SceneCard")), luminance => luminance > 240);
            window.ClickAndWaitFor(MainScreenLayout.Of("SceneView/ComputerButton"), "PuzzleBook shown");
            window.ClickAndWaitFor(MainScreenLayout.Of("Computer/Content/PuzzleBook/BookCard/Page0"), "OpenPuzzle sum_two");
            WaitUntilTheHintLineIs(window, bright: true);
        }

        /// <summary>The computer opened, the multiplication written as the saved program, read with 读取 and run once; the run button's place.</summary>
        private static Rect OpenTheMultiplication(GameWindow window)
        {
            OpenTheComputer(window);
            File.WriteAllText(Path.Combine(Path.GetDirectoryName(window.Game.LogPath)!, SolutionFile.FileName), SolutionFile.Write(Multiplication()));
            var run = MainScreenLayout.Of(Screen + "OperationPanel/RunButton");
            window.Click(MainScreenLayout.Of(Screen + "FileControls/RestoreButton"));
            window.ClickAndWaitFor(run, RunShows + "输出：2");
            return run;
        }

        /// <summary>添加变量, the name typed into the dialog that comes up over the dimmed screen, and 确定 with the default value 0.</summary>
        private static void AddNumberVariable(GameWindow window, string name)
        {
            window.Click(MainScreenLayout.Of(Tiles + "AddVariableButton"));
            WaitUntilTheHintLineIs(window, bright: false);
            window.Type(name);
            window.Click(MainScreenLayout.Of(Screen + "EditVariableDialog/Card/ConfirmButton"));
            WaitUntilTheHintLineIs(window, bright: true);
        }

        /// <summary>A palette cell's tap adds its row in edit mode, which lights the tiles of its first slot.</summary>
        private static void TapPaletteCell(GameWindow window, string orderName) =>
            window.ClickAndWaitFor(MainScreenLayout.Of(Screen + "Palette/Cell_" + orderName), "HighlightVariablesOfType");

        /// <summary>A tile's tap that fills a slot and moves on to the next, whose tiles light.</summary>
        private static void TapTileOfTheNextSlot(GameWindow window, int tile) =>
            window.ClickAndWaitFor(MainScreenLayout.Of(Tiles + "Tile" + tile), "HighlightVariablesOfType");

        internal static void WaitUntilTheHintLineIs(GameWindow window, bool bright)
        {
            var region = window.Region(HintLine);
            bool Expected(int luminance) => bright ? luminance > 240 : luminance < 200;
            Assert.True(window.WaitForDrawing(region, Expected).Share(region, Expected) > 0.5,
                $"the hint line did not turn {(bright ? "bright" : "dim")}.\n" + window.Game.Describe());
        }

        /// <summary>Row 2's breakpoint red, the orange debug arrow at its left, and the watched tile of c in the highlight yellow.</summary>
        private static System.Func<Screenshot, bool> ShowsTheWatchedRunStoppedAtRowTwo(GameWindow window)
        {
            var breakpoint = window.Region(Around(ProgramScreenLayout.BreakpointCentre(2), 8));
            var row = ProgramScreenLayout.RowRect(2);
            var arrow = window.Region(new Rect(row.X - 20, row.Center.Y - 3, 14, 6));
            var tile = window.Region(MainScreenLayout.Of(Tiles + "Tile2"));
            return shot => shot.ShareOfColour(breakpoint, c => c.R > 200 && c.G < 90 && c.B < 90) > 0.5
                && shot.ShareOfColour(arrow, c => c.R > 200 && c.G is > 90 and < 160 && c.B < 70) > 0.5
                && shot.ShareOfColour(tile, c => c.R > 250 && c.G is > 225 and < 245 && c.B < 30) > 0.5;
        }

        /// <summary>A row is grabbed at its left part, clear of its slots and buttons.</summary>
        private static Vector2 GrabPoint(int line)
        {
            var row = ProgramScreenLayout.RowRect(line);
            return new Vector2(row.X + 20, row.Center.Y);
        }

        /// <summary>A real drag: the button goes down, the pointer moves there in ten steps, the button comes up.</summary>
        internal static void Drag(GameWindow window, Vector2 from, Vector2 to)
        {
            window.Mouse(At(from), "mousedown", "1");
            for (var step = 1; step <= 10; step++)
            {
                window.Mouse(At(Vector2.Lerp(from, to, step / 10f)), "sleep", "0.05");
            }
            window.Mouse(At(to), "mouseup", "1");
        }

        internal static Rect At(Vector2 point) => Around(point, 1);

        private static Rect Around(Vector2 point, float half) => new(point.X - half, point.Y - half, 2 * half, 2 * half);
    }
}
