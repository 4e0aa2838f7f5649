/*
 * Checks the undo histories of program texts: what undo and redo give back, how little a small
 * change costs, and how several puzzles share one memory bound. ProgramHistories finds a
 * ProgramHistory by puzzle name and drops old steps once the total passes its bound. The helpers
 * build texts of known size and step a history until it has nothing more to give.
 */
using System.Collections.Generic;
using System.Linq;
using Program.Editing;

namespace Game.Tests.ProgramModel
{
    public sealed class ProgramHistoriesTests
    {
        private const int TextLength = 100;

        private static string Text(char letter) => new(letter, TextLength);

        private static List<string> UndoAll(ProgramHistory history) => StepAll(history.Undo);

        /// <summary>
        /// A null from the move ends the loop, while an empty program is a real step and is
        /// collected. The list holds the text arrived at after each move, so the program present at
        /// the start is not in it.
        /// </summary>
        private static List<string> StepAll(System.Func<string?> move)
        {
            var programs = new List<string>();
            while (move() is { } program)
            {
                programs.Add(program);
            }
            return programs;
        }

        private static string Rows(IEnumerable<string> rows) => string.Concat(rows.Select(row => row + "\n"));

        private static List<string> ThousandRows() =>
            Enumerable.Range(0, 1000).Select(row => "加 计数 " + row + " 到 结果").ToList();

        /// <summary>Ten texts fit the bound; each one more drops the oldest undoable step of whichever puzzle has it.</summary>
        [Fact]
        public void PastTheirBoundTheHistoriesForgetTheOldestStepsOfAnyPuzzleFirstAndKeepEachPresentProgram()
        {
            // The bound is 10 × 100 × 2 = 2,000 bytes. The texts share no letters, so a step
            // cannot be stored as a small difference.
            var histories = new ProgramHistories(10 * TextLength * sizeof(char));
            foreach (var letter in "abcde")
            {
                histories.Record("one", Text(letter));
            }
            foreach (var letter in "vwxyz")
            {
                histories.Record("two", Text(letter));
            }
            // This eleventh text pushes out "a", the oldest of all, although it belongs to the
            // other puzzle. The "f" recorded next pushes out "b", which leaves c, d, e and f in
            // "one" and v to z and u in "two".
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
                    // Each step rewrites the whole program, as a paste does, so every step costs its full text.
                    histories.Record("puzzle" + puzzle, new string((char)('a' + step % 26), 80_000));
                }
            }

            // The lower limit of nine tenths catches a history that forgets far more than the
            // bound demands.
            Assert.InRange(histories.HeldBytes, ProgramHistories.DefaultBoundBytes * 9 / 10, ProgramHistories.DefaultBoundBytes);
            Assert.True(histories.For("puzzle0").CanUndo);
        }

        [Fact]
        public void AStepThatChangesOneRowOfAThousandHoldsAboutThatRowAndUndoesAndRedoesToTheWholeText()
        {
            var rows = ThousandRows();
            var before = Rows(rows);
            // Taken before the row is replaced: the old row has 13 characters and the new one 6,
            // so 13 limits the extra text held on either side of the undo.
            var longerRow = rows[500].Length;
            rows[500] = "跳到 第3行";
            var after = Rows(rows);
            var history = new ProgramHistory();
            history.Record(before, 1);
            history.Record(after, 2);

            Assert.InRange(history.HeldChars - after.Length, 1, longerRow);
            Assert.Equal(before, history.Undo());
            Assert.InRange(history.HeldChars - before.Length, 1, longerRow);
            Assert.Equal(after, history.Redo());
        }

        /// <summary>Rows replaced, added and removed anywhere, the whole text swapped and emptied: each step comes back exactly.</summary>
        [Fact]
        public void UndoAndRedoAcrossManyMixedStepsGiveBackEveryTextExactly()
        {
            // The fixed seed repeats the same row choices, so a failure can be reproduced.
            var random = new System.Random(26);
            var rows = ThousandRows();
            var texts = new List<string> { Rows(rows) };
            for (var step = 0; step < 120; step++)
            {
                // The result can equal rows.Count, which is valid for inserting at the end but not
                // for removing or changing a row, so those cases cap it at the last index.
                var row = random.Next(rows.Count + 1);
                switch (step % 6)
                {
                    case 0: rows.Insert(row, "新行 " + step); break;
                    case 1: rows.RemoveAt(System.Math.Min(row, rows.Count - 1)); break;
                    case 2: rows[System.Math.Min(row, rows.Count - 1)] += "改"; break;
                    case 3: rows.InsertRange(row, rows.Take(3).ToList()); break;
                    case 4: rows.Reverse(); break;
                    default: texts.Add(""); break;
                }
                texts.Add(Rows(rows));
            }
            var history = new ProgramHistory();
            for (var step = 0; step < texts.Count; step++)
            {
                history.Record(texts[step], step);
            }

            // Enumerable.Reverse is called by name because texts.Reverse() would reverse the list
            // in place and return nothing. Skipping one leaves out the present text, which undo
            // does not return.
            var earlier = Enumerable.Reverse(texts).Skip(1).ToList();
            Assert.Equal(earlier, UndoAll(history));
            Assert.Equal(texts.Skip(1), StepAll(history.Redo));
            // Forty undos stop at texts[^41]. Recording from there must discard the redo steps,
            // and the next undo returns to that same text before going on to the older ones.
            Assert.Equal(earlier.Take(40), Enumerable.Range(0, 40).Select(_ => history.Undo()));
            history.Record("别的程序", texts.Count);
            Assert.False(history.CanRedo);
            Assert.Equal(texts[^41], history.Undo());
            Assert.Equal(earlier.Skip(40), UndoAll(history));
        }
    }
}
