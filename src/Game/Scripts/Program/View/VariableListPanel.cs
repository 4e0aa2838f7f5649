using System;
using System.Collections.Generic;
using Engine;

namespace Program
{
    /// <summary>
    /// The strip of variable tiles: tile i shows variable i of the current solution. Its children are the
    /// template's tiles, then the add button, which no refresh hides among the tiles.
    /// </summary>
    public sealed class VariableListPanel : Behaviour
    {
        public static VariableListPanel? instance;

        public Button addVariableButton = null!;

        /// <summary>How many tiles the template holds: every child but the last.</summary>
        public int TileCount => Node.ChildCount - 1;

        private static List<Variable> Variables => ProgramController.currentSolution.variableList;

        /// <summary>The variables that have a tile (a solution holding more than the tiles shows the first ones).</summary>
        private int BoundCount => Math.Min(Variables.Count, TileCount);

        public VariableCell TileAt(int index) => Node.GetChild(index).GetComponent<VariableCell>()!;

        /// <summary>The data type of the slot being filled, while a row is edited: a variable added then is of that type first.</summary>
        private DataType? typeBeingFilled;

        /// <summary>The add button opens the dialog for a new variable.</summary>
        public void AddVariable() => SolutionWindow.instance?.editVariablePanel.OpenAsAddMode(typeBeingFilled ?? DataType.Number);

        /// <summary>Binds the tiles to the solution's variables, hides the rest, and shows the add button while there is room.</summary>
        public void RefreshInCodingMode()
        {
            var count = Variables.Count;
            if (count > TileCount)
            {
                Log.Write($"VariableListPanel has {TileCount} tiles; {count - TileCount} of {count} variables are not shown");
            }
            for (var i = 0; i < BoundCount; i++)
            {
                TileAt(i).SetVariable(Variables[i]);
            }
            for (var i = BoundCount; i < TileCount; i++)
            {
                Node.GetChild(i).Hide();
            }
            ShowAddButtonWhileThereIsRoom();
        }

        /// <summary>
        /// Lights the tiles of the slot's data type and greys out the others; true when one was lit. The add
        /// button stays, so a slot that no variable fits yet can be given one at once.
        /// </summary>
        public bool HighlightVariablesOfTypeInOrderEditMode(DataType dataType)
        {
            Log.Write("HighlightVariablesOfType");
            typeBeingFilled = dataType;
            var anyHighlighted = false;
            for (var i = 0; i < BoundCount; i++)
            {
                var tile = TileAt(i);
                if (Variables[i].dataType == dataType)
                {
                    tile.HighlightInOrderEditMode();
                    anyHighlighted = true;
                }
                else
                {
                    tile.GrayOutInOrderEditMode();
                }
            }
            ShowAddButtonWhileThereIsRoom();
            return anyHighlighted;
        }

        public void SetAllNormalInCodingMode()
        {
            typeBeingFilled = null;
            for (var i = 0; i < BoundCount; i++)
            {
                TileAt(i).SetNormalInCodingMode();
            }
            ShowAddButtonWhileThereIsRoom();
        }

        public void SetAllNormalInDebugMode()
        {
            typeBeingFilled = null;
            SetShownTilesNormalInDebugMode();
            ShowAddButtonWhileThereIsRoom();
        }

        /// <summary>Every tile of a variable takes the normal debugging look; the add button is left alone.</summary>
        public void SetShownTilesNormalInDebugMode()
        {
            for (var i = 0; i < BoundCount; i++)
            {
                TileAt(i).SetNormalInDebugMode();
            }
        }

        /// <summary>Every tile shows its variable's value where the debug run stands, the ones its last step changed outlined.</summary>
        public void ShowRunValues(RunRecording run)
        {
            for (var i = 0; i < BoundCount; i++)
            {
                TileAt(i).ShowRunValue(run.Changed(Variables[i], run.Position));
            }
        }

        /// <summary>The first variable of the current solution with exactly that name; none for no name.</summary>
        public Variable? GetVariableByName(string? variableName) =>
            variableName == null ? null : Variables.Find(variable => variable.variableName == variableName);

        protected override void OnSetUp()
        {
            instance = this;
            addVariableButton.Clicked.Add(AddVariable);
        }

        private void ShowAddButtonWhileThereIsRoom() =>
            addVariableButton.Node.SetActive(Variables.Count < Solution.maxVariableCount);
    }
}
