using System.Collections.Generic;
using System.Linq;

namespace Program.Book
{
    /// <summary>
    /// Puts a puzzle's input variables into a program: the very objects of the current test case take the places
    /// of the inputs a saved program holds by name, since a saved list or map carries no contents.
    /// </summary>
    public static class PuzzleInputs
    {
        /// <summary>The problem's inputs first, in order, then the program's own variables as they were.</summary>
        public static void BindToCurrentTestCase(Solution solution, Problem problem)
        {
            var inputNames = new HashSet<string?>(problem.inputList.Select(input => input.variableName));
            var own = solution.variableList.Where(variable => !inputNames.Contains(variable.variableName));
            solution.variableList = problem.inputList.Concat(own).Take(Solution.maxVariableCount).ToList();
        }

        /// <summary>Starts the program's inputs from the current test case's values, as if they were their defaults.</summary>
        public static void StartFromCurrentTestCase(Solution solution, Problem problem)
        {
            foreach (var input in problem.inputList)
            {
                var held = solution.variableList.FirstOrDefault(variable => variable.variableName == input.variableName && variable.dataType == input.dataType);
                input.Init();
                if (held != null && held != input)
                {
                    held.SetValue(input.GetValue());
                }
            }
        }
    }
}
