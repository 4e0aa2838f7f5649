/*
 * Plays whole programs into the pages of the puzzle book and judges them as a submit does. Two
 * tables hold the programs as short text lines, and the two theories take one table each: a test
 * opens the page, Build turns the lines into taps, and SubmitSolution returns a verdict on the
 * test cases and on the goals for size and speed. The reference programs must meet both goals,
 * while the obvious ones must pass the cases yet miss at least one goal. A separate check keeps
 * the reference table in step with the names in the book.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Program;
using Program.Book;

namespace Game.Tests.ProgramView
{
    /// <summary>
    /// Every page of the shipped book can be solved within both of its goals: the best program found for each, at
    /// which its goals are set, is built through the code panel by taps, as the player builds it, and judged over
    /// all of its test cases; the program most players write first passes too, but misses a goal.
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
            { "sum_two", new[] { "numadd a b", "return a" } },
            { "sum_three", new[] { "numadd a b", "numadd a c", "return a" } },
            { "difference", new[] { "numminus a b", "return a" } },
            { "quadruple", new[] { "numadd a a", "numadd a a", "return a" } },
            { "max_two", new[] { "jumpwithcondition 2 >= a b", "return b", "return a" } },
            { "abs_value", new[] { "num r 0", "jumpwithcondition 3 >= a zero", "numminus r a", "return r", "return a" } },
            { "max_three", new[] { "jumpwithcondition 2 >= a b", "numcopy a b", "jumpwithcondition 4 >= a c", "numcopy a c", "return a" } },
            { "sign", new[] { "jumpwithcondition 3 > a zero", "jumpwithcondition 4 = a zero", "return neg", "return one", "return zero" } },
            { "sum_to_n", new[] { "num sum 0", "numadd sum n", "numminus n one", "jumpwithcondition 0 >= n one", "return sum" } },
            {
                "multiply", new[]
                {
                    "num product 0", "jumpwithcondition 4 < b one", "numadd product a", "numminus b one", "jumpwithcondition 1 >= b one",
                    "return product",
                }
            },
            {
                "divide", new[]
                {
                    "num q 0", "jumpwithcondition 4 < a b", "numminus a b", "numadd q one", "jumpwithcondition 1 >= a b", "return q",
                }
            },
            { "remainder", new[] { "jumpwithcondition 3 < a b", "numminus a b", "jumpwithcondition 1 >= a b", "return a" } },
            { "last_item", new[] { "num n 0", "num x 0", "listlength n L", "listget x L n", "return x" } },
            {
                "sum_list", new[]
                {
                    "num sum 0", "num n 0", "num x 0", "listlength n L", "jumpwithcondition 6 < n one", "listget x L n", "numadd sum x",
                    "numminus n one", "jumpwithcondition 2 >= n one", "return sum",
                }
            },
            {
                "count_positive", new[]
                {
                    "num count 0", "num n 0", "num x 0", "listlength n L", "jumpwithcondition 7 < n one", "listget x L n",
                    "numminus n one", "jumpwithcondition 6 < x one", "numadd count one", "jumpwithcondition 2 >= n one", "return count",
                }
            },
            {
                "count_equal", new[]
                {
                    "num count 0", "num n 0", "num y 0", "listlength n L", "jumpwithcondition 8 < n one", "listget y L n",
                    "numminus n one", "jumpwithcondition 7 > y x", "jumpwithcondition 7 < y x", "numadd count one",
                    "jumpwithcondition 2 >= n one", "return count",
                }
            },
            { "price_lookup", new[] { "mapget id prices id", "return id" } },
            { "has_stock", new[] { "jumpwithcondition 2 包含键 stock id", "return zero", "return one" } },
            { "two_prices", new[] { "mapget a prices a", "mapget b prices b", "numadd a b", "return a" } },
            {
                "cart_total", new[]
                {
                    "num total 0", "num n 0", "num x 0", "listlength n cart", "jumpwithcondition 7 < n one", "listget x cart n",
                    "mapget x prices x", "numadd total x", "numminus n one", "jumpwithcondition 2 >= n one", "return total",
                }
            },
            { "contains", new[] { "jumpwithcondition 2 包含 L x", "return zero", "return one" } },
            {
                "index_of", new[]
                {
                    "num i 1", "num y 0", "listget y L i", "jumpwithcondition 4 = y x", "numadd i one", "jump 0", "return i",
                }
            },
            {
                "max_list", new[]
                {
                    "num max 0", "num n 0", "num x 0", "listlength n L", "listget max L n", "numminus n one",
                    "jumpwithcondition 8 < n one", "listget x L n", "jumpwithcondition 2 <= x max", "numcopy max x", "jump 2",
                    "return max",
                }
            },
            {
                "max_index", new[]
                {
                    "num at 0", "num n 0", "num x 0", "num max 0", "listlength n L", "numcopy at n", "listget max L n", "numminus n one",
                    "jumpwithcondition 10 < n one", "listget x L n", "jumpwithcondition 3 <= x max", "numcopy max x", "numcopy at n",
                    "jumpwithcondition 4 >= n one", "return at",
                }
            },
            {
                "double_each", new[]
                {
                    "num n 0", "num x 0", "listlength n L", "jumpwithcondition 7 < n one", "listget x L n", "numadd x x",
                    "listset L n x", "numminus n one", "jumpwithcondition 2 >= n one", "return L",
                }
            },
            {
                "reverse_list", new[]
                {
                    "list R", "num n 0", "num x 0", "listlength n L", "jumpwithcondition 6 < n one", "listget x L n", "listappend R x",
                    "numminus n one", "jumpwithcondition 2 >= n one", "return R",
                }
            },
            {
                "translate_list", new[]
                {
                    "list R", "num n 0", "num i 1", "num x 0", "listlength n words", "jumpwithcondition 7 < n i", "listget x words i",
                    "mapget x dict x", "listappend R x", "numadd i one", "jumpwithcondition 2 <= i n", "return R",
                }
            },
            {
                "add_lists", new[]
                {
                    "num n 0", "num x 0", "num y 0", "listlength n A", "jumpwithcondition 8 < n one", "listget x A n", "listget y B n",
                    "numadd x y", "listset A n x", "numminus n one", "jumpwithcondition 2 >= n one", "return A",
                }
            },
            {
                "prefix_sums", new[]
                {
                    "num n 0", "num i 1", "num x 0", "num s 0", "listlength n L", "jumpwithcondition 7 > i n", "listget x L i",
                    "numadd s x", "listset L i s", "numadd i one", "jumpwithcondition 2 <= i n", "return L",
                }
            },
            {
                "keep_positive", new[]
                {
                    "list R", "num n 0", "num i 1", "num x 0", "listlength n L", "jumpwithcondition 7 > i n", "listget x L i",
                    "numadd i one", "jumpwithcondition 6 < x one", "listappend R x", "jumpwithcondition 2 <= i n", "return R",
                }
            },
            {
                "power", new[]
                {
                    "num r 1", "num t 0", "num c 0", "jumpwithcondition 10 < b one", "numcopy t zero", "numcopy c a",
                    "jumpwithcondition 7 < c one", "numadd t r", "numminus c one", "jumpwithcondition 4 >= c one", "numcopy r t",
                    "numminus b one", "jumpwithcondition 1 >= b one", "return r",
                }
            },
            {
                "sort_two", new[]
                {
                    "num n 0", "num x 0", "num y 0", "listlength n L", "listget x L one", "listget y L n", "jumpwithcondition 6 <= x y",
                    "listset L one y", "listset L n x", "return L",
                }
            },
            {
                "sort_list", new[]
                {
                    "num n 0", "num i 0", "num k 0", "num x 0", "num y 0", "listlength n L", "numcopy i one", "numcopy k one",
                    "numadd k one", "jumpwithcondition 12 > k n", "listget x L i", "listget y L k", "jumpwithcondition 10 <= x y",
                    "listset L i y", "listset L k x", "numadd i one", "jump 3", "numminus n one", "jumpwithcondition 1 > n one",
                    "return L",
                }
            },
        };

        /// <summary>
        /// The program a player writes first, where one exists apart from the reference: it passes every case, but the
        /// goals ask for a better idea (adding into an input, testing at the loop's end, counting down, 包含).
        /// </summary>
        public static TheoryData<string, string[]> ObviousPrograms() => new()
        {
            { "sum_two", new[] { "num c 0", "numcopy c a", "numadd c b", "return c" } },
            { "sum_three", new[] { "num s 0", "numcopy s a", "numadd s b", "numadd s c", "return s" } },
            { "difference", new[] { "num d 0", "numcopy d a", "numminus d b", "return d" } },
            { "quadruple", new[] { "num t 0", "numcopy t a", "numadd a t", "numadd a t", "numadd a t", "return a" } },
            { "max_two", new[] { "num m 0", "numcopy m a", "jumpwithcondition 3 >= a b", "numcopy m b", "return m" } },
            {
                "abs_value", new[]
                {
                    "num r 0", "numcopy r a", "jumpwithcondition 4 >= a zero", "numcopy r zero", "numminus r a", "return r",
                }
            },
            {
                "max_three", new[]
                {
                    "num m 0", "numcopy m a", "jumpwithcondition 3 >= m b", "numcopy m b", "jumpwithcondition 5 >= m c", "numcopy m c",
                    "return m",
                }
            },
            {
                "sign", new[]
                {
                    "num r 0", "numcopy r zero", "jumpwithcondition 3 <= a zero", "numcopy r one", "jumpwithcondition 5 >= a zero",
                    "numcopy r neg", "return r",
                }
            },
            {
                "sum_to_n", new[]
                {
                    "num sum 0", "num i 1", "jumpwithcondition 4 > i n", "numadd sum i", "numadd i one", "jump 0", "return sum",
                }
            },
            {
                "multiply", new[]
                {
                    "num product 0", "num i 0", "jumpwithcondition 4 >= i b", "numadd product a", "numadd i one", "jump 0",
                    "return product",
                }
            },
            { "divide", new[] { "num q 0", "jumpwithcondition 4 < a b", "numminus a b", "numadd q one", "jump 0", "return q" } },
            { "remainder", new[] { "jumpwithcondition 3 < a b", "numminus a b", "jump 0", "return a" } },
            {
                "last_item", new[]
                {
                    "num i 1", "num n 0", "num x 0", "listlength n L", "listget x L i", "numadd i one", "jumpwithcondition 1 <= i n",
                    "return x",
                }
            },
            {
                "sum_list", new[]
                {
                    "num sum 0", "num n 0", "num x 0", "num i 1", "listlength n L", "jumpwithcondition 6 > i n", "listget x L i",
                    "numadd sum x", "numadd i one", "jump 1", "return sum",
                }
            },
            {
                "count_positive", new[]
                {
                    "num count 0", "num n 0", "num x 0", "num i 1", "listlength n L", "jumpwithcondition 7 > i n", "listget x L i",
                    "numadd i one", "jumpwithcondition 1 < x one", "numadd count one", "jump 1", "return count",
                }
            },
            {
                "two_prices", new[]
                {
                    "num p 0", "num q 0", "num total 0", "mapget p prices a", "mapget q prices b", "numcopy total p", "numadd total q",
                    "return total",
                }
            },
            {
                "cart_total", new[]
                {
                    "num total 0", "num n 0", "num x 0", "num i 1", "num p 0", "listlength n cart", "jumpwithcondition 7 > i n",
                    "listget x cart i", "mapget p prices x", "numadd total p", "numadd i one", "jump 1", "return total",
                }
            },
            {
                "contains", new[]
                {
                    "num n 0", "num y 0", "listlength n L", "jumpwithcondition 6 < n one", "listget y L n", "jumpwithcondition 7 = y x",
                    "numminus n one", "jump 1", "return zero", "return one",
                }
            },
            {
                "double_each", new[]
                {
                    "num n 0", "num x 0", "num i 1", "list R", "listlength n L", "jumpwithcondition 7 > i n", "listget x L i",
                    "numadd x x", "listappend R x", "numadd i one", "jump 1", "return R",
                }
            },
            {
                "reverse_list", new[]
                {
                    "list R", "num n 0", "num x 0", "listlength n L", "jumpwithcondition 6 < n one", "listget x L n", "listappend R x",
                    "numminus n one", "jump 1", "return R",
                }
            },
            {
                "translate_list", new[]
                {
                    "list R", "num n 0", "num i 1", "num x 0", "num y 0", "listlength n words", "jumpwithcondition 7 > i n",
                    "listget x words i", "mapget y dict x", "listappend R y", "numadd i one", "jump 1", "return R",
                }
            },
            {
                "add_lists", new[]
                {
                    "list C", "num n 0", "num x 0", "num y 0", "num i 1", "listlength n A", "jumpwithcondition 8 > i n", "listget x A i",
                    "listget y B i", "numadd x y", "listappend C x", "numadd i one", "jump 1", "return C",
                }
            },
            {
                "prefix_sums", new[]
                {
                    "list R", "num n 0", "num i 1", "num x 0", "num s 0", "listlength n L", "jumpwithcondition 7 > i n", "listget x L i",
                    "numadd s x", "listappend R s", "numadd i one", "jump 1", "return R",
                }
            },
            {
                "keep_positive", new[]
                {
                    "list R", "num n 0", "num i 1", "num x 0", "listlength n L", "jumpwithcondition 7 > i n", "listget x L i",
                    "jumpwithcondition 5 < x one", "listappend R x", "numadd i one", "jump 1", "return R",
                }
            },
            {
                "power", new[]
                {
                    "num r 1", "num t 0", "num c 0", "num i 0", "num j 0", "jumpwithcondition 10 >= i b", "numcopy t zero",
                    "numcopy j zero", "jumpwithcondition 7 >= j a", "numadd t r", "numadd j one", "jump 3", "numcopy r t",
                    "numadd i one", "jump 0", "return r",
                }
            },
            {
                "sort_two", new[]
                {
                    "list R", "num n 0", "num x 0", "num y 0", "listlength n L", "listget x L one", "listget y L n",
                    "jumpwithcondition 7 <= x y", "listappend R y", "listappend R x", "return R", "listappend R x", "listappend R y",
                    "return R",
                }
            },
            {
                "sort_list", new[]
                {
                    "num n 0", "num i 0", "num k 0", "num x 0", "num y 0", "num p 0", "listlength n L", "numcopy i one", "numcopy k one",
                    "numadd k one", "jumpwithcondition 12 > k n", "listget x L i", "listget y L k", "jumpwithcondition 10 <= x y",
                    "listset L i y", "listset L k x", "numadd i one", "jump 3", "numadd p one", "jumpwithcondition 1 < p n", "return L",
                }
            },
        };

        [Fact]
        public void EveryPageOfTheBookHasAReferenceProgram()
        {
            // The first value of a table row is the puzzle's name. Only the reference table is
            // held against the book; the obvious table may leave pages out, as it does with
            // price_lookup, where reading the map straight into id is already the reference.
            var tabled = ReferencePrograms().Select(row => (string)row[0]);
            // Both sides are sorted, so the order of the table is free. Comparing whole sequences
            // catches a page without a program, a program whose page is gone or misspelt, and a
            // name entered twice.
            Assert.Equal(PuzzleBook.Names.OrderBy(name => name), tabled.OrderBy(name => name));
        }

        /// <summary>
        /// Worked example, sum_to_n with n = 3: the line "num sum 0" adds a variable and no row, so
        /// numadd is row 0 and the jump back to 0 lands on it. The rounds make sum 3, 5 and 6 while
        /// n falls to 2, 1 and 0; the test n &gt;= one holds twice and then fails, and the return
        /// outputs 6. That is 4 rows and 3 × 3 + 1 = 10 steps. The obvious program counts upwards
        /// with its test on top and needs 5 rows and 3 × 4 + 2 = 14 steps.
        /// </summary>
        [Theory]
        [MemberData(nameof(ReferencePrograms))]
        public void TheReferenceProgramPassesEveryCaseAndMeetsBothGoals(string puzzle, string[] program)
        {
            // The page has to be open before Build runs, because the names that no num or list
            // line adds, such as a, L, one or zero, are variables the page brings along.
            OpenPage(puzzle);
            Build(program);

            var entry = PuzzleBook.Entry(puzzle);
            // The goals are handed in with the submit, and the verdict then answers for itself
            // whether they were met, so the assertions below need no comparison of their own.
            var verdict = ProgramController.instance!.SubmitSolution(entry.sizeGoal, entry.speedGoal);

            // Null when no case failed, which includes a verdict without any cases.
            var failure = verdict.FirstFailure;
            // The message is built before Assert.True looks at the condition, so the null check is
            // needed on a pass as well, when there is no failure to describe. If the verdict did
            // not pass and there is still no failure, the message says that no case was there to
            // run. The index counts from 0, so 1 is added for the reader.
            Assert.True(verdict.Passed, failure == null ? "no test case" : $"case {failure.index + 1}: expected {failure.expected}, got {failure.actual}");
            // A page with fewer than four cases fails even when the program is right, so a new
            // puzzle needs at least that many.
            Assert.True(verdict.cases.Count >= 4, $"{verdict.cases.Count} test cases");
            // Size counts rows, so the num and list lines of a program cost nothing here: sum_to_n
            // has five lines in the table but four rows.
            Assert.True(verdict.SizeGoalMet, $"{verdict.size} rows against a goal of {entry.sizeGoal}");
            // Speed is an average over the test cases, so changing a page's cases can shift it and
            // break this goal although the program and its size stay the same.
            Assert.True(verdict.SpeedGoalMet, $"{verdict.Speed} steps on average against a goal of {entry.speedGoal}");
        }

        /// <summary>
        /// An obvious program can lose on speed alone. For divide both versions have 5 rows; with a
        /// = 7 and b = 2 the reference tests once on entry and then at the loop's end, 1 + 3 × 3 +
        /// 1 = 11 steps, while the obvious one jumps back to the test on top, 3 × 4 + 2 = 14. In
        /// sort_list both have 15 rows, but the reference shortens each pass: three items take 2 +
        /// 1 = 3 comparisons instead of 3 × 2 = 6.
        /// </summary>
        [Theory]
        [MemberData(nameof(ObviousPrograms))]
        public void TheObviousProgramPassesEveryCaseButMissesAGoal(string puzzle, string[] program)
        {
            OpenPage(puzzle);
            Build(program);

            var entry = PuzzleBook.Entry(puzzle);
            var verdict = ProgramController.instance!.SubmitSolution(entry.sizeGoal, entry.speedGoal);

            // FirstFailure is null on a pass, and the message is built then too; the ?. turns the
            // whole sum into null, which prints as nothing instead of throwing.
            Assert.True(verdict.Passed, $"case {verdict.FirstFailure?.index + 1} fails");
            // Fails only when both goals are met at once, so missing either one is enough. When it
            // does fail, the program in the table is as good as the goals ask, and the page no
            // longer rewards the better idea.
            Assert.False(verdict.SizeGoalMet && verdict.SpeedGoalMet, $"{verdict.size} rows and {verdict.Speed} steps meet both goals ({entry.sizeGoal}, {entry.speedGoal})");
        }

        /// <summary>
        /// Works in two passes: the first adds variables and rows from top to bottom, the second
        /// sets the jump targets. A variable has to be added before the first row that names it,
        /// which is why the tables put their num and list lines first. Those lines make no row, so
        /// the targets count only the lines that do: in sum_list, after three num lines, listlength
        /// is row 0 and the return is row 6. The panel must hold no rows at the start, or each
        /// target would be off by their number.
        /// </summary>
        private void Build(IEnumerable<string> program)
        {
            // Maps the index of a jump's row to the index of its target row. For max_two it ends
            // as 0 → 2, for sum_to_n as 2 → 0. The indexes stay valid until the second pass
            // because rows are only added at the end in between.
            var targets = new Dictionary<int, int>();
            // Splits at each single space, so a doubled space in a table line would yield an empty
            // word and be taken for the name of a variable.
            foreach (var words in program.Select(line => line.Split(' ')))
            {
                switch (words[0])
                {
                    case "num":
                        // Parsed without regard to the machine's culture; a value that is no whole
                        // number throws here instead of adding a wrong variable.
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
                        // The first word is passed on as the palette cell's name, so a new kind of
                        // order needs no case here, while a mistyped command ends up here as well.
                        TapPaletteCell(words[0]);
                        // The words follow the order of the slots, which is not the same for each
                        // order: "listget x L n" names the receiving variable first, then the list
                        // and the index, whereas "listset L n x" starts with the list and ends
                        // with the value. List indexes count from 1, as last_item shows by reading
                        // at the list's length. One name may fill two slots: "mapget x prices x"
                        // looks up the key in x and then overwrites x with the price.
                        FillAll(words.Skip(1));
                        break;
                }
            }
            // Runs after the last row has been added, because SetTargetOrderLine takes the target
            // row itself and not an index. Jumps back could be set at once, but a jump forward has
            // no row to point at until now.
            foreach (var (row, target) in targets)
            {
                Row<JumpOrderLineCell>(row).SetTargetOrderLine(Rows[target]);
            }
        }

        /// <summary>Adds the jump of "jump TARGET" or "jumpwithcondition TARGET OP A B"; its target is set once every row stands.</summary>
        private void AddJump(string[] words, Dictionary<int, int> targets)
        {
            TapPaletteCell(words[0]);
            // The tap has just added the jump as the last row, so Rows.Count - 1 is its own index.
            // The target is only noted: "jumpwithcondition 2 >= a b" opens max_two as row 0, when
            // rows 1 and 2 do not exist yet. Targets here count from 0, unlike the row numbers on
            // the screen, so this one shows there as row 3.
            targets[Rows.Count - 1] = int.Parse(words[1], CultureInfo.InvariantCulture);
            // A plain "jump TARGET" has just two words and neither a condition nor slots, so it is
            // finished once its target is noted.
            if (words.Length > 2)
            {
                // The condition is chosen before the slots are filled because the operands depend
                // on it: >= compares two numbers, while 包含键 takes a map and then a key.
                ChooseCondition(Row<JumpOrderLineCell>(Rows.Count - 1), words[2]);
                // Skips the command, the target and the operator; what is left are the operands
                // from left to right, so "jumpwithcondition 4 < a b" asks whether a < b and not
                // the reverse.
                FillAll(words.Skip(3));
            }
        }

        private void FillAll(IEnumerable<string> variableNames)
        {
            // The order of the names is all that ties them to slots. A name too few leaves a slot
            // of the row empty, and the fills meant for the next row must not begin before that
            // row is tapped.
            foreach (var name in variableNames)
            {
                Fill(name);
            }
        }
    }
}
