using System.IO;
using Engine;
using Program;
using Program.Book;

namespace Game.Tests.ProgramView
{
    /// <summary>
    /// How an edit travels: told to the workspace once, it is a step of the puzzle's history and reaches the
    /// puzzle's program file when the program rests or the player leaves, never on the click itself.
    /// </summary>
    public sealed class PuzzleWorkspaceTests : PuzzleScreenTest
    {
        private const string Puzzle = "sum_two";

        private static string FilePath => PuzzleProgramFile.PathOf(Puzzle);

        private static string? FileText => File.Exists(FilePath) ? File.ReadAllText(FilePath) : null;

        [Fact]
        public void AnEditMadeWithoutAnyInputIsInTheHistoryAndReachesTheProgramFile()
        {
            var scripted = new NumberVariable("x", 3) { userDefined = true };
            CurrentSolution.variableList.Add(scripted);
            ProgramController.ProgramEdited();
            host.Wait((float)PuzzleAutosave.RestSeconds + 0.1f);

            Assert.Contains("\"variableName\":\"x\"", FileText);
            Press("撤销");
            Assert.DoesNotContain(scripted, CurrentSolution.variableList);
        }

        /// <summary>The undo controls hear of an edit when it is told, not at the next frame, and of the debugger's coming and going.</summary>
        [Fact]
        public void TheUndoControlsFollowAnEditAtOnceAndRestWhileDebugging()
        {
            AddRows("numadd");
            var controls = Screen.GetComponentInChildren<ProgramEditControls>()!;
            Press("撤销");
            Assert.False(controls.undoButton.Interactable);
            Assert.True(controls.redoButton.Interactable);

            CurrentSolution.variableList.Add(new NumberVariable("x", 3) { userDefined = true });
            ProgramController.ProgramEdited();
            Assert.True(controls.undoButton.Interactable);
            Assert.False(controls.redoButton.Interactable);

            ProgramController.instance!.EnterDebugMode();
            Assert.False(controls.undoButton.Interactable);
            ProgramController.instance!.ExitDebugMode();
            Assert.True(controls.undoButton.Interactable);
        }

        [Fact]
        public void AnEditIsWrittenOnceTheProgramRestsNotOnTheClick()
        {
            var before = FileText;
            TapPaletteCell("numadd");
            Assert.Equal(before, FileText);
            // The window rests between events: no input comes, and the write after the rest comes all the same.
            host.Rest(PuzzleAutosave.RestSeconds / 2);
            Assert.Equal(before, FileText);
            host.Rest(PuzzleAutosave.RestSeconds);
            Assert.Contains("Program.AddOrder", FileText);
        }

        [Fact]
        public void ClicksThatChangeNothingWriteNothing()
        {
            AddRows("numadd");
            host.Wait((float)PuzzleAutosave.RestSeconds + 0.1f);
            File.Delete(FilePath);

            host.Click(Rows[0].enterEditButton.Node);
            host.Click(Rows[0].exitEditButton.Node);
            Press("运行");
            host.Click(CodePanel.instance!.Node);
            host.Wait((float)PuzzleAutosave.RestSeconds * 3);
            Press("回到题册");

            Assert.False(File.Exists(FilePath));
        }

        /// <summary>Leaving the puzzle for the book and ending the game each keep an edit at once.</summary>
        [Fact]
        public void LeavingThePuzzleOrEndingTheGameWritesTheEditAtOnce()
        {
            TapPaletteCell("numadd");
            Press("回到题册");
            Assert.Contains("Program.AddOrder", FileText);

            host.Click(Book.pageButtons[0].Node);
            TapPaletteCell("return");
            host.Loop.End();
            Assert.Contains("Program.ReturnOrder", FileText);
        }

        [Fact]
        public void EachPuzzleUndoesOnlyItsOwnEdits()
        {
            AddRows("numadd");
            OpenPage(1);
            var opened = ProgramEditControls.CurrentText();
            host.Step();
            Assert.False(Screen.GetComponentInChildren<ProgramEditControls>()!.undoButton.Interactable);

            host.PressKey(Key.Z, KeyModifiers.Control);

            Assert.Equal(opened, ProgramEditControls.CurrentText());
        }
    }
}
