/*
 * Drives the program window through a headless host, then checks three things together: what the
 * tiles and dialog show, what the current solution's variable list holds, and what the order rows
 * refer to. The tests start from a puzzle with two input variables, a with 2 and b with 3, so
 * counts and tile lists begin at two. A typical test adds variables through the dialog, taps tiles
 * or palette cells, and reads the outcome through the small properties at the top. Identity checks
 * matter as much as texts, since rows and the watcher refer to variable objects and not to names.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Program;
using Program.Editing;

namespace Game.Tests.ProgramView
{
    /// <summary>The variable strip and its dialog, played by taps and typing: adding, editing, deleting, filling slots, watching.</summary>
    public sealed class VariablePanelTests : PuzzleScreenTest
    {
        /// <summary>
        /// Looked up from the window at each use, as the dialog is below, so no test keeps a
        /// reference of its own between steps.
        /// </summary>
        private static VariableListPanel Panel => Window.variableListPanel;

        private static EditVariablePanel Dialog => Window.editVariablePanel;

        private static bool DialogOpen => Dialog.Node.ActiveSelf;

        private static bool AddButtonShown => Panel.addVariableButton.Node.ActiveInTree;

        /// <summary>
        /// One text per tile whose own node is active, in tile order, as type label, space, name
        /// text. Input a with the value 2 gives "[n] a(2)", and an empty list L gives "[l] L = []".
        /// Inactive tiles are filtered out, so the array can be shorter than TileCount.
        /// </summary>
        private static string[] TileTexts =>
            Enumerable.Range(0, Panel.TileCount).Select(Panel.TileAt).Where(tile => tile.Node.ActiveSelf)
                .Select(tile => tile.typeLabel.Text + " " + tile.nameText.Text).ToArray();

        [Fact]
        public void TenVariablesLeaveNoAddButtonInCodingOrDebuggingAndDeletingOneBringsItBack()
        {
            // Counting starts at 3 because a and b already take two places. The button is checked
            // before each addition, so it has to stay up until the very last free place is taken.
            for (var i = 3; i <= Solution.maxVariableCount; i++)
            {
                Assert.True(AddButtonShown);
                AddVariable("v" + i);
            }
            Assert.Equal(Solution.maxVariableCount, CurrentSolution.variableList.Count);
            Assert.False(AddButtonShown);
            // The button must stay hidden in both modes: first with an order row in the program,
            // then after switching to debugging.
            AddRows("numadd");
            Assert.False(AddButtonShown);
            Press("调试");
            Assert.False(AddButtonShown);

            // Tiles have no close button while debugging, so the test goes back to coding before
            // it deletes v5.
            Press("退出调试");
            host.Click(Tile("v5").closeButton.Node);

            Assert.True(AddButtonShown);
            Assert.Equal(Solution.maxVariableCount - 1, CurrentSolution.variableList.Count);
        }

        [Fact]
        public void DeletingTheSecondOfThreeOwnVariablesMovesTheThirdUpAndEmptiesTheSlotsThatUsedIt()
        {
            AddVariable("x");
            AddVariable("y", defaultText: "1");
            AddVariable("z", defaultText: "2");
            // Fetched before the deletion, because the lookup by name fails once y has left the
            // list. The object is needed afterwards to check its deleted flag.
            var y = Variable("y");
            TapPaletteCell("numadd");
            // The first fill goes to the row's target and the second to oprand1, so the deleted
            // variable and a surviving one sit in neighbouring slots of the same row.
            Fill("y");
            Fill("x");
            var row = Row<ModifyOrderLineCell>(0);

            host.Click(Tile("y").closeButton.Node);

            // The inputs keep their places, and z follows x with its own default of 2, so the tile
            // that moves up carries its value along.
            Assert.Equal(new[] { "[n] a(2)", "[n] b(3)", "[n] x(0)", "[n] z(2)" }, TileTexts);
            Assert.True(y.deleted);
            Assert.DoesNotContain(y, CurrentSolution.variableList);
            // Only the slot that held y is emptied, and its text falls back to "-". The slot
            // holding x keeps the same object.
            Assert.Null(((AddOrder)row.order).target);
            Assert.Same(Variable("x"), ((AddOrder)row.order).oprand1);
            Assert.Equal(("-", "x"), (row.targetText.Text, row.oprand1Text.Text));
            // A variable the player added can be deleted, while an input of the puzzle has no
            // close button.
            Assert.True(Tile("z").closeButton.Node.ActiveSelf);
            Assert.False(Tile("a").closeButton.Node.ActiveSelf);
        }

        [Fact]
        public void RenamingOntoAnInputVariablesNameIsRefusedAndKeepingItsOwnNameIsTaken()
        {
            AddVariable("x");
            var x = Variable("x");
            TapTile("x");
            Assert.True(DialogOpen);
            Assert.Equal(EditVariablePanel.EditTitle, Dialog.titleText.Text);
            Assert.Equal("x", Dialog.nameInput.Text);

            TypeInto(Dialog.nameInput, "a");
            // The refusal appears both in the dialog and in the hint panel, and the variable keeps
            // its old name because nothing is applied.
            Press("确定");

            Assert.True(DialogOpen);
            Assert.Equal(VariableRules.DuplicateNameMessage, Dialog.messageText.Text);
            Assert.Equal(VariableRules.DuplicateNameMessage, Window.hintPanel.hintInfo);
            Assert.Equal("x", x.variableName);

            // Editing the default value does not clear a complaint about the name; only a change
            // to the name does.
            TypeInto(Dialog.defaultValueInput, "7");
            Assert.Equal(VariableRules.DuplicateNameMessage, Dialog.messageText.Text);
            TypeInto(Dialog.nameInput, "x");
            Assert.Equal("", Dialog.messageText.Text);
            // The name x is in the list already, but it belongs to the variable being edited and
            // so does not count as a duplicate.
            Press("确定");

            Assert.False(DialogOpen);
            // The edit changes the existing object instead of replacing it, so slots that refer to
            // the variable stay valid after a rename or a new default.
            Assert.Same(x, Variable("x"));
            Assert.Equal(7, ((NumberVariable)x).defaultValue);
            Assert.Equal("x(7)", Tile("x").nameText.Text);
        }

        /// <summary>
        /// Spaces around the number and a leading plus are accepted and dropped from the tile, so "
        /// +12 " shows as 12. The last case is the smallest 32-bit integer, which must not be lost
        /// to a sign or overflow error.
        /// </summary>
        [Theory]
        [InlineData("-5", "x(-5)")]
        [InlineData(" +12 ", "x(12)")]
        [InlineData("-2147483648", "x(-2147483648)")]
        public void ADefaultValueThatIsAWholeNumberGoesOnTheTile(string typed, string tileText)
        {
            AddVariable("x", defaultText: typed);

            Assert.False(DialogOpen);
            Assert.Equal(tileText, Tile("x").nameText.Text);
        }

        /// <summary>
        /// Three ways to fail: a stray letter, a number beyond the 32-bit maximum of 2147483647,
        /// and no text, which is refused and not read as 0.
        /// </summary>
        [Theory]
        [InlineData("5x")]
        [InlineData("99999999999")]
        [InlineData("")]
        public void ADefaultValueThatIsNoWholeNumberChangesNothingAndKeepsTheDialogOpen(string typed)
        {
            AddVariable("x", defaultText: typed);

            Assert.True(DialogOpen);
            // The list still holds just the two inputs, so a refused default leaves no half-made
            // variable behind.
            Assert.Equal(new[] { "a", "b" }, CurrentSolution.variableList.Select(variable => variable.variableName));
            Assert.Equal(VariableRules.BadDefaultValueMessage, Dialog.messageText.Text);
            Assert.Contains(logged, line => line.StartsWith("EditVariablePanel Confirm failed"));
            TypeInto(Dialog.defaultValueInput, "1");
            Assert.Equal("", Dialog.messageText.Text);
        }

        /// <summary>
        /// Spaces alone count as an empty name. The limit is seven characters whatever the script:
        /// eight Chinese characters and eight Latin letters are refused alike.
        /// </summary>
        [Theory]
        [InlineData("", "请输入变量名称。")]
        [InlineData("   ", "请输入变量名称。")]
        [InlineData("一二三四五六七八", "变量名称最多7个字。")]
        [InlineData("abcdefgh", "变量名称最多7个字。")]
        public void AnEmptyOrOverLongNameIsRefusedInTheDialogUntilTheNameChanges(string name, string message)
        {
            AddVariable(name);

            Assert.True(DialogOpen);
            Assert.Equal(message, Dialog.messageText.Text);
            Assert.Equal(2, CurrentSolution.variableList.Count);
            TypeInto(Dialog.nameInput, "x");
            Assert.Equal("", Dialog.messageText.Text);
        }

        /// <summary>
        /// The widest case is seven full-width characters, two brackets and the eleven characters
        /// of -2147483648. The text's preferred width is compared with its node's width, so a
        /// change to font, font size or tile width can break this.
        /// </summary>
        [Fact]
        public void TheLongestNameWithTheWidestDefaultValueFitsItsTile()
        {
            AddVariable("一二三四五六七", defaultText: "-2147483648");

            var name = Tile("一二三四五六七").nameText;
            Assert.Equal("一二三四五六七(-2147483648)", name.Text);
            Assert.True(name.PreferredWidth <= name.Node.Width, $"{name.PreferredWidth} > {name.Node.Width}");
        }

        [Fact]
        public void SwitchingTheTypeHidesTheDefaultValueAndSwitchingBackShowsItWithItsText()
        {
            Press("添加变量");
            TypeInto(Dialog.defaultValueInput, "42");

            // The input is hidden but not cleared, which is why 42 is still there when the type
            // goes back to number.
            ChooseType(ListOption);
            Assert.False(Dialog.defaultValueInput.Node.ActiveSelf);
            Assert.False(Dialog.defaultValueLabel.Node.ActiveSelf);
            ChooseType(NumberOption);
            Assert.True(Dialog.defaultValueInput.Node.ActiveSelf);
            Assert.True(Dialog.defaultValueLabel.Node.ActiveSelf);
            Assert.Equal("42", Dialog.defaultValueInput.Text);

            // The 42 typed earlier has no effect on a map: the tile shows an empty map, and the
            // added variable is the last tile.
            ChooseType(MapOption);
            TypeInto(Dialog.nameInput, "M");
            Press("确定");
            Assert.Equal("[m] M = {}", TileTexts[^1]);
            Assert.IsType<MapVariable>(Variable("M"));
        }

        [Fact]
        public void EditingAListOffersItsNameButNeitherItsTypeNorADefaultValue()
        {
            AddVariable("L", ListOption);
            var list = Variable("L");
            Assert.Equal("[l] L = []", TileTexts[^1]);

            TapTile("L");
            Assert.Equal(ListOption, Dialog.typeSelector.Value);
            // The type is fixed once a variable exists, so the selector shows it but takes no
            // input.
            Assert.False(Dialog.typeSelector.Interactable);
            Assert.False(Dialog.defaultValueInput.Node.ActiveSelf);
            TypeInto(Dialog.nameInput, "K");
            Press("确定");

            Assert.Same(list, Variable("K"));
            Assert.Equal("[l] K = []", TileTexts[^1]);
            // The same dialog serves editing and adding, so opening it to add must undo what the
            // edit left: the locked selector, the list type, the hidden default and the title.
            Press("添加变量");
            Assert.True(Dialog.typeSelector.Interactable);
            Assert.Equal(NumberOption, Dialog.typeSelector.Value);
            Assert.Equal("0", Dialog.defaultValueInput.Text);
            Assert.Equal(EditVariablePanel.AddTitle, Dialog.titleText.Text);
            // No field is chosen before typing. The letter arriving alone in the name input shows
            // that the field has the focus on opening and that the earlier K is gone.
            host.Type("n");
            Assert.Equal("n", Dialog.nameInput.Text);
        }

        [Fact]
        public void PressingAnInputTileShowsItsValueAboveItUntilReleasedOrDraggedOff()
        {
            AddVariable("x");
            var tile = Tile("a");
            var bubble = Window.bubble;

            host.Press(tile.Node);
            Assert.True(bubble.Node.ActiveSelf);
            Assert.Equal("a = 2", bubble.bubbleText.Text);
            // The bubble sits at the tile's own world position, raised by BubbleRise.
            Assert.Equal(tile.Node.WorldPosition + new Vector2(0, VariableCell.BubbleRise), bubble.Node.WorldPosition);
            host.Release();
            Assert.False(bubble.Node.ActiveSelf);
            Assert.False(DialogOpen);

            host.Press(tile.Node);
            // The pointer goes 200 units from the tile's centre while still pressed, so the bubble
            // has to vanish on leaving the tile and not just on release.
            host.MoveTo(HeadlessHost.CentreOf(tile.Node) + new Vector2(0, -200));
            Assert.False(bubble.Node.ActiveSelf);
            host.Release();

            // A player's own variable behaves differently: pressing shows no bubble, and releasing
            // opens the edit dialog.
            host.Press(Tile("x").Node);
            Assert.False(bubble.Node.ActiveSelf);
            host.Release();
            Assert.True(DialogOpen);
        }

        [Fact]
        public void WhileAListSlotIsEditedOnlyListTilesAreLitAndTakeTaps()
        {
            AddVariable("L", ListOption);
            AddVariable("M", MapOption);
            // Adding this order puts its list slot under editing, and that is what makes the tiles
            // light up or go grey.
            TapPaletteCell("listappend");
            var row = Rows[0];

            Assert.Equal(VariableCell.HighlightColor, Tile("L").TileImage.Color);
            // Compares the drawn colour with literal numbers as well as the image's colour with
            // its constant, so a tint that changes the result on screen is noticed too.
            Assert.Equal(new Color32(255, 235, 4, 255), DrawnColourOf(Tile("L").Node));
            foreach (var name in new[] { "a", "b", "M" })
            {
                Assert.Equal(VariableCell.GreyedColor, Tile(name).TileImage.Color);
                Assert.Equal(new Color32(128, 128, 128, 255), DrawnColourOf(Tile(name).Node));
                Assert.Equal(VariableCell.GreyedTypeInk, Tile(name).typeLabel.Color);
                Assert.False(Tile(name).TileButton.Interactable);
            }
            Assert.False(Tile("L").closeButton.Node.ActiveSelf);

            // Taps on greyed tiles of the wrong type must leave the slot empty; the tap on L then
            // fills it.
            TapTile("M");
            TapTile("a");
            Assert.Null(((AppendOrder)row.order).target);
            TapTile("L");
            Assert.Same(Variable("L"), ((AppendOrder)row.order).target);
        }

        [Fact]
        public void AVariableAddedWhileASlotIsFilledIsOfTheSlotsTypeFirstAndFillsIt()
        {
            TapPaletteCell("listappend");
            Assert.True(AddButtonShown);

            Press("添加变量");
            // The dialog opens on the type the slot needs, and so without a default value, instead
            // of on the usual number type.
            Assert.Equal(ListOption, Dialog.typeSelector.Value);
            Assert.False(Dialog.defaultValueInput.Node.ActiveInTree);
            TypeInto(Dialog.nameInput, "L");
            Press("确定");

            // Adding a variable does not end the editing of the row, so the new tile can be used
            // for the slot straight away.
            Assert.Same(Rows[0], OrderLineCell.currentEditingLineCell);
            Fill("L");
            Assert.Same(Variable("L"), ((AppendOrder)Rows[0].order).target);
            Press("添加变量");
            Assert.Equal(NumberOption, Dialog.typeSelector.Value);
        }

        [Fact]
        public void TappingTilesWhileDebuggingWatchesOneAtATimeAndTappingTheWatchedOneAgainStops()
        {
            AddVariable("x");
            Press("调试");
            Assert.False(Tile("x").closeButton.Node.ActiveSelf);

            TapTile("a");
            Assert.Same(Variable("a"), ProgramController.variableBeingWatched);
            Assert.Equal(VariableCell.HighlightColor, Tile("a").TileImage.Color);
            // Watching x replaces a, whose tile returns to the normal colour. A second tap on x
            // clears the watch, leaving null.
            TapTile("x");
            Assert.Same(Variable("x"), ProgramController.variableBeingWatched);
            Assert.Equal(VariableCell.NormalColor, Tile("a").TileImage.Color);
            Assert.Equal(VariableCell.HighlightColor, Tile("x").TileImage.Color);
            TapTile("x");
            Assert.Null(ProgramController.variableBeingWatched);
            Assert.Equal(VariableCell.NormalColor, Tile("x").TileImage.Color);
            // While debugging, a tap on a player's own variable goes to watching and does not open
            // the edit dialog.
            Assert.False(DialogOpen);
        }

        /// <summary>
        /// The lookup is case-sensitive, and a null name yields null instead of throwing.
        /// </summary>
        [Fact]
        public void AVariableIsFoundByItsExactName()
        {
            Assert.Same(CurrentSolution.variableList[0], Panel.GetVariableByName("a"));
            Assert.Null(Panel.GetVariableByName("A"));
            Assert.Null(Panel.GetVariableByName(null));
        }

        /// <summary>
        /// Fails the test when no variable or more than one has the name, so each lookup also
        /// checks that names are unique.
        /// </summary>
        private static Variable Variable(string name) => Assert.Single(CurrentSolution.variableList, variable => variable.variableName == name);
    }
}
