namespace Program
{
    /// <summary>The program returned a variable; its current value is read when the output is shown.</summary>
    public sealed class Output : Result
    {
        public Variable? variable;

        public Output(Variable? variable)
        {
            this.variable = variable;
        }

        /// <summary>The variable's current value, or nothing when the return order had no variable.</summary>
        public DynamicValue GetValue() => variable?.GetValue() ?? DynamicValue.Nothing;
    }
}
