using Engine;

namespace Program
{
    /// <summary>One variable tile.</summary>
    public sealed class VariableCell : Behaviour
    {
        public Button closeButton = null!;
        public Label typeLabel = null!;
        public Label nameText = null!;
        public Variable? variable;
    }
}
