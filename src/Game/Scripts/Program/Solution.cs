using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Program
{
    /// <summary>The player's program: its variables, its orders and the program counter of a run.</summary>
    public class Solution
    {
        /// <summary>The most variables a solution holds.</summary>
        public const int maxVariableCount = 10;

        public List<Variable> variableList = new();
        public List<Order> orderList = new();
        public int programCounter;
        public List<int> breakpoints = new();

        public Solution()
        {
        }

        /// <summary>A solution holding the problem's very input variables, not copies; the expected output is not among them.</summary>
        public Solution(Problem problem)
        {
            variableList.AddRange(problem.inputList);
        }

        /// <summary>Starts a run: the program counter goes to line 0 and every variable takes its default value.</summary>
        public void InitWhenBeginRunning()
        {
            programCounter = 0;
            foreach (var variable in variableList)
            {
                variable.Init();
            }
        }

        /// <summary>
        /// Executes the order at the program counter. Returns the result that ends the run (an output, an
        /// error, or no output once the program runs off its end), or null when the run goes on. A failed step
        /// changes nothing, so stepping again fails again in the same way.
        /// </summary>
        // Inlined into the run's loop, which makes up to 1,001 of these in one button press.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Result? RunAStep()
        {
            if ((uint)programCounter >= (uint)orderList.Count)
            {
                return new NoOutputException();
            }
            var order = orderList[programCounter];
            if (order is ReturnOrder returnOrder)
            {
                return returnOrder.ReturnResult();
            }
            // An order that fails leaves the line number as it was, so the counter itself can be handed over.
            var error = order.Execute(ref programCounter);
            if (error != null)
            {
                return error;
            }
            return programCounter >= orderList.Count ? new NoOutputException() : null;
        }
    }
}
