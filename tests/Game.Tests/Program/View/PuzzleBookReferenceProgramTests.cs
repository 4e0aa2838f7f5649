using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Program;
using Program.Book;

namespace Game.Tests.ProgramView
{
    /// <summary>
    /// Every page of the shipped book can be solved within both of its goals: a good program for each is built
    /// through the code panel by taps, as the player builds it, and judged over all of its test cases.
    /// </summary>
    public sealed class PuzzleBookReferenceProgramTests : PuzzleScreenTest
    {
        /// <summary>
        /// Each puzzle's program, one step a line: "num NAME VALUE" and "list NAME" add a variable through the dialog;
        /// "jumpwithcondition TARGET OP A B" and "jump TARGET" add a jump to the 0-based row TARGET; any other line
        /// taps the order's palette cell and fills its slots in the order the row asks for them.
        /// </summary>
        public static TheoryData<string, string[]> ReferencePrograms() => new()
        {
            { "sum_two", new[] { "num c 0", "numcopy c a", "numadd c b", "return c" } },
            { "max_two", new[] { "jumpwithcondition 2 >= a b", "return b", "return a" } },
            {
                "sum_to_n", new[]
                {
                    "num sum 0", "num one 1",
                    "jumpwithcondition 4 < n one", "numadd sum n", "numminus n one", "jumpwithcondition 1 >= n one", "return sum",
                }
            },
            {
                "multiply", new[]
                {
                    "num product 0", "num one 1",
                    "jumpwithcondition 4 < b one", "numadd product a", "numminus b one", "jumpwithcondition 1 >= b one", "return product",
                }
            },
            { "price_lookup", new[] { "num price 0", "mapget price prices id", "return price" } },
            {
                "sum_list", new[]
                {
                    "num sum 0", "num n 0", "num x 0", "num one 1",
                    "listlength n L", "jumpwithcondition 6 < n one", "listget x L n", "numadd sum x", "numminus n one",
                    "jumpwithcondition 2 >= n one", "return sum",
                }
            },
            {
                "count_positive", new[]
                {
                    "num count 0", "num n 0", "num x 0", "num one 1",
                    "listlength n L", "jumpwithcondition 7 < n one", "listget x L n", "numminus n one",
                    "jumpwithcondition 6 < x one", "numadd count one", "jumpwithcondition 2 >= n one", "return count",
                }
            },
            {
                "max_list", new[]
                {
                    "num max 0", "num n 0", "num x 0", "num one 1",
                    "listlength n L", "listget max L n", "jumpwithcondition 8 <= n one", "numminus n one", "listget x L n",
                    "jumpwithcondition 2 <= x max", "numcopy max x", "jump 2", "return max",
                }
            },
            {
                "double_each", new[]
                {
                    "num n 0", "num x 0", "num one 1",
                    "listlength n L", "jumpwithcondition 7 < n one", "listget x L n", "numadd x x", "listset L n x",
                    "numminus n one", "jumpwithcondition 2 >= n one", "return L",
                }
            },
            {
                "reverse_list", new[]
                {
                    "list R", "num n 0", "num x 0", "num one 1",
                    "listlength n L", "jumpwithcondition 6 < n one", "listget x L n", "listappend R x", "numminus n one",
                    "jumpwithcondition 2 >= n one", "return R",
                }
            },
            {
                "translate_list", new[]
                {
                    "list R", "num n 0", "num i 1", "num x 0", "num one 1",
                    "listlength n words", "jumpwithcondition 7 < n i", "listget x words i", "mapget x dict x",
                    "listappend R x", "numadd i one", "jumpwithcondition 2 <= i n", "return R",
                }
            },
        };

        [Fact]
        public void EveryPageOfTheBookHasAReferenceProgram()
        {
            var tabled = ReferencePrograms().Select(row => (string)row[0]);
            Assert.Equal(PuzzleBook.Names.OrderBy(name => name), tabled.OrderBy(name => name));
        }

        [Theory]
        [MemberData(nameof(ReferencePrograms))]
        public void TheReferenceProgramPassesEveryCaseAndMeetsBothGoals(string puzzle, string[] program)
        {
            OpenPage(PuzzleBook.IndexOf(puzzle));
            Build(program);

            var entry = PuzzleBook.Entry(puzzle);
            var verdict = ProgramController.instance!.SubmitSolution(entry.sizeGoal, entry.speedGoal);

            var failure = verdict.FirstFailure;
            Assert.True(verdict.Passed, failure == null ? "no test case" : $"case {failure.index + 1}: expected {failure.expected}, got {failure.actual}");
            Assert.True(verdict.cases.Count >= 4, $"{verdict.cases.Count} test cases");
            Assert.True(verdict.SizeGoalMet, $"{verdict.size} rows against a goal of {entry.sizeGoal}");
            Assert.True(verdict.SpeedGoalMet, $"{verdict.Speed} steps on average against a goal of {entry.speedGoal}");
        }

        private void Build(IEnumerable<string> program)
        {
            var targets = new Dictionary<int, int>();
            foreach (var words in program.Select(line => line.Split(' ')))
            {
                switch (words[0])
                {
                    case "num":
                        AddNumberVariable(words[1], int.Parse(words[2], CultureInfo.InvariantCulture));
                        break;
                    case "list":
                        AddVariable(words[1], ListOption);
                        break;
                    case "jump":
                    case "jumpwithcondition":
                        AddJump(words, targets);
                        break;
                    default:
                        TapPaletteCell(words[0]);
                        FillAll(words.Skip(1));
                        break;
                }
            }
            foreach (var (row, target) in targets)
            {
                Row<JumpOrderLineCell>(row).SetTargetOrderLine(Rows[target]);
            }
        }

        /// <summary>Adds the jump of "jump TARGET" or "jumpwithcondition TARGET OP A B"; its target is set once every row stands.</summary>
        private void AddJump(string[] words, Dictionary<int, int> targets)
        {
            TapPaletteCell(words[0]);
            targets[Rows.Count - 1] = int.Parse(words[1], CultureInfo.InvariantCulture);
            if (words.Length > 2)
            {
                ChooseCondition(Row<JumpOrderLineCell>(Rows.Count - 1), words[2]);
                FillAll(words.Skip(3));
            }
        }

        private void FillAll(IEnumerable<string> variableNames)
        {
            foreach (var name in variableNames)
            {
                Fill(name);
            }
        }
    }
}
