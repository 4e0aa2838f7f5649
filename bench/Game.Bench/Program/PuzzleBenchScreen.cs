using Engine;
using GameTemplates;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// The computer's puzzle screen on a headless host with a full program: ten number variables and twenty
    /// rows, nineteen adds of one to a counter and a jump back to the first, a loop that only the step limit ends.
    /// </summary>
    public static class PuzzleBenchScreen
    {
        public const string ScreenPath = "PuzzleBenchScreen";
        public const int RowCount = 20;

        public static void Open()
        {
            Templates.Clear();
            TemplateRegistry.RegisterAll();
            Templates.Register(ScreenPath, Build);
            Screens.Load(ScreenPath);
            SolutionWindow.instance!.OpenSolution(TwentyRowLoop());
        }

        /// <summary>Nineteen rows of i += one, then a jump to the first row; every slot filled.</summary>
        public static Solution TwentyRowLoop()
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
            for (var row = 0; row < RowCount - 1; row++)
            {
                solution.orderList.Add(new AddOrder { target = counter, oprand1 = one, currentEditingPart = OrderPart.None });
            }
            solution.orderList.Add(new JumpOrder(false) { targetLineNumber = 0, currentEditingPart = OrderPart.None });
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
