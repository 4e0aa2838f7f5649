using System.Collections.Generic;

namespace Program.Listing
{
    /// <summary>
    /// A slot's word when the program is written: the variable's name (quoted where needed), a constant's
    /// value, or "-" for an empty slot and for a variable the program no longer holds.
    /// </summary>
    public sealed class SlotNames : ISlotWords
    {
        private readonly List<Variable> variables;

        public SlotNames(List<Variable> variables)
        {
            this.variables = variables;
        }

        public string Of(IOprand? oprand) => oprand switch
        {
            Constant constant => constant.GetDisplayName(),
            Variable variable when variables.Contains(variable) => ProgramText.Quote(variable.variableName ?? ""),
            _ => ProgramText.EmptySlot,
        };
    }
}
