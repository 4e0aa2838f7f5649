using System.Collections.Generic;

namespace Program.Editing
{
    /// <summary>
    /// Keeps a number variable of the program as it stands in place of its copy in another version of the program,
    /// where the copy stands at the same place and is the same in every field the solution file writes (and in
    /// whether it is a fixed value). Lists and maps are always taken as opened: they carry contents of their own.
    /// </summary>
    public static class VariableKeeping
    {
        public static void KeepSame(List<Variable> present, List<Variable> opened)
        {
            for (var i = 0; i < opened.Count && i < present.Count; i++)
            {
                if (Same(present[i], opened[i]))
                {
                    opened[i] = present[i];
                }
            }
        }

        private static bool Same(Variable kept, Variable copy) =>
            kept is NumberVariable number && copy is NumberVariable other
            && number.variableName == other.variableName && number.dataType == other.dataType && number.userDefined == other.userDefined
            && number.deleted == other.deleted && number.IsFixedValue == other.IsFixedValue && number.defaultValue == other.defaultValue;
    }
}
