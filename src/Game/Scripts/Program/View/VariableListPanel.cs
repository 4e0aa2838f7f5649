using Engine;

namespace Program
{
    /// <summary>The strip of variable tiles and the add button.</summary>
    public sealed class VariableListPanel : Behaviour
    {
        public static VariableListPanel? instance;

        public Button addVariableButton = null!;

        public void RefreshInCodingMode()
        {
        }

        public bool HighlightVariablesOfTypeInOrderEditMode(DataType dataType) => false;

        public void SetAllNormalInCodingMode()
        {
        }

        public void SetAllNormalInDebugMode()
        {
        }

        public Variable? GetVariableByName(string variableName) =>
            ProgramController.currentSolution.variableList.Find(variable => variable.variableName == variableName);

        protected override void OnSetUp() => instance = this;
    }
}
