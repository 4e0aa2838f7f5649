using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Engine;
using Game.Tests.Life;
using GameTemplates;
using Program;
using Program.Book;

namespace Game.Tests.ProgramView
{
    /// <summary>
    /// Base of the puzzle screen's tests: the computer opened on the headless host with the game's own
    /// templates, and steps that play it as the player does: tap a palette cell or a variable tile, drag a
    /// row, press a button by its caption.
    /// </summary>
    public abstract class PuzzleScreenTest : LifeTest
    {
        protected const int NumberOption = 0;
        protected const int ListOption = 1;
        protected const int MapOption = 2;

        private const string ScreenPath = "PuzzleScreenTest";

        protected readonly HeadlessHost host;

        protected PuzzleScreenTest()
        {
            CopyShippedBook();
            host = new HeadlessHost();
            Templates.Clear();
            TemplateRegistry.RegisterAll();
            Templates.Register(ScreenPath, BuildScreen);
            Screens.Load(ScreenPath);
            host.Step();
            host.Click(PuzzleBookController.instance!.pageButtons[0].Node);
        }

        public override void Dispose()
        {
            var failures = host.Failures.ToArray();
            try
            {
                host.Dispose();
                Templates.Clear();
                Assert.Empty(failures);
            }
            finally
            {
                base.Dispose();
            }
        }

        protected static Node Screen => Screens.Current!;

        protected static SolutionWindow Window => SolutionWindow.instance!;

        protected static Solution CurrentSolution => ProgramController.currentSolution;

        protected static PuzzleBookController Book => PuzzleBookController.instance!;

        /// <summary>A new game: the screen comes up again on the book, reading what the last one left in the data directory.</summary>
        protected void StartAgain()
        {
            Screens.Load(ScreenPath);
            host.Step();
        }

        /// <summary>Marks the pages before the page solved, goes back to the book, chooses the page's chapter and opens the page.</summary>
        protected void OpenPage(int page)
        {
            foreach (var name in PuzzleBook.Names.Take(page))
            {
                Book.Progress.Of(name).solved = true;
            }
            Press("回到题册");
            var (chapter, slot) = PlaceInTheBook(page);
            host.Click(Book.chapterButtons[chapter].Node);
            host.Click(Book.pageButtons[slot].Node);
        }

        protected void OpenPage(string puzzle) => OpenPage(PuzzleBook.IndexOf(puzzle));

        /// <summary>The chapter's button and the slot in it that the book's page stands at.</summary>
        protected static (int Chapter, int Slot) PlaceInTheBook(int page)
        {
            var chapters = PuzzleBook.Chapters();
            var first = 0;
            for (var chapter = 0; chapter < chapters.Count; chapter++)
            {
                if (page < first + chapters[chapter].pageNames.Count)
                {
                    return (chapter, page - first);
                }
                first += chapters[chapter].pageNames.Count;
            }
            throw new System.ArgumentOutOfRangeException(nameof(page));
        }

        /// <summary>The hint line as the player reads it (after the frame that drew it).</summary>
        protected static string HintLine => Window.hintPanel.promptText.Text;

        /// <summary>The code panel's rows, top to bottom.</summary>
        protected static List<OrderLineCell> Rows =>
            CodePanel.instance!.Node.Children.Select(child => child.GetComponent<OrderLineCell>()!).ToList();

        /// <summary>The name ids of the rows' orders, top to bottom.</summary>
        protected static string[] RowNames => Rows.Select(row => row.order.GetName()).ToArray();

        protected static T Row<T>(int index) where T : OrderLineCell => Assert.IsType<T>(Rows[index]);

        /// <summary>Taps a palette cell for each name id in turn and finishes editing the last row, leaving a program of untouched rows.</summary>
        protected void AddRows(params string[] orderNames)
        {
            foreach (var name in orderNames)
            {
                TapPaletteCell(name);
            }
            host.Click(Rows[^1].exitEditButton.Node);
        }

        /// <summary>The built-in puzzle solved by taps: c 置为 a 的值, c 增加 b, 输出结果 c.</summary>
        protected void BuildSumProgram()
        {
            AddNumberVariable("c");
            TapPaletteCell("numcopy");
            Fill("c");
            Fill("a");
            TapPaletteCell("numadd");
            Fill("c");
            Fill("b");
            TapPaletteCell("return");
            Fill("c");
        }

        /// <summary>The built-in puzzle's sum added into a by taps: a 增加 b, 输出结果 a.</summary>
        protected void BuildSumIntoA()
        {
            TapPaletteCell("numadd");
            Fill("a");
            Fill("b");
            TapPaletteCell("return");
            Fill("a");
        }

        /// <summary>An endless loop: i += one, then jump back to it.</summary>
        protected void BuildEndlessLoop()
        {
            AddNumberVariable("i");
            AddNumberVariable("one", 1);
            TapPaletteCell("numadd");
            Fill("i");
            Fill("one");
            AddRows("jump");
            Row<JumpOrderLineCell>(1).SetTargetOrderLine(Rows[0]);
        }

