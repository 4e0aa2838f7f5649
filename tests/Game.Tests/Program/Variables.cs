/*
 * Builds variables that already hold a current value, so tests can compare or operate on them
 * without first running a program, and reads a number back out of an operand.
 */
using Program;

namespace Game.Tests.ProgramModel
{
    /// <summary>Variables holding a given current value, for tests of orders and conditions.</summary>
    public static class Variables
    {
        /// <summary>
        /// Init is required here: the constructor stores the value as the default and leaves the
        /// current value at 0.
        /// </summary>
        public static NumberVariable Number(string name, int value)
        {
            var variable = new NumberVariable(name, value);
            variable.Init();
            return variable;
        }

        /// <summary>
        /// Elements go straight into the current value and no default is set, so calling Init on
        /// the result empties it.
        /// </summary>
        public static ListVariable List(string name, params int[] elements)
        {
            var variable = new ListVariable { variableName = name };
            foreach (var element in elements)
            {
                variable.AddElement(element);
            }
            return variable;
        }

        /// <summary>A map from key, value, key, value, ...</summary>
        public static MapVariable Map(string name, params int[] keysAndValues)
        {
            var variable = new MapVariable { variableName = name };
            // Arguments are read in pairs, so 3, 30, 1, -1 gives 3:30 and 1:-1. An odd count runs
            // past the array and throws; a repeated key keeps the last value.
            for (var i = 0; i < keysAndValues.Length; i += 2)
            {
                variable.PutKeyValue(keysAndValues[i], keysAndValues[i + 1]);
            }
            return variable;
        }

        /// <summary>
        /// Fails the calling test if the operand does not hold a number, so a wrong kind is not
        /// mistaken for 0.
        /// </summary>
        public static int NumberOf(IOprand oprand)
        {
            Assert.True(oprand.GetValue().TryGetNumber(out var number));
            return number;
        }
    }
}
