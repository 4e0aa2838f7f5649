using System;
using System.Collections.Generic;
using BenchmarkDotNet.Attributes;
using Program;
using Program.Listing;

namespace Game.Bench
{
    /// <summary>
    /// Reading a pasted text, from the largest program the game makes to texts no program is: 1,000 rows of
    /// seven-character names; the same followed by blank lines up to just under the size limit; 1,000 rows and
    /// 200 MB of blank lines; one line of 20 million one-letter words; and one just under the limit.
    /// </summary>
    [MemoryDiagnoser]
    public class PasteBenchmark
    {
        private const int Rows = 1000;

        private readonly List<Variable> inputs = new() { new NumberVariable("a", 2), new NumberVariable("b", 3) };

        private string thousandLongRows = "";
        private string blankLinesUnderTheLimit = "";
        private string blankLinesOf200Megabytes = "";
        private string twentyMillionWords = "";
        private string wordsUnderTheLimit = "";

        /// <summary>The largest program: eight variables with names of seven characters, every row using two of them.</summary>
        public static string ThousandLongRows(IReadOnlyList<Variable> inputs)
        {
            var solution = new Solution();
            solution.variableList.AddRange(inputs);
            for (var i = 0; i < Solution.maxVariableCount - inputs.Count; i++)
            {
                solution.variableList.Add(new NumberVariable("长长的变量名" + i, -2147483648) { userDefined = true });
            }
            for (var row = 0; row < Rows; row++)
            {
                var target = solution.variableList[2 + row % 8];
                var oprand = solution.variableList[2 + (row + 1) % 8];
                solution.orderList.Add(new AddOrder { target = target, oprand1 = oprand, currentEditingPart = OrderPart.None });
            }
            return ProgramText.Write(solution);
        }

        [GlobalSetup]
        public void SetUp()
        {
            thousandLongRows = ThousandLongRows(inputs);
            blankLinesUnderTheLimit = thousandLongRows + new string('\n', ProgramTextReader.MaxTextLength - thousandLongRows.Length);
            blankLinesOf200Megabytes = thousandLongRows + new string('\n', 200 << 20);
            twentyMillionWords = thousandLongRows + string.Concat(System.Linq.Enumerable.Repeat("a ", 20_000_000));
            wordsUnderTheLimit = thousandLongRows + string.Concat(System.Linq.Enumerable.Repeat("a ", (ProgramTextReader.MaxTextLength - thousandLongRows.Length) / 2));
        }

        [Benchmark]
        public int ThousandLongRowsRead() => ProgramTextReader.Read(thousandLongRows, inputs).orderList.Count;

        [Benchmark]
        public int BlankLinesUnderTheLimitRead() => ProgramTextReader.Read(blankLinesUnderTheLimit, inputs).orderList.Count;

        [Benchmark]
        public string BlankLinesOf200MegabytesRefused() => Refusal(blankLinesOf200Megabytes);

        [Benchmark]
        public string TwentyMillionWordsRefused() => Refusal(twentyMillionWords);

        [Benchmark]
        public string WordsUnderTheLimitRefused() => Refusal(wordsUnderTheLimit);

        private string Refusal(string text)
        {
            try
            {
                ProgramTextReader.Read(text, inputs);
            }
            catch (ProgramTextError error)
            {
                return error.Reason;
            }
            throw new InvalidOperationException("the text was read");
        }
    }
}