        /// <summary>Pastes a program of the built-in puzzle's inputs, the variables and the numbered instructions given, with Ctrl+V and Enter.</summary>
        protected void PasteProgram(string variables, string orders)
        {
            host.ClipboardText = "变量：\n输入 [n] a = 2\n输入 [n] b = 3\n" + variables + "指令：\n" + orders;
            host.PressKey(Key.V, KeyModifiers.Control);
            host.PressKey(Key.Enter);
        }

        /// <summary>Opens the row's condition drop-down and picks the entry with that caption.</summary>
        protected void ChooseCondition(JumpOrderLineCell row, string entry)
        {
            host.Click(row.conditionTypeSelector.Node);
            var option = Assert.Single(Canvas.Overlay.GetComponentsInChildren<Button>(), button => button.Node.Name.StartsWith("Option") && button.Text == entry);
            host.Click(option.Node);
        }

        /// <summary>Every shown button of the puzzle screen with the caption, where the player sees it.</summary>
        protected void Press(string caption)
        {
            var button = Assert.Single(Screen.GetComponentsInChildren<Button>(), b => b.Text == caption);
            Assert.Same(button.Node, host.HitTest(HeadlessHost.CentreOf(button.Node)));
            host.Click(button.Node);
        }

        /// <summary>Taps the palette cell of the name id ("numadd", "return", ...).</summary>
        protected void TapPaletteCell(string orderName) => host.Click(PaletteCell(orderName).button.Node);

        protected static OrderSetCell PaletteCell(string orderName) =>
            Assert.Single(Screen.GetComponentsInChildren<OrderSetCell>(), cell => cell.orderName == orderName);

        /// <summary>Taps the shown variable tile of the variable with that name.</summary>
        protected void TapTile(string variableName) => host.Click(Tile(variableName).Node);

        protected static VariableCell Tile(string variableName) =>
            Assert.Single(Screen.GetComponentsInChildren<VariableCell>(), cell => cell.variable?.variableName == variableName);

        /// <summary>Fills the slot being edited with the variable of that name by tapping its tile, which must be lit for that slot.</summary>
        protected void Fill(string variableName)
        {
            Assert.NotNull(OrderLineCell.currentEditingLineCell);
            Assert.True(Tile(variableName).TileButton.Interactable, $"the tile of {variableName} takes no tap for this slot");
            TapTile(variableName);
        }

        /// <summary>Adds a variable through the dialog as the player does: 添加变量, its type, its name, a number's default value, 确定.</summary>
        protected void AddVariable(string name, int typeOption = NumberOption, string defaultText = "0")
        {
            Press("添加变量");
            var dialog = Window.editVariablePanel;
            if (typeOption != NumberOption)
            {
                ChooseType(typeOption);
            }
            TypeInto(dialog.nameInput, name);
            if (typeOption == NumberOption)
            {
                TypeInto(dialog.defaultValueInput, defaultText);
            }
            Press("确定");
        }

        /// <summary>Adds a number variable through the dialog, which takes it.</summary>
        protected NumberVariable AddNumberVariable(string name, int defaultValue = 0)
        {
            AddVariable(name, NumberOption, defaultValue.ToString(CultureInfo.InvariantCulture));
            Assert.False(Window.editVariablePanel.Node.ActiveSelf, Window.editVariablePanel.messageText.Text);
            return Assert.IsType<NumberVariable>(CurrentSolution.variableList[^1]);
        }

        /// <summary>Opens the dialog's type drop-down and clicks the option.</summary>
        protected void ChooseType(int option)
        {
            host.Click(Window.editVariablePanel.typeSelector.Node);
            var row = Assert.Single(Canvas.Overlay.GetComponentsInChildren<Button>(), button => button.Node.Name == "Option" + option);
            host.Click(row.Node);
        }

        /// <summary>Clicks into the field, erases what it holds and types the text.</summary>
        protected void TypeInto(TextInput field, string text) => host.TypeInto(field, text);

        /// <summary>The colour the node's face was drawn in, in a new frame.</summary>
        protected Color32 DrawnColourOf(Node node)
        {
            host.Step();
            return host.Draws.Commands.First(command => command.Kind == DrawKind.FillRect && command.Rect == node.WorldRect).Color;
        }

        /// <summary>Where the player grabs a row to drag it: its left part, clear of its buttons and slots.</summary>
        protected static Vector2 GrabPoint(OrderLineCell row) => Canvas.WorldToScreenPoint(new Vector2(row.Node.WorldRect.X + 30, row.Node.WorldRect.Center.Y));

        /// <summary>Drags row <paramref name="from"/> by its grab point over the centre of row <paramref name="over"/> and lets go.</summary>
        protected void DragRow(int from, int over)
        {
            var rows = Rows;
            host.Drag(GrabPoint(rows[from]), HeadlessHost.CentreOf(rows[over].Node));
        }

        private static Node BuildScreen()
        {
            var root = Widgets.Screen(ScreenPath);
            ComputerOverlay.Build(root).Show();
            return root;
        }
    }
}
