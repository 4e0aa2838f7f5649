using System.Collections.Generic;

namespace Program.Book
{
    /// <summary>
    /// A case of the player's own: values for some of the puzzle's input variables, which 运行 and 调试 start
    /// from in place of the puzzle's test case. Each value is a variable of its own whose default value is the
    /// player's, so the puzzle's test cases are never touched; 提交 never reads it.
    /// </summary>
    public sealed class OwnCase
    {
        private readonly Dictionary<string, Variable> values = new();

        /// <summary>Counts the changes, for views that show the case to see that it changed.</summary>
        public int Version { get; private set; }

        /// <summary>Whether the player has set no input: runs start from the puzzle's case.</summary>
        public bool IsEmpty => values.Count == 0;

        /// <summary>The player's value for the input, a variable of its type whose default is that value; none when it runs on the puzzle's.</summary>
        public Variable? ValueOf(Variable input) =>
            input.variableName != null && values.TryGetValue(input.variableName, out var value) && value.dataType == input.dataType ? value : null;

        /// <summary>Takes the value for the input variable of the value's name.</summary>
        public void Set(Variable value)
        {
            values[value.variableName ?? ""] = value;
            Version++;
        }

        /// <summary>Back to the puzzle's case.</summary>
        public void Clear()
        {
            values.Clear();
            Version++;
        }

        /// <summary>After the run's start: each input the player gave a value starts from it, a fresh copy for every run.</summary>
        public void StartFrom(Solution solution)
        {
            foreach (var input in solution.variableList)
            {
                if (!input.userDefined && ValueOf(input) is { } value)
                {
                    value.Init();
                    input.SetValue(value.GetValue());
                }
            }
        }
    }
}
