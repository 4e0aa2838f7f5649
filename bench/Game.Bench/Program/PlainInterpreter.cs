namespace Game.Bench
{
    /// <summary>
    /// The anchor the player's program run is measured against: the same 1,001-step loop (line 0 adds one to the
    /// counter, line 1 jumps back to line 0 while the counter is below a limit it never reaches) as the plainest
    /// interpreter runs it, an array of structs and a switch over their kinds, the variables in an array of numbers.
    /// </summary>
    public sealed class PlainInterpreter
    {
        private enum Kind : byte
        {
            Add,
            JumpIfSmaller,
        }

        private readonly record struct Instruction(Kind Kind, int Target, int Left, int Right, int Line);

        private const int Counter = 0;
        private const int One = 1;
        private const int Limit = 2;

        private readonly Instruction[] program =
        {
            new(Kind.Add, Counter, Counter, One, 0),
            new(Kind.JumpIfSmaller, 0, Counter, Limit, 0),
        };

        private readonly long[] variables = new long[3];

        /// <summary>Runs the loop from the start for the step limit; the counter's value at the end.</summary>
        public long RunThousandAndOneSteps()
        {
            variables[Counter] = 0;
            variables[One] = 1;
            variables[Limit] = int.MaxValue;
            var counter = 0;
            for (var step = 0; step < ControllerRun.StepLimit && counter < program.Length; step++)
            {
                var instruction = program[counter];
                switch (instruction.Kind)
                {
                    case Kind.Add:
                        variables[instruction.Target] = variables[instruction.Left] + variables[instruction.Right];
                        counter++;
                        break;
                    case Kind.JumpIfSmaller:
                        counter = variables[instruction.Left] < variables[instruction.Right] ? instruction.Target : counter + 1;
                        break;
                }
            }
            return variables[Counter];
        }
    }
}
