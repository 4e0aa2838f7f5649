namespace Program
{
    /// <summary>Anything that can stand in an operand slot of an order: a variable or a constant.</summary>
    public interface IOprand
    {
        string GetDisplayName();

        DynamicValue GetValue();

        void SetValue(DynamicValue value);
    }
}
