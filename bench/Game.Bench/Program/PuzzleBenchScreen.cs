using System;
using System.IO;
using Engine;
using GameTemplates;
using Program;
using Program.Book;

namespace Game.Bench
{
    /// <summary>
    /// The computer's puzzle screen on a headless host as the player sees it, the book's first page open, with a
    /// full program: ten number variables and twenty rows, nineteen adds of one to a counter and a jump back to
    /// the first, a loop that only the step limit ends; or the same rows with a jump on every other line, ten
    /// curves over the code panel; or such programs of any length.
    /// </summary>
    public static class PuzzleBenchScreen
    {
        public const string ScreenPath = "PuzzleBenchScreen";
        public const int RowCount = 20;

        public static void Open() => Open(TwentyRowLoop());

        /// <summary>Where the benchmarks' puzzle programs and saves are written, never the player's own folder.</summary>
        private static readonly Lazy<string> ScratchFolder = new(() => Directory.CreateTempSubdirectory("coderdays-bench").FullName);

        public static void Open(Solution solution)
        {
            DataDirectory.UseFolder(ScratchFolder.Value);
            Templates.Clear();
            TemplateRegistry.RegisterAll();
            Templates.Register(ScreenPath, Build);
            Screens.Load(ScreenPath);
            ShowOnTheFirstPage(solution);
        }

        /// <summary>The book's first page opened on the computer already up, showing that program.</summary>
        public static void ShowOnTheFirstPage(Solution solution)
        {
            OpenFirstPage();
            SolutionWindow.instance!.OpenSolution(solution);
            ProgramController.instance!.workspace.Opened(PuzzleBook.Names[0]);
        }

        /// <summary>The book's first page opened as a tap on it opens it: the book's card goes and the program is seen.</summary>
        private static void OpenFirstPage()
        {
            Screens.Current!.GetComponentInChildren<PuzzleBookController>(includeHidden: true)!.OpenPuzzle(PuzzleBook.Names[0]);
        }

        /// <summary>Nineteen rows of i += one, then a jump to the first row; every slot filled.</summary>
        public static Solution TwentyRowLoop() => Loop(RowCount);

        /// <summary>Rows of i += one, then a jump to the first row, ten number variables; every slot filled.</summary>
        public static Solution Loop(int rows)
        {
            var solution = new Solution();
            var counter = new NumberVariable("i", 0);
            var one = new NumberVariable("one", 1);
            solution.variableList.Add(counter);
            solution.variableList.Add(one);
            for (var i = solution.variableList.Count; i < Solution.maxVariableCount; i++)
            {
                solution.variableList.Add(new NumberVariable("v" + i, i) { userDefined = true });
            }
            for (var row = 0; row < rows - 1; row++)
            {
                solution.orderList.Add(new AddOrder { target = counter, oprand1 = one, currentEditingPart = OrderPart.None });
            }
            solution.orderList.Add(new JumpOrder(false) { targetLineNumber = 0, currentEditingPart = OrderPart.None });
            return solution;
        }

        /// <summary>
        /// The loop's variables and adds, with a jump on every odd line in place of its add: each to another line
        /// ((line × 7 + 4) mod 20), every other one while the counter is below the last variable.
        /// </summary>
        public static Solution TwentyRowsTenJumps() => LoopWithJumps(RowCount, RowCount / 2);

        /// <summary>
        /// The loop of that many rows with that many of its odd lines (spread evenly over it) made jumps in place
        /// of their adds: each to line (line × 7 + 4) mod rows, every other one while the counter is below the
        /// last variable.
        /// </summary>
        public static Solution LoopWithJumps(int rows, int jumps)
        {
            var solution = Loop(rows);
            var counter = solution.variableList[0];
            var limit = solution.variableList[^1];
            var oddLines = rows / 2;
            for (var k = 0; k < jumps; k++)
            {
                var line = 2 * (k * oddLines / jumps) + 1;
                var conditional = line % 4 == 3;
                solution.orderList[line] = new JumpOrder(conditional)
                {
                    condition = conditional ? new SmallerThanCondition { oprand1 = counter, oprand2 = limit } : null,
                    targetLineNumber = (line * 7 + 4) % rows,
                    currentEditingPart = OrderPart.None,
                };
            }
            return solution;
        }

        private static Node Build()
        {
            var root = Widgets.Screen(ScreenPath);
            ComputerOverlay.Build(root).Show();
            return root;
        }
    }
}
