using System.Globalization;
using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// One variable tile: its type label, its name (with the default value for a number), a delete button on
    /// the player's own variables. Its colour and whether it takes taps show what a tap does in the current mode.
    /// </summary>
    public sealed class VariableCell : Behaviour, IPressHandler, IReleaseHandler, IExitHandler
    {
        public static readonly Color32 NormalColor = Color32.White;
        public static readonly Color32 HighlightColor = new(255, 235, 4, 255);
        public static readonly Color32 GreyedColor = new(128, 128, 128, 255);

        /// <summary>The resting face of a fixed value's tile, a cool grey-blue that tells it from the white inputs and own variables.</summary>
        public static readonly Color32 FixedColor = new(222, 229, 240, 255);

        /// <summary>Said after a fixed value's name on its tile.</summary>
        public const string FixedMark = " · 固定";

        /// <summary>Said after a fixed value in its bubble, so a press tells what the tile is.</summary>
        public const string FixedBubbleNote = "（题目给定的固定值，可以使用，不能删除或修改）";

        /// <summary>The type label's ink: muted on a white or yellow tile, dark on a grey one, where the muted ink would vanish.</summary>
        public static readonly Color32 TypeInk = new(120, 128, 144, 255);
        public static readonly Color32 GreyedTypeInk = new(31, 36, 48, 255);

        /// <summary>The outline of a tile whose value the last step changed, in the debug arrow's orange.</summary>
        public static readonly Color32 ChangedBorder = new(230, 120, 20, 255);

        /// <summary>How far above the tile the bubble with an input variable's value stands.</summary>
        public const float BubbleRise = 100;

        public Button closeButton = null!;
        public Label typeLabel = null!;
        public Label nameText = null!;
        public Variable? variable;

        /// <summary>The tile's own button: its tap is <see cref="VariableCellClick"/>.</summary>
        public Button TileButton => GetComponent<Button>()!;

        /// <summary>The tile's face, whose colour is its state.</summary>
        public Image TileImage => GetComponent<Image>()!;

        /// <summary>Binds the tile to a variable and shows it; a lit or greyed tile and its button stay as they are.</summary>
        public void SetVariable(Variable newVariable)
        {
            var resting = TileImage.Color == RestingColor;
            variable = newVariable;
            if (resting)
            {
                TileImage.Color = RestingColor;
            }
            Node.Show();
            typeLabel.Text = newVariable.GetDataTypeLabelText();
            Global.OneLineText.Show(nameText, DisplayText(newVariable));
            closeButton.Node.SetActive(newVariable.userDefined);
            ShowChanged(false);
            if (OwnValueOf(newVariable) != null)
            {
                TileImage.BorderColor = OwnBorder;
                TileImage.BorderWidth = 2;
            }
        }

        /// <summary>While debugging: the name and the value where the debugger stands, cut with "…"; a tile the last step changed is outlined.</summary>
        public void ShowRunValue(bool changed)
        {
            if (variable == null)
            {
                return;
            }
            Global.OneLineText.Show(nameText, ValueText(variable));
            ShowChanged(changed);
        }

        /// <summary>Whether the tile wears the outline of a value the last step changed.</summary>
        public bool ShowsChanged => TileImage.BorderColor == ChangedBorder;

        /// <summary>"L = [1, 2, 3]": the printed value without its colour tags, for a label that shows the name as typed.</summary>
        public static string ValueText(Variable variable)
        {
            var name = variable.GetDisplayName();
            return name + PlainText(variable.PrintValue().Substring(name.Length));
        }

        /// <summary>Printed values without their colour tags.</summary>
        public static string PlainText(string printed) => printed.Replace("<color=blue>", "").Replace("<color=green>", "").Replace("</color>", "");

        /// <summary>Said after an input's name on its tile while runs start from the player's own value for it.</summary>
        public const string OwnMark = " · 自定";

        /// <summary>The outline of an input's tile while runs start from the player's own value for it.</summary>
        public static readonly Color32 OwnBorder = Theme.Accent;

        /// <summary>
        /// What a tile shows as the name: a number variable named a with default value 2 reads a(2); a list or a
        /// map reads what a run starts it from, L = [3, 1, 4], cut with "…" where the tile ends. An input that
        /// runs start from the player's own value shows that value, marked.
        /// </summary>
        private static string DisplayText(Variable variable)
        {
            var own = OwnValueOf(variable);
            var shown = own ?? variable;
            var name = variable.GetDisplayName();
            var text = shown is NumberVariable number
                ? name + "(" + number.defaultValue.ToString(CultureInfo.InvariantCulture) + ")"
                : name + PlainText(shown.PrintDefaultValue().Substring(shown.GetDisplayName().Length));
            return own != null ? text + OwnMark : variable.IsFixedValue ? text + FixedMark : text;
        }

        /// <summary>The face of a tile that is neither lit nor greyed: a fixed value's own tint, white otherwise.</summary>
        private Color32 RestingColor => variable is { IsFixedValue: true } ? FixedColor : NormalColor;

        /// <summary>The player's own value for an input variable, or none.</summary>
        private static Variable? OwnValueOf(Variable variable) =>
            variable.userDefined ? null : ProgramController.instance?.ownCase.ValueOf(variable);

        public void VariableCellClick()
        {
            if (variable == null)
            {
                return;
            }
            switch (ProgramController.programMode)
            {
                case ProgramMode.Dragging when variable.userDefined:
                    SolutionWindow.instance?.editVariablePanel.OpenAsEditMode(variable);
                    break;
                case ProgramMode.EdittingOrder when Exists(OrderLineCell.currentEditingLineCell):
                    OrderLineCell.currentEditingLineCell.FillVariable(variable);
                    break;
                case ProgramMode.Debugging:
                    ToggleWatching(variable);
                    break;
            }
        }

        /// <summary>Takes the variable out of the solution; rows that used it show an empty slot again.</summary>
        public void DeleteVariable()
        {
            var variables = ProgramController.currentSolution.variableList;
            var index = Node.SiblingIndex;
            if (index >= variables.Count)
            {
                return;
            }
            variables[index].deleted = true;
            variables.RemoveAt(index);
            VariableListPanel.instance?.RefreshInCodingMode();
            CodePanel.instance?.Refresh();
            ProgramController.ProgramEdited();
        }

        public void SetNormalInCodingMode()
        {
            SetLook(true, RestingColor);
            ShowDeleteButton();
        }

        public void HighlightInOrderEditMode()
        {
            SetLook(true, HighlightColor);
            HideDeleteButton();
        }

        public void GrayOutInOrderEditMode()
        {
            SetLook(false, GreyedColor);
            HideDeleteButton();
        }

        public void SetNormalInDebugMode()
        {
            SetLook(true, RestingColor);
            HideDeleteButton();
        }

        public void HighlightInDebugMode()
        {
            SetLook(true, HighlightColor);
            HideDeleteButton();
        }

        /// <summary>Shows the delete button on the player's own variables; an input variable's tile stays as it is.</summary>
        public void ShowDeleteButton()
        {
            if (variable is { userDefined: true })
            {
                closeButton.Node.Show();
            }
        }

        public void HideDeleteButton() => closeButton.Node.Hide();

        /// <summary>
        /// While a tile is pressed, the bubble above it tells the value whole: while debugging every variable's
        /// value where the debugger stands, while coding an input variable's value; a fixed value says it is one.
        /// </summary>
        public void ShowValueOfInputVariable()
        {
            if (variable == null || SolutionWindow.instance is not { } window)
            {
                return;
            }
            var debugging = ProgramController.programMode == ProgramMode.Debugging;
            if (debugging || !variable.userDefined)
            {
                var above = Node.WorldPosition + new Vector2(0, BubbleRise);
                var text = debugging ? variable.PrintValue() : (OwnValueOf(variable) ?? variable).PrintDefaultValue();
                window.bubble.Show(variable.IsFixedValue ? text + FixedBubbleNote : text, Canvas.WorldToScreenPoint(above));
            }
        }

        public void HideValueOfInputVariable() => SolutionWindow.instance?.bubble.Hide();

        public void OnPress(PointerEvent pointer) => ShowValueOfInputVariable();

        public void OnRelease(PointerEvent pointer) => HideValueOfInputVariable();

        public void OnExit(PointerEvent pointer) => HideValueOfInputVariable();

        protected override void OnSetUp()
        {
            TileButton.Clicked.Add(VariableCellClick);
            closeButton.Clicked.Add(DeleteVariable);
        }

        /// <summary>A tap on the watched tile stops watching; a tap on another watches it instead.</summary>
        private void ToggleWatching(Variable tapped)
        {
            if (ProgramController.variableBeingWatched == tapped)
            {
                ProgramController.StopWatchingVariable();
                SetNormalInDebugMode();
                return;
            }
            VariableListPanel.instance?.SetShownTilesNormalInDebugMode();
            ProgramController.WatchVariable(tapped);
            HighlightInDebugMode();
        }

        private void ShowChanged(bool changed)
        {
            TileImage.BorderColor = changed ? ChangedBorder : Theme.PanelBorder;
            TileImage.BorderWidth = changed ? 2 : 1;
        }

        private void SetLook(bool takesTaps, Color32 color)
        {
            TileButton.Interactable = takesTaps;
            TileImage.Color = color;
            typeLabel.Color = takesTaps ? TypeInk : GreyedTypeInk;
        }
    }
}
