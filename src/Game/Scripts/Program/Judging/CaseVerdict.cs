namespace Program.Judging
{
    /// <summary>How the program did on one test case: the inputs, what was expected and what came out.</summary>
    public sealed class CaseVerdict
    {
        public int index;
        /// <summary>The inputs as the variable panel prints them, with colour tags.</summary>
        public string inputs = "";
        public string expected = "";
        /// <summary>The output's value, or the error's message.</summary>
        public string actual = "";
        public bool passed;
        /// <summary>The row the case's trouble lies in, with what it was (an error of a row, a jump without a target); empty for none.</summary>
        public string rowTrouble = "";
        public int steps;
    }
}
