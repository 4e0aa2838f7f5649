using System.Globalization;
using System.IO;
using System.Linq;
using Engine;
using Global;
using Program.Editing;

namespace Program
{
    /// <summary>
    /// The dialog that adds a variable (type, name, a number's default value) or edits one (its name, a
    /// number's default value). A refused confirm keeps the dialog open and says why in its message line.
    /// </summary>
    public sealed class EditVariablePanel : Behaviour
    {
        public const string AddTitle = "新建变量";
        public const string EditTitle = "修改变量";

        public Dropdown typeSelector = null!;
        public TextInput nameInput = null!;
        public TextInput defaultValueInput = null!;
        public Label defaultValueLabel = null!;
        public Button confirmButton = null!;
        public Button cancelButton = null!;
        public Variable? variableToEdit;
        public Label titleText = null!;

        /// <summary>The dialog's own message line, where a refused confirm says why.</summary>
        public Label messageText = null!;

        /// <summary>The field whose text the message is about: changing it clears the message.</summary>
        private TextInput? messageSource;

        /// <summary>Opens for a new variable, of the type given first (the type of the slot being filled, if any).</summary>
        public void OpenAsAddMode(DataType type = DataType.Number)
        {
            Open(AddTitle, null);
            typeSelector.SetValueWithoutNotify((int)type);
            nameInput.SetTextWithoutNotify("");
            ShowDefaultValue(type == DataType.Number);
            defaultValueInput.SetTextWithoutNotify("0");
        }

        /// <summary>Opens on an existing variable: its type is shown but stays, since editing never replaces a variable.</summary>
        public void OpenAsEditMode(Variable variable)
        {
            Open(EditTitle, variable);
            typeSelector.SetValueWithoutNotify((int)OptionOf(variable));
            nameInput.SetTextWithoutNotify(variable.variableName ?? "");
            ShowDefaultValue(variable is NumberVariable);
            if (variable is NumberVariable number)
            {
                defaultValueInput.SetTextWithoutNotify(number.defaultValue.ToString(CultureInfo.InvariantCulture));
            }
        }

        /// <summary>The player chose a type: only a number has a default value here. The field keeps its text.</summary>
        public void RefreshDataType(int index) => ShowDefaultValue(index == (int)DataType.Number);

        public void Confirm()
        {
            var variable = TryBuildVariable(variableToEdit);
            if (variable != null)
            {
                if (variableToEdit == null)
                {
                    ProgramController.currentSolution.variableList.Add(variable);
                }
                VariableListPanel.instance?.RefreshInCodingMode();
                Close();
            }
            CodePanel.instance?.Refresh();
            ProgramController.ProgramEdited();
        }

        public void Close() => Node.Hide();

        /// <summary>
        /// The variable the dialog describes: the edited one changed in place, or a new one; null when the name
        /// is refused (the message says why). A default value that is no 32-bit whole number, or a number's
        /// type chosen for a list or a map, abandons the confirm: it throws, and nothing has changed.
        /// </summary>
        public Variable? TryBuildVariable(Variable? variable)
        {
            var name = nameInput.Text;
            var refusal = VariableRules.NameRefusal(name);
            if (refusal != null)
            {
                ShowMessage(refusal, nameInput);
                return null;
            }
            if (!CheckVariableName(name, variable))
            {
                SolutionWindow.instance?.hintPanel.ShowHint(VariableRules.DuplicateNameMessage);
                ShowMessage(VariableRules.DuplicateNameMessage, nameInput);
                return null;
            }
            var built = BuildOfChosenType(variable);
            built.variableName = name;
            built.userDefined = true;
            return built;
        }

        /// <summary>Whether no other variable of the solution (input variables included) has exactly this name.</summary>
        public bool CheckVariableName(string variableName, Variable? currentVariable) =>
            !ProgramController.currentSolution.variableList.Any(other => other != currentVariable && other.variableName == variableName);

        protected override void OnSetUp()
        {
            typeSelector.ValueChanged.Add(RefreshDataType);
            cancelButton.Clicked.Add(Close);
            confirmButton.Clicked.Add(DataErrorGuard.Guarded("EditVariablePanel Confirm", Confirm));
            nameInput.TextChanged.Add(_ => ClearMessageAbout(nameInput));
            defaultValueInput.TextChanged.Add(_ => ClearMessageAbout(defaultValueInput));
        }

        private static DataType OptionOf(Variable variable) => variable switch
        {
            ListVariable => DataType.List,
            MapVariable => DataType.Map,
            _ => DataType.Number,
        };

        private void Open(string title, Variable? variable)
        {
            Node.Show();
            variableToEdit = variable;
            titleText.Text = title;
            // A variable keeps its type for good: the rows that use it rely on it.
            typeSelector.Interactable = variable == null;
            ShowMessage("", null);
            // The name is what the player came to type.
            Focus.Set(nameInput);
        }

        private Variable BuildOfChosenType(Variable? variable)
        {
            switch ((DataType)typeSelector.Value)
            {
                case DataType.Map:
                    return variable ?? new MapVariable();
                case DataType.List:
                    return variable ?? new ListVariable();
                default:
                    return WithDefaultValue(variable);
            }
        }

        /// <summary>A number variable, new or edited, taking the typed default value.</summary>
        private NumberVariable WithDefaultValue(Variable? variable)
        {
            if (variable != null && variable is not NumberVariable)
            {
                throw Abandon("a list or a map takes no default value");
            }
            var defaultValue = ParseDefaultValue();
            var number = variable as NumberVariable ?? new NumberVariable();
            number.defaultValue = defaultValue;
            return number;
        }

        private int ParseDefaultValue()
        {
            if (VariableRules.TryReadDefaultValue(defaultValueInput.Text, out var value))
            {
                return value;
            }
            ShowMessage(VariableRules.BadDefaultValueMessage, defaultValueInput);
            throw Abandon($"the default value \"{defaultValueInput.Text}\" is not a 32-bit whole number");
        }

        private static InvalidDataException Abandon(string reason) => new("the variable was not changed: " + reason);

        private void ShowDefaultValue(bool shown)
        {
            defaultValueLabel.Node.SetActive(shown);
            defaultValueInput.Node.SetActive(shown);
        }

        private void ShowMessage(string message, TextInput? source)
        {
            messageText.Text = message;
            messageSource = source;
        }

        private void ClearMessageAbout(TextInput changed)
        {
            if (messageSource == changed)
            {
                ShowMessage("", null);
            }
        }
    }
}
