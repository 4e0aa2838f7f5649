using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
        public Result? RunAStep() => Step(CollectionsMarshal.AsSpan(orderList), ref programCounter);

        /// <summary>
        /// The step on a program counter the caller holds: the run's loop keeps it in a local, which stays in a
        /// register once this and the order's <see cref="Order.Execute"/> are inlined, where the solution's field
        /// would go through memory on every step.
        /// </summary>
        // Inlined into the run's loop, which makes up to 1,001 of these in one button press.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static Result? Step(ReadOnlySpan<Order> orders, ref int line)
        {
            if ((uint)line >= (uint)orders.Length)
            {
                return new NoOutputException();
            }
            var order = orders[line];
            Exception? error;
            // An order that fails leaves the line number as it was, so the counter itself can be handed over.
            // What loops are made of, the number orders and the jump, are called by their sealed classes, the
            // commonest first, so that they are inlined here; any other order is called through its base.
            switch (order)
            {
                case AddOrder add:
                    error = add.Execute(ref line);
                    break;
                case JumpOrder jump:
                    error = jump.Execute(ref line);
                    break;
                case MinusOrder minus:
                    error = minus.Execute(ref line);
                    break;
                case NumCopyOrder copy:
                    error = copy.Execute(ref line);
                    break;
                case ReturnOrder returnOrder:
                    return returnOrder.ReturnResult();
                default:
                    // The call takes the counter's address, so it gets a copy: the caller's own can stay in a register.
                    var next = line;
                    error = order.Execute(ref next);
                    line = next;
                    break;
            }
            if (error != null)
            {
                return error;
            }
            return line >= orders.Length ? new NoOutputException() : null;
        }
    }
}
