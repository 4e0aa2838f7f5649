using System.Collections.Generic;
using System.Linq;
using Program.Editing;

namespace Game.Tests.ProgramModel
{
    public sealed class ProgramHistoriesTests
    {
        private const int TextLength = 100;

        private static string Text(char letter) => new(letter, TextLength);

        private static List<string> UndoAll(ProgramHistory history)
        {
            var programs = new List<string>();
            while (history.Undo() is { } program)
            {
                programs.Add(program);
            }
            return programs;
        }

        /// <summary>Ten texts fit the bound; each one more drops the oldest undoable step of whichever puzzle has it.</summary>
        [Fact]
        public void PastTheirBoundTheHistoriesForgetTheOldestStepsOfAnyPuzzleFirstAndKeepEachPresentProgram()
        {
            var histories = new ProgramHistories(10 * TextLength * sizeof(char));
            foreach (var letter in "abcde")
            {
                histories.Record("one", Text(letter));
            }
            foreach (var letter in "vwxyz")
            {
                histories.Record("two", Text(letter));
            }
            histories.Record("two", Text('u'));
            histories.Record("one", Text('f'));

            Assert.Equal(10 * TextLength * sizeof(char), histories.HeldBytes);
            Assert.Equal("edc".Select(Text), UndoAll(histories.For("one")));
            Assert.Equal("zyxwv".Select(Text), UndoAll(histories.For("two")));
        }

        [Fact]
        public void ElevenPuzzlesOfLongProgramsStayWithinTheWholeBound()
        {
            var histories = new ProgramHistories();
            for (var step = 0; step < ProgramHistory.Depth + 10; step++)
            {
                for (var puzzle = 0; puzzle < 11; puzzle++)
                {
                    histories.Record("puzzle" + puzzle, step + new string('x', 80_000));
                }
            }

            Assert.InRange(histories.HeldBytes, ProgramHistories.DefaultBoundBytes * 9 / 10, ProgramHistories.DefaultBoundBytes);
            Assert.True(histories.For("puzzle0").CanUndo);
        }
    }
}
