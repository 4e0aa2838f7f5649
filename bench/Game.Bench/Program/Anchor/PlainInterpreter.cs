using System;

namespace Game.Bench
{
    /// <summary>
    /// The yardstick of the program model's run: the plainest fast interpreter of the same loop, an array of
    /// instruction structs dispatched by a switch over integer registers, with the same start (every register
    /// from its default), the same step rule (1,001 calls, then a time-out) and the same 32-bit wrap-around.
    /// </summary>
    public sealed class PlainInterpreter
    {
        private readonly PlainInstruction[] program;
        private readonly int[] defaults;
        private readonly int[] registers;

        public PlainInterpreter(PlainInstruction[] program, int[] defaults)
        {
            this.program = program;
            this.defaults = defaults;
            registers = new int[defaults.Length];
        }

        /// <summary>
        /// Register 0 counts up by register 1 while it is below register 2 (the limit): the loop of the
        /// model's run benchmark (an add on line 0, a conditional jump back to it on line 1), then an output of the count.
        /// </summary>
        public static PlainInterpreter CountingLoop(int limit) => new(
            new[]
            {
                new PlainInstruction(PlainOpCode.Add, 0, 1),
                new PlainInstruction(PlainOpCode.JumpIfSmaller, 0, 2, 0),
                new PlainInstruction(PlainOpCode.Return, 0),
            },
            new[] { 0, 1, limit });

        /// <summary>
        /// Runs from the defaults. True with the output register's value when a return instruction ended the
        /// run; false when it ran off its last line or made its last allowed step, whatever that step did.
        /// </summary>
        public bool Run(int stepLimit, out int output)
        {
            output = 0;
            Array.Copy(defaults, registers, defaults.Length);
            var line = 0;
            for (var steps = 1; ; steps++)
            {
                if ((uint)line >= (uint)program.Length)
                {
                    return false;
                }
                ref readonly var instruction = ref program[line];
                switch (instruction.opCode)
                {
                    case PlainOpCode.Add:
                        registers[instruction.first] = unchecked(registers[instruction.first] + registers[instruction.second]);
                        line++;
                        break;
                    case PlainOpCode.JumpIfSmaller:
                        line = registers[instruction.first] < registers[instruction.second] ? instruction.target : line + 1;
                        break;
                    default:
                        output = registers[instruction.first];
                        return steps < stepLimit;
                }
                if (steps == stepLimit)
                {
                    return false;
                }
            }
        }
    }
}
